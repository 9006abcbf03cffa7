using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the broken plate, scattered along the bottom at a random angle; each pick-up draws it above every
/// other piece, and a placed piece sinks to order 4, below the loose ones.
/// </summary>
public class LapManhVoDia_Piece : VorShardPiece
{
    public SpriteRenderer? spr;

    protected override AudioClip? DragClip => LapManhVoDia_Manager.instance!.drag;

    protected override int PlacedOrder => 4;

    protected override void CountPlaced() => LapManhVoDia_Manager.instance!.CheckWinLMVD();

    protected override void OnPicked()
    {
        var manager = LapManhVoDia_Manager.instance!;
        manager.layer++;
        spr!.sortingOrder = manager.layer;
    }

    void Start()
    {
        spr = GetComponent<SpriteRenderer>();
        RecordPlace();
        randomPosition = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-2.5f, -2f), 0f);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-180f, 180f)), 0f);
        transform.DOMove(randomPosition, 0f);
    }
}
