using Brevanollo.Engine.Tweening;

/// <summary>
/// The console: when every cable is in its socket and every screw is in, the cover may close; then the screen
/// lights up and the level is won.
/// </summary>
public class SuaMayChoiGame_Manager : SnapManagerBase
{
    /// <summary>Every plug and screw.</summary>
    public SuaMayChoiGame_ObjectBase[] objectBaseArray = Array.Empty<SuaMayChoiGame_ObjectBase>();

    public static SuaMayChoiGame_Manager? Ins;

    public SpriteRenderer? screenSprite;
    public AudioClip? oc;
    public AudioClip? nap;
    public AudioClip? play;

    protected override SnapSound SoundOperation => SnapSound.Play;

    private void Awake() => Ins = this;

    public bool CheckIsCorrectAllObject()
    {
        foreach (var part in objectBaseArray)
            if (part == null || !part.isCorrect) return false;
        return true;
    }

    /// <summary>The cover is shut: no plug can be pulled out any more.</summary>
    public void LockAllPlugs()
    {
        foreach (var part in objectBaseArray)
            if (part is SuaMayChoiGame_DragObject plug) plug.isLocked = true;
    }

    /// <summary>The start-up sound; the screen lights up after 0.5 s in 1.5 s, and 2 s of real time later the win.</summary>
    public void ShowScreenGame()
    {
        SoundManager.Instance.PlayContinue(play, 1f);
        if (screenSprite == null) return;
        screenSprite.DOColor(new Color(1f, 1f, 1f, 1f), 1.5f).SetDelay(0.5f)
            .OnComplete(() => DOVirtual.DelayedCall(2f, () =>
            {
                Debug.Log("Win");
                OnWin02();
            }, ignoreTimeScale: true));
    }

    public void DisableAllCollider()
    {
        foreach (var part in objectBaseArray)
            if (part != null) part.DisableCollider();
    }
}
