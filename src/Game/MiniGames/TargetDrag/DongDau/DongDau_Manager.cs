/// <summary>
/// The stamping game: keeps the spots still to be sealed and wins a second after the last one. The shell's
/// consent popup wins it at once through <see cref="Win"/>.
/// </summary>
public class DongDau_Manager : BaseMinigame
{
    public static DongDau_Manager? instance;

    public List<DongDau_Animation> ani = new();
    public AudioClip? pick;
    public AudioClip? dongDau;

    void Start()
    {
        instance = this;
    }

    public override void OnWin02() => base.OnWin02();

    /// <summary>Called by the shell when its consent popup closes.</summary>
    public void Win() => OnWin02();

    public void CheckBeforeWin() => OnWin02();

    /// <summary>A spot is sealed: when no spot is left, the win follows a second of real time later.</summary>
    public void CheckWinDD(DongDau_Animation spot)
    {
        ani.Remove(spot);
        if (ani.Count == 0) StartCoroutine(VorWin.OnWin02After(this, 1f));
    }
}
