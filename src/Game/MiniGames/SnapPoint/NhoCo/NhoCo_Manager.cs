/// <summary>The grass-pulling manager: wins when every tuft has been pulled.</summary>
public class NhoCo_Manager : BaseMinigame
{
    public static NhoCo_Manager? Ins;

    public NhoCo_Co[] cos = Array.Empty<NhoCo_Co>();
    public AudioClip? touch;
    public AudioClip? dut;

    void Awake()
    {
        Ins = this;
    }

    /// <summary>False at the first tuft still growing; when all have left, the delayed win.</summary>
    public bool IsWinGame()
    {
        foreach (var co in cos)
            if (!co.IsLeave) return false;
        OnWin02();
        return true;
    }
}
