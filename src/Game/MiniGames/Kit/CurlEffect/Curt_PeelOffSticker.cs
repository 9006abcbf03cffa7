/// <summary>
/// A sticker on its sheet, peeled with the page curl: while the curl is held the corner follows the finger and a
/// swipe test (<see cref="CheckCanDrag"/>) decides when the sticker comes off the sheet (<see cref="CanDrag"/>);
/// from then on the curl is frozen and the whole sticker follows the finger. Releasing the curl always lets it
/// fall back flat: a sticker never flips.
/// </summary>
public abstract class Curt_PeelOffSticker : Curt_CurlEffectController
{
    /// <summary>Reference-screen pixels the pointer must travel from the press before the sticker comes off.</summary>
    public float DistToCheckCanDrag = 150f;

    public Vector2 startPos;
    public Vector2 endPos;
    public float SwipeDistance;
    public bool CanDrag;
    public Vector3 offsetDrag;

    /// <summary>While the curl is held: the follow step, then the swipe test.</summary>
    protected override void Update()
    {
        if (!pageDragging || !interactable) return;
        UpdateBook();
        CheckCanDrag();
    }

    /// <summary>The curl's follow step, frozen once the sticker is off the sheet.</summary>
    public override void UpdateBook()
    {
        if (CanDrag) return;
        base.UpdateBook();
    }

    /// <summary>Ends a grab by falling back flat, wherever the corner is.</summary>
    public override void ReleasePage()
    {
        if (!pageDragging) return;
        pageDragging = false;
        TweenBack();
    }

    /// <summary>Decides, once a frame while the curl is held, whether the sticker comes off the sheet.</summary>
    public abstract void CheckCanDrag();

    /// <summary>The pointer on the reference screen.</summary>
    protected static Vector2 PointerScreen => new(Input.mousePosition.x, Input.mousePosition.y);

    /// <summary>Takes the pointer as <see cref="endPos"/> and its distance from <see cref="startPos"/>.</summary>
    protected void MeasureSwipe()
    {
        endPos = PointerScreen;
        SwipeDistance = Vector2.Distance(endPos, startPos);
    }

    /// <summary>The pointer's world point minus the sticker's position, z = 0.</summary>
    protected Vector3 PointerOffset()
    {
        Vector3 d = Mouse.WorldPosition - transform.position;
        d.z = 0f;
        return d;
    }
}
