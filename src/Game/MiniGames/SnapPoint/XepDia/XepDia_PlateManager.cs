/// <summary>The plate stack: won when every plate of the order is stacked on the spot.</summary>
public class XepDia_PlateManager : BaseMinigame
{
    public static XepDia_PlateManager? Ins;

    public XepDia_PointSnap? pointSnap;
    public AudioClip? clipPick;
    public AudioClip? clipDown;

    private void Awake() => Ins = this;

    public bool IsWinGame()
    {
        if (pointSnap == null || !pointSnap.CheckIsWinGame()) return false;
        OnWin02();
        return true;
    }

    public void PlayPick() => SoundManager.Instance.PlayContinue(clipPick, 1f);

    public void PlayDown() => SoundManager.Instance.PlayContinue(clipDown, 1f);
}
