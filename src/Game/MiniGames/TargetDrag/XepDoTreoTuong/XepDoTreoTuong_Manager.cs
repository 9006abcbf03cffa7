using Brevanollo.Engine.Tweening;

/// <summary>
/// The fallen things of the wall: after each release it checks whether every thing counts as placed; then the
/// game is won and every thing glides to its spot and stays there.
/// </summary>
public class XepDoTreoTuong_Manager : BaseMinigame
{
    public List<VorTargetdraggable> item = new();
    public static XepDoTreoTuong_Manager? instance;
    public bool win;
    public AudioClip?[] soundPick = Array.Empty<AudioClip?>();
    public AudioClip?[] soundDown = Array.Empty<AudioClip?>();

    void Start()
    {
        if (instance == null) instance = this;
    }

    /// <summary>The win test after a release: every thing placed wins, and every thing is frozen at its spot.</summary>
    public void CheckWinXDTT()
    {
        foreach (var it in item)
            if (!it.isRight) return;
        win = true;
        OnWin02();
        foreach (var it in item)
        {
            it.RigidbodyIsStatic();
            it.transform.DOMove(it.defaultPosition, 0.3f);
            it.transform.DORotate(it.defaultRotation, 0.3f);
            it.win = true;
        }
    }
}
