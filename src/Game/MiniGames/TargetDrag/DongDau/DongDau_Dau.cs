using Brevanollo.Engine.Tweening;

/// <summary>
/// The rubber stamp: it comes to its rest pose when the scene starts and stays locked (<see cref="ok"/>) until the
/// tutorial frees it; picked up it grows, and it follows the finger on the kit's drag. While it seals a spot it
/// is hidden and held still.
/// </summary>
public class DongDau_Dau : VorTargetdraggable
{
    public SpriteRenderer? sprRenderer;
    public DongDau_Tutorial? tutorial;
    public bool ok = true;

    void Start()
    {
        sprRenderer = GetComponent<SpriteRenderer>();
        transform.DOMove(defaultPosition, 2f);
        transform.DORotate(defaultRotation, 2f);
    }

    protected override void OnMouseDrag()
    {
        if (!ok) base.OnMouseDrag();
    }

    public override void EventMouseDown()
    {
        if (ok) return;
        SoundManager.Instance.PlayContinue(DongDau_Manager.instance!.pick, 1f);
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        tutorial!.Step1();
    }

    public override void EventMouseUp()
    {
        if (ok) return;
        transform.DOScale(defaultScale, 0.3f);
    }

    /// <summary>Hidden and held while it seals a spot.</summary>
    public void Disappear()
    {
        canDrag = false;
        SetAlpha(0f);
    }

    /// <summary>Shown again and sent home.</summary>
    public void Done()
    {
        canDrag = true;
        SetAlpha(1f);
        transform.DOMove(defaultPosition, 0.5f);
        transform.DORotate(defaultRotation, 0.5f);
    }

    private void SetAlpha(float alpha)
    {
        Color c = sprRenderer!.color;
        c.a = alpha;
        sprRenderer.color = c;
    }
}
