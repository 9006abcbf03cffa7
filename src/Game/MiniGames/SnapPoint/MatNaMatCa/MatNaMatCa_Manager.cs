/// <summary>The pose: every hand brought to its mark changes the face and wins.</summary>
public class MatNaMatCa_Manager : BaseMinigame
{
    public static MatNaMatCa_Manager? Ins;

    public MatNaMatCa_Hand[] hands = Array.Empty<MatNaMatCa_Hand>();
    public GameObject? eye1;
    public GameObject? mouth1;
    public GameObject? eye2;
    public GameObject? mouth2;
    public bool WinGame;
    public AudioClip? move;
    public AudioClip? fish;
    public AudioClip? wow;
    public AudioClip? magic;

    void Awake() => Ins = this;

    /// <summary>The win test, run when a hand settles: every hand on its mark.</summary>
    public bool IsWinGame()
    {
        foreach (var hand in hands)
            if (!hand.IsCorrect) return false;
        SoundManager.Instance.PlayContinue(wow, 1f);
        SoundManager.Instance.VorPlayContinue(magic, 1f);
        WinGame = true;
        AnimWin();
        OnWin02();
        return true;
    }

    /// <summary>The face after the win.</summary>
    public void AnimWin()
    {
        eye1!.SetActive(false);
        mouth1!.SetActive(false);
        eye2!.SetActive(true);
        mouth2!.SetActive(true);
    }
}
