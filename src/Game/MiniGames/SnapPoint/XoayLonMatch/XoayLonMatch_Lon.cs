using Brevanollo.Engine.Tweening;

/// <summary>
/// A can: dragged sideways, its picture band slides along x only within <see cref="clampPos"/>; let go within 0.3
/// of its place, the band glides there and the can counts as matched for good.
/// </summary>
public class XoayLonMatch_Lon : MonoBehaviour
{
    public const float Reach = 0.3f;

    public Vector3 initCorrectPos;
    public Vector3 playPos;
    public bool IsCorrect;
    public Transform? dogTF;
    public float correctPos;
    public Vector2 clampPos = new(-2.88f, 2.88f);
    public Vector3 offset;
    public Collider2D? _collider;

    private static XoayLonMatch_Manager Manager => XoayLonMatch_Manager.Ins!;

    void Awake() => _collider = GetComponent<Collider2D>();

    void OnMouseDown()
    {
        if (Manager.WinGame || dogTF == null) return;
        SoundManager.Instance.PlayContinue(Manager.metal, 1f);
        SoundManager.Instance.VorPlayLoop(Manager.roll, 1f);
        dogTF.DOKill();
        offset = dogTF.localPosition - PointerPoint();
    }

    void OnMouseDrag()
    {
        if (Manager.WinGame || dogTF == null) return;
        Vector3 w = PointerPoint();
        dogTF.localPosition = new Vector3(Mathf.Clamp(offset.x + w.x, clampPos.x, clampPos.y), w.y + offset.y, w.z + offset.z);
    }

    void OnMouseUp()
    {
        if (Manager.WinGame) return;
        SoundManager.Instance.VorStop();
        if (!CheckIsCorrect()) return;
        IsCorrect = true;
        Manager.IsWinGame();
    }

    public bool CheckIsCorrect()
    {
        if (dogTF == null) return false;
        Vector3 p = dogTF.localPosition;
        bool near = Mathf.Abs(p.x - correctPos) < Reach;
        if (near) dogTF.DOLocalMove(new Vector3(correctPos, p.y, p.z), 1f);
        return near;
    }

    // Authoring: the band's stored poses.
    public void SetInitCorrectPos() { if (dogTF != null) initCorrectPos = dogTF.localPosition; }
    public void SetPlayPos() { if (dogTF != null) playPos = dogTF.localPosition; }
    public void MoveToInitCorrectPos() { if (dogTF != null) dogTF.localPosition = initCorrectPos; }
    public void MoveToPlayPos() { if (dogTF != null) dogTF.localPosition = playPos; }

    /// <summary>The world point of the screen point (pointer x, 0, 0).</summary>
    private static Vector3 PointerPoint() => Camera.main!.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, 0f, 0f));
}
