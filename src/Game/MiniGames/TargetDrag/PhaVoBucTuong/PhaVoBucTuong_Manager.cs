using System.Collections;

/// <summary>
/// The wall game and its touch surface: a tap brings a hammer down at the finger; won when every section of the
/// wall is broken. Debris inside its collider turns solid and is stopped.
/// </summary>
public class PhaVoBucTuong_Manager : BaseMinigame
{
    public const float TapPause = 0.3f;

    public static PhaVoBucTuong_Manager? instance;

    public GameObject? hammer;
    public PhaVoBucTuong_Wall[] walls = Array.Empty<PhaVoBucTuong_Wall>();
    public bool win;
    public bool canHammer = true;
    public Collider2D? cl2D;
    public AudioClip? dap;
    public AudioClip? brick;

    void Start() => instance = this;

    void OnMouseDown()
    {
        if (!canHammer) return;
        canHammer = false;
        StartCoroutine(Delay(TapPause));
        Instantiate(hammer!, VorHandDrag.Cursor(), transform.rotation);
    }

    // The pause after a tap (the base's Delay is its win routine).
    private new IEnumerator Delay(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        canHammer = true;
    }

    /// <summary>After a break: when every section is broken, the win.</summary>
    public void CheckWinPVBT()
    {
        foreach (var w in walls)
            if (!w.broken) return;
        cl2D!.isTrigger = true;
        win = true;
        OnWin02();
    }
}
