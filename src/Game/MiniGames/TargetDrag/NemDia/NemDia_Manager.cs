using System.Collections;

/// <summary>
/// The stone game and its touch surface: a tap throws a stone at the finger (a marker spawned there), holding the
/// finger down throws one every 70th frame; won when every glass piece has dropped.
/// </summary>
public class NemDia_Manager : BaseMinigame
{
    public const int HoldFrames = 70;
    public const float TapPause = 0.3f;

    public static NemDia_Manager? instance;

    public GameObject? tam;
    public bool win;
    public int count;
    public NemDia_Piece[] piece = Array.Empty<NemDia_Piece>();
    public bool canFire = true;
    public AudioClip? breakSound;
    public AudioClip? Fire;
    public AudioClip? glassBreak;

    void Start() => instance = this;

    void OnMouseDown()
    {
        if (win || !canFire) return;
        canFire = false;
        StartCoroutine(Delay(TapPause));
        Instantiate(tam!, VorHandDrag.Cursor(), transform.rotation);
    }

    void OnMouseDrag()
    {
        if (win || !canFire) return;
        count++;
        if (count < HoldFrames) return;
        count = 0;
        Instantiate(tam!, VorHandDrag.Cursor(), transform.rotation);
    }

    // The pause after a tap (the base's Delay is its win routine).
    private new IEnumerator Delay(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        canFire = true;
    }

    void Update()
    {
        if (win) return;
        foreach (var p in piece)
            if (!p.dropped) return;
        win = true;
        OnWin02();
    }
}
