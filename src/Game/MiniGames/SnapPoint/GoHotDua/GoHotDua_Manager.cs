/// <summary>The watermelon-seed manager: when the last seed is out the worm crawls in; the worm's fall wins.</summary>
public class GoHotDua_Manager : BaseMinigame
{
    public static GoHotDua_Manager? Ins;

    public GoHotDua_Seed[] seeds = Array.Empty<GoHotDua_Seed>();
    public GoHotDua_Worm? worm;
    public GoHotDua_Watermelon? watermelon;
    public AudioClip? water;
    public AudioClip? outSound;

    void Awake()
    {
        Ins = this;
    }

    public void CheckIsRemoveAllSeed()
    {
        foreach (var seed in seeds)
            if (!seed.IsLeave) return;
        if (worm != null) worm.Run();
    }

    public void ShakeWatermelon()
    {
        if (watermelon != null) watermelon.ShakeWatermelon();
    }

    public void ActiveWorm()
    {
        if (worm != null) worm.Run();
    }

    public void WinGame() => OnWin02();
}
