using System.Collections;

/// <summary>
/// The maze: turned by the finger pressed anywhere (the kit's pointer turn, applied at once through the body's
/// move-rotation); won when every ball has entered the goal.
/// </summary>
public class XoayMeCung_Manager : BaseMinigame
{
    public static XoayMeCung_Manager? Ins;

    public XoayMeCung_Bi[] biArray = Array.Empty<XoayMeCung_Bi>();
    public bool isDraging;
    public Rigidbody2D? _rb;
    public Vector3 screenPos;
    public float angleOffset;
    public AudioClip? frame;
    public AudioClip? ball;

    void Awake()
    {
        Ins = this;
        _rb = GetComponent<Rigidbody2D>();
    }

    void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            SoundManager.Instance.VorPlayLoop(frame, 1f);
            SoundManager.Instance.PlayLoop(ball, 1f);
            isDraging = true;
            angleOffset = PointerTurn.AngleOffset(transform, Camera.main!, out screenPos);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            SoundManager.Instance.VorStop();
            StartCoroutine(StopSoundsLater());
            isDraging = false;
        }
        else if (isDraging)
        {
            _rb!.MoveRotation(PointerTurn.TargetAngle(screenPos, angleOffset));
        }
    }

    /// <summary>2 s of real time after a release every sound stops, unless the finger is down again by then.</summary>
    IEnumerator StopSoundsLater()
    {
        yield return new WaitForSecondsRealtime(2f);
        if (!isDraging) SoundManager.Instance.StopAll();
    }

    /// <summary>False while a ball is still out of the goal; otherwise the win, every time it is asked.</summary>
    public bool CheckWinGame()
    {
        if (!Pieces.AllDone(biArray, static b => b.IsWin)) return false;
        OnWin02();
        return true;
    }
}
