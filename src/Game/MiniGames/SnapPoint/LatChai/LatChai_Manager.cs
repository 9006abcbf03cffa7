/// <summary>The bottle-flip manager: the bottle wins through its <see cref="BaseMinigame.OnWin02"/>.</summary>
public class LatChai_Manager : BaseMinigame
{
    public static LatChai_Manager? Ins;

    void Awake()
    {
        Ins = this;
    }

    /// <summary>The win, for a scene event; no code calls it.</summary>
    public void CallWinGame()
    {
        OnWin02();
    }
}
