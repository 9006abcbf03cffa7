/// <summary>The construction: every listed part is counted once it has let go (or fallen); the last one wins.</summary>
public class ThaoOcVit_Manager : BaseMinigame
{
    public List<ThaoOcVit_Thing> things = new();
    public static ThaoOcVit_Manager? instance;
    public AudioClip? metal;

    void Start()
    {
        instance = this;
    }

    /// <summary>Takes <paramref name="thing"/> off the list (every entry of it); an empty list wins.</summary>
    public void CheckWinTOV(ThaoOcVit_Thing thing)
    {
        for (int i = 0; i < things.Count; i++)
        {
            if (things[i] != thing) continue;
            thing.done = true;
            things.RemoveAt(i);
        }
        if (things.Count == 0) OnWin02();
    }
}
