using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The robot game: eleven taps take the robot apart, it transforms (its pieces spread out, the body settles in
/// the middle), and ten pieces locked onto their points make it whole again; its final animation wins. Its object
/// carries the robot's animator and the floor the loose parts fall on.
/// </summary>
public class LapRobot_Manager : BaseMinigame
{
    public const int Parts = 11;
    public const int Pieces = 10;

    public static LapRobot_Manager? instance;

    public bool phase2;
    public int phase1Count;
    public int count;
    public Animator? animator;
    public LapRobot_Piece[] piece = Array.Empty<LapRobot_Piece>();
    public GameObject[] vfx = Array.Empty<GameObject>();
    public LapRobot_Body? body;
    public bool win;
    public AudioClip? touch;
    public AudioClip? drop;
    public AudioClip? merge;
    public AudioClip? final;

    void Start()
    {
        instance = this;
        animator = GetComponent<Animator>();
    }

    /// <summary>A part was tapped in phase one; the eleventh starts the transformation.</summary>
    public void CheckPhase()
    {
        phase1Count++;
        if (phase1Count != Parts) return;
        phase2 = true;
        animator!.Play("Phase2Transform");
        StartCoroutine(ToPhase2());
    }

    private IEnumerator ToPhase2()
    {
        yield return new WaitForSecondsRealtime(0.4f);
        foreach (var p in piece) p.GoPhase2();
        body!.GoPhase2();
    }

    /// <summary>A piece locked on; after the tenth and two seconds the final animation begins.</summary>
    public void CheckWinLapRobot()
    {
        count++;
        if (count == Pieces) StartCoroutine(Final());
    }

    private IEnumerator Final()
    {
        yield return new WaitForSecondsRealtime(2f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(final, 1f);
        win = true;
        animator!.Play("Final");
        body!.transform.DOMove(new Vector3(0f, -1f, 0f), 0.5f);
        body.transform.DOScale(new Vector3(1.2f, 1.2f, 1.2f), 0.5f);
    }

    // Called by the robot's animations.

    public void Done() => animator!.Play("Phase2");

    public void StartVFX()
    {
        foreach (var effect in vfx) effect.SetActive(true);
        body!.transform.DOMove(Vector3.zero, 1f);
    }

    public void Up() => Bob(0.05f);

    public void Down() => Bob(-0.05f);

    private void Bob(float y)
    {
        DOTween.Kill(body!.transform);
        body.transform.DOMove(new Vector3(0f, y, 0f), 0.5f);
    }

    public void FinalStop()
    {
        animator!.Play("FinalStop");
        Debug.Log("YOU WIN");
        OnWin02();
    }
}
