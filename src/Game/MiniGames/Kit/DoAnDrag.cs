using Brevanollo.Engine.Tweening;

/// <summary>
/// The food piece: a drag-and-snap piece that grows a little while held, counts as out of place from every
/// press until its snap move completes, and then reports to its manager.
/// </summary>
public class DoAnDrag : ObjectDragable
{
    public bool usePhysics;

    protected override void Awake()
    {
        base.Awake();
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, p.z - transform.GetSiblingIndex());
        zAxis = transform.position.z;
    }

    public override void EventMouseDown()
    {
        IsDone = false;
        transform.DOScale(1.2f, 0.3f);
    }

    public override void EventMouseUp()
    {
        transform.DOScale(1f, 0.3f);
    }

    public override void EventRightPos()
    {
    }

    public override void EventSnaped()
    {
        IsDone = true;
        if (correct != null) SoundManager.Instance.PlayContinue(correct, 1f);
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, p.z - (SiblingCount() - transform.GetSiblingIndex()));
        if (minigame != null) minigame.CheckWin();
        if (usePhysics && rb != null) rb.simulated = false;
    }

    /// <summary>The number of children of the piece's parent (the scene's roots for a root object).</summary>
    private int SiblingCount()
        => transform.parent != null ? transform.parent.childCount : gameObject.scene.rootCount;

    /// <summary>Editor command: puts the piece on its right position.</summary>
    public void Move()
    {
        transform.position = new Vector3(rightPos.x, rightPos.y, 0f);
    }
}
