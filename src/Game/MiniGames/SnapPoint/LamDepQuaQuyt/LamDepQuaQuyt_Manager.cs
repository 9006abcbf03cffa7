/// <summary>The tangerine-peeling manager: counts the flaps peeled off; the 8th wins.</summary>
public class LamDepQuaQuyt_Manager : BaseMinigame
{
    /// <summary>Flaps peeled off to win, whatever the number of flaps.</summary>
    public const int FlapsToWin = 8;

    public static LamDepQuaQuyt_Manager? Ins;

    public LamDepQuaQuyt_Lot[] lotArray = Array.Empty<LamDepQuaQuyt_Lot>();
    public int totalRemove;
    public AudioClip? ripping;
    public AudioClip? outSound;

    void Awake()
    {
        Ins = this;
    }

    void Start()
    {
        totalRemove = FlapsToWin;
        foreach (var lot in lotArray) lot.OnFlip += Remove;
    }

    /// <summary>Counts one peeled flap; none left wins.</summary>
    public void Remove()
    {
        totalRemove -= 1;
        if (totalRemove <= 0) OnWin02();
    }
}
