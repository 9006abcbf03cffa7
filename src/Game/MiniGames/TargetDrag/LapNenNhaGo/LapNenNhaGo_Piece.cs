using Brevanollo.Engine.Tweening;

/// <summary>
/// A floor board, a kit piece: the lower it lies below its slot the larger it looks; released very close to its
/// slot it settles in and is fixed, elsewhere it stays, tilted.
/// </summary>
public class LapNenNhaGo_Piece : VorTargetdraggable
{
    /// <summary>A board released strictly closer than this (x and y) to its slot is fixed.</summary>
    public const float FixDistance = 0.1f;

    public SpriteRenderer? sprPiece;

    void Start()
    {
        sprPiece = GetComponent<SpriteRenderer>();
        Perspective();
    }

    /// <summary>The board's scale for its height: one more tenth for every unit below its slot.</summary>
    private void Perspective()
    {
        transform.localScale = defaultScale * (1f + (defaultPosition.y - transform.position.y) / 10f);
    }

    public override void EventMouseDown()
    {
        SoundManager.Instance.PlayContinue(LapNenNhaGo_Manager.instance!.pick, 1f);
        sprPiece!.sortingOrder = 6;
        DOTween.Kill(transform);
        transform.DORotate(defaultRotation, 0.3f);
    }

    public override void EventMouseDrag() => Perspective();

    protected override void OnMouseUp()
    {
        var manager = LapNenNhaGo_Manager.instance!;
        SoundManager.Instance.PlayContinue(manager.drop, 1f);
        if (!win && !done) EventMouseUp();
        sprPiece!.sortingOrder = 5;
        DOTween.Kill(transform);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-30f, 30f)), 0.3f);
        if (Vector2.Distance(transform.position, defaultPosition) >= FixDistance) return;
        DestroyCollider(-1);
        transform.DOMove(defaultPosition, 0.3f);
        transform.DORotate(defaultRotation, 0.3f);
        transform.DOScale(defaultScale, 0.3f);
        sprPiece.color = Color.white;
        sprPiece.sortingOrder = 4;
        done = true;
        manager.CheckWinLNNG();
    }
}
