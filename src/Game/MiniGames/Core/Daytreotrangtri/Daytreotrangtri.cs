/// <summary>
/// The hanging ornaments: when every ornament is on its spot the level is won through the base's delayed win,
/// and the ornaments stop answering drags and releases.
/// </summary>
public class Daytreotrangtri : BaseMinigame
{
    public static Daytreotrangtri? instance;

    public List<Daytreotrangtri_target> things = new();
    public bool win;
    public AudioClip? pick;
    public AudioClip? drop;

    void Start()
    {
        instance = this;
    }

    public void CheckWinDTTT()
    {
        foreach (var thing in things)
            if (!thing.isOnRightPlace) return;
        win = true;
        OnWin02();
    }
}
