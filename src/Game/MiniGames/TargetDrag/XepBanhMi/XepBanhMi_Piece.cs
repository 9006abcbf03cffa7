/*
 * Scatters a layer at the start and lets it be dragged together with the layers merged to it. The
 * arrays piece, place, distance and merged run in parallel: index i stands for one other layer and
 * the point on this one where it belongs. A release looks for new merges here and on the merged
 * layers, glides those to their points and then asks the manager for the win check.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// A layer of the sandwich: let go with another layer within 0.2 of the point where that layer belongs on it, the
/// two merge, and from then on that layer moves with it. Merges only grow.
/// </summary>
public class XepBanhMi_Piece : MonoBehaviour
{
    public const float Reach = 0.2f;

    public SpriteRenderer? spr;
    public Vector3 defaultPosition;
    public Vector3 defaultScale;
    public Vector3 offset;
    public int defaultLayer;
    public XepBanhMi_Piece[] piece = Array.Empty<XepBanhMi_Piece>();
    public Transform[] place = Array.Empty<Transform>();
    public float[] distance = Array.Empty<float>();
    public bool[] merged = Array.Empty<bool>();
    public bool isRightPlace;

    private static XepBanhMi_Manager Manager => XepBanhMi_Manager.instance!;

    void Start()
    {
        distance = new float[piece.Length];
        merged = new bool[piece.Length];
        spr = GetComponent<SpriteRenderer>();
        // Read before the scatter below, while the layer still stands in the finished sandwich;
        // Update and the manager's final glide rely on it.
        defaultPosition = transform.position;
        defaultScale = transform.localScale;
        defaultLayer = spr.sortingOrder;
        transform.position = new Vector3(Random.Range(-1f, 1f), Random.Range(-2f, 2f), 0f);
        transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-45f, 45f));
    }

    /// <summary>
    /// Refreshed per frame, so CheckWinXBM sees the value the latest Update left.
    /// </summary>
    void Update() => isRightPlace = Vector2.Distance(transform.position, defaultPosition) < Reach;

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        transform.DOKill();
        for (int i = 0; i < piece.Length; i++)
        {
            if (!merged[i]) continue;
            piece[i].transform.DOKill();
            // Held layers rise together and keep their order: defaults 1 to 4 become 5 to 8, above
            // the layers not held.
            piece[i].spr!.sortingOrder = piece[i].defaultLayer + 4;
        }
        spr!.sortingOrder = defaultLayer + 4;
        transform.DORotate(Vector3.zero, 0.3f);
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset);
        MoveAll();
    }

    /// <summary>The first three merged layers to their points on this one, at once.</summary>
    public void MoveAll()
    {
        for (int i = 0; i < 3 && i < piece.Length; i++)
            if (merged[i]) piece[i].transform.position = place[i].position;
    }

    public void CheckMerged()
    {
        for (int i = 0; i < piece.Length; i++)
        {
            // The point is a child of this layer and turns with it, so tilt counts too. A gap of
            // 0.15 merges, 0.2 does not.
            distance[i] = Vector2.Distance(place[i].position, piece[i].transform.position);
            if (distance[i] >= Reach) continue;
            piece[i].transform.DORotate(Vector3.zero, 0.3f);
            merged[i] = true;
        }
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.down, 1f);
        CheckMerged();
        spr!.sortingOrder = defaultLayer;
        for (int i = 0; i < piece.Length; i++)
        {
            if (!merged[i]) continue;
            piece[i].spr!.sortingOrder = piece[i].defaultLayer;
            // The merged layer records its own neighbours as well, so pressing that one later can
            // carry this one along.
            piece[i].CheckMerged();
        }
        // Closes the gap a fresh merge leaves, which is under 0.2.
        for (int i = 0; i < 3 && i < piece.Length; i++)
            if (merged[i]) piece[i].transform.DOMove(place[i].position, 0.3f);
        Manager.CheckWinXBM();
    }
}
