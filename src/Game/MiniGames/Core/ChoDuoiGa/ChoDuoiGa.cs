using Brevanollo.Engine.Tweening;

/// <summary>
/// The chicken herding: the yard is the camera's view drawn in a tenth towards the world origin at the lower left
/// and <see cref="ClampTop"/> at the upper right; caught chickens are counted, and the level is won the moment
/// the count reaches <see cref="numberTarget"/> (the coop door shuts a second later).
/// </summary>
public class ChoDuoiGa : BaseMinigame
{
    public static ChoDuoiGa? instance;

    public Vector3 clampBotLeft;
    public Vector3 clampTopRight;
    public Transform? ClampTop;
    public Transform? RandomPos01;
    public Transform? RandomPos02;
    public Transform? Door;
    public SpriteRenderer? cage;
    public int numberTarget;
    public int CurrentNumber;
    public AudioClip? sound;

    void Awake()
    {
        instance = this;
    }

    void Start()
    {
        clampBotLeft = 0.9f * Camera.main.ViewportToWorldPoint(new Vector3(0f, 0f, 0f));
        clampTopRight = ClampTop!.position;
    }

    /// <summary>A point held inside the yard box, each coordinate on its own.</summary>
    public Vector3 ClampToYard(Vector3 p) => Vector3.Max(clampBotLeft, Vector3.Min(clampTopRight, p));

    public bool IsWin() => numberTarget == CurrentNumber;

    public override void CheckWin()
    {
        if (numberTarget != CurrentNumber) return;
        CloseTheDoor();
        OnWin();
    }

    /// <summary>A second later the door swings shut.</summary>
    public void CloseTheDoor()
    {
        DOVirtual.DelayedCall(1f, () =>
        {
            Door!.DORotate(Vector3.zero, 0.6f);
            SoundManager.Instance.PlayContinue(sound, 1f);
        }, true);
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();
}
