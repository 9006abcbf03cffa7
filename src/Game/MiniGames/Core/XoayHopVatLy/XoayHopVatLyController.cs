/// <summary>The physics-boxes game: its checker wins it; the win is raised at once and the decor slides away.</summary>
public class XoayHopVatLyController : BaseMinigame
{
    public static XoayHopVatLyController? Ins;

    public XoayHopVatLy_Box? Box1;
    public XoayHopVatLy_Box? Box2;
    public XoayHopVatLy_Box? Box3;
    public XoayHopVatLy_BoxDecorMove? decorMove;
    public AudioClip? clipXoayHop;

    private void Awake()
    {
        Ins = this;
    }

    public override void CheckWin()
    {
        OnWin();
        if (decorMove != null) decorMove.StartMove();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin() => EventHandler.ExecuteEvent(EventID.m_win_game);

    public bool IsWin() => true;

    /// <summary>The knock of two boxes, unless another pooled sound is playing.</summary>
    public void PlayClipXoayHop() => SoundManager.Instance.Play(clipXoayHop, 1f);
}
