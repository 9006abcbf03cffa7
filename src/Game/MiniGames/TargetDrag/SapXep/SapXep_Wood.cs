using Brevanollo.Engine.Tweening;

/// <summary>
/// A plank of the load (a kit piece): held it is static and above the others; let go it falls. Within 0.2 of
/// its place on the truck, once every plank under it is in, it locks in, held or not.
/// </summary>
public class SapXep_Wood : VorTargetdraggable
{
    public const float Reach = 0.2f;
    public const float Hop = 5f;

    public SapXep_Wood[] underWood = Array.Empty<SapXep_Wood>();

    private static SapXep_Manager Manager => SapXep_Manager.instance!;

    void Start() => rb2D!.AddForce(Vector2.up * Hop, ForceMode2D.Impulse);

    public override void EventMouseDown()
    {
        SoundManager.Instance.PlayContinue(Manager.wood, 1f);
        transform.DORotate(defaultRotation, 0.3f);
        spr!.sortingOrder = defaultOrderLayer + 1;
        RigidbodyIsStatic();
    }

    public override void EventMouseUp()
    {
        SoundManager.Instance.PlayContinue(Manager.wood, 1f);
        spr!.sortingOrder = defaultOrderLayer - 1;
        RigidbodyIsDynamic();
    }

    void Update()
    {
        if (Manager.win) return;
        if (Vector2.Distance(transform.position, defaultPosition) >= Reach) return;
        foreach (var under in underWood)
            if (!under.done) return;
        done = true;
        Manager.CheckWinSX();
        spr!.sortingOrder = defaultOrderLayer - 2;
        RigidbodyIsStatic();
        transform.DOMove(new Vector3(defaultPosition.x, defaultPosition.y, defaultPosition.z + 10f), 0.3f);
        transform.DORotate(defaultRotation, 0.3f);
    }
}
