/// <summary>
/// The boarded window: the boards drop one by one as they are unscrewed; once every board is gone
/// (<see cref="step2"/>) the blind can be drawn up, and when it reaches the top a bird sings and the game is won.
/// </summary>
public class MoCuaSo_Manager : BaseMinigame
{
    public static MoCuaSo_Manager? instance;

    public List<MoCuaSo_Wood> woods = new();
    public bool step2;
    public bool win;
    public AudioClip? bird;
    public AudioClip? bar;
    public AudioClip? rem;

    void Start()
    {
        instance = this;
    }

    /// <summary>Takes a dropped board off the list; when none is left the blind is free.</summary>
    public void CheckStep(MoCuaSo_Wood wood)
    {
        for (int i = 0; i < woods.Count; i++)
            if (woods[i] == wood) woods.RemoveAt(i);
        if (woods.Count == 0) step2 = true;
    }

    public void CheckWinMCS()
    {
        win = true;
        SoundManager.Instance.PlayContinue(bird, 1f);
        OnWin02();
    }
}
