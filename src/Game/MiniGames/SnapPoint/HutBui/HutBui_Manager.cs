/// <summary>The vacuum cleaner: won when every piece of litter has been sucked up.</summary>
public class HutBui_Manager : BaseMinigame
{
    public static HutBui_Manager Ins = null!;

    public HutBui_Trash[] trashs = Array.Empty<HutBui_Trash>();
    public AudioClip? button;
    public AudioClip? hut;
    public AudioClip? drag;
    public bool canVaccum;

    private void Awake() => Ins = this;

    public bool IsWinGame()
    {
        foreach (var t in trashs)
            if (!t.IsVacuum) return false;
        SoundManager.Instance.StopAll();
        OnWin02();
        return true;
    }
}
