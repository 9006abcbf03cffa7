using Brevanollo.Engine.Tweening;

/// <summary>
/// The blind, drawn up and down by the finger between its lowest place (where it starts) and <see cref="place"/>;
/// within 0.3 of the top it glides there and wins. It answers the finger only once every board has dropped.
/// </summary>
public class MoCuaSo_Rem : MonoBehaviour
{
    /// <summary>Closer than this to the top (in y), the blind glides there.</summary>
    public const float TopReach = 0.3f;

    public Vector3 offset;
    public Vector3 defaultPosition;
    public Transform? place;

    void Start()
    {
        defaultPosition = transform.position;
    }

    void Update()
    {
        float y = transform.position.y;
        if (y < defaultPosition.y) transform.position = defaultPosition;
        if (y > place!.position.y) transform.position = place.position;
    }

    /// <summary>The blind waits for the boards.</summary>
    private static bool Free(MoCuaSo_Manager manager) => !manager.win && manager.step2;

    void OnMouseDown()
    {
        var manager = MoCuaSo_Manager.instance!;
        if (!Free(manager)) return;
        offset = VorHandDrag.GrabOffset(transform, VorDragAxis.Vertical, VorHandDrag.DragDepth);
        SoundManager.Instance.PlayLoop(manager.rem, 1f);
    }

    void OnMouseDrag()
    {
        var manager = MoCuaSo_Manager.instance!;
        if (!Free(manager)) return;
        VorHandDrag.Follow(transform, offset, VorDragAxis.Vertical);
        if (Mathf.Abs(transform.position.y - place!.position.y) >= TopReach) return;
        SoundManager.Instance.Stop();
        transform.DOMove(place.position, 0.5f, false);
        manager.CheckWinMCS();
    }

    void OnMouseUp()
    {
        if (!MoCuaSo_Manager.instance!.win) SoundManager.Instance.StopAll();
    }
}
