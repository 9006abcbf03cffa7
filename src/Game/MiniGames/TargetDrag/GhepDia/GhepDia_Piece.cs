using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the shattered plate: it falls with the plate and, when the plate lands, flies to a random place
/// at a random angle; put back it draws at order 2.
/// </summary>
public class GhepDia_Piece : VorShardPiece
{
    public float timeDrop;

    protected override AudioClip? DragClip => GhepDia_Manager.instance!.drag;

    protected override int PlacedOrder => 2;

    protected override void CountPlaced() => GhepDia_Manager.instance!.CheckWinGD();

    void Start()
    {
        RecordPlace();
        randomPosition = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-2f, 4f), 0f);
        StartCoroutine(Scatter());
    }

    private IEnumerator Scatter()
    {
        yield return new WaitForSecondsRealtime(timeDrop);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-180f, 180f)), 0f);
        transform.DOMove(randomPosition, 1f);
    }
}
