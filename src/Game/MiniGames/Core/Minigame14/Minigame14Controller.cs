/// <summary>
/// Paint over: the player paints a picture with the finger; every time the finger is lifted the level is won when
/// more than <see cref="targetToWin"/> of the picture has been painted.
/// </summary>
public class Minigame14Controller : BaseMinigame
{
    public float targetToWin = 0.99f;

    /// <summary>The change counter: the painted share of the picture, 0 to 1.</summary>
    public BrushSurface? changeCounter;

    /// <summary>The screen painter: paints under the finger and tells when a finger is lifted.</summary>
    public BrushPainter? screenPainter;

    void Start()
    {
        if (screenPainter != null) screenPainter.onFingerUp += CheckWin;
    }

    public bool IsWin() => changeCounter != null && changeCounter.paintedRatio > targetToWin;

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin() => base.OnWin();
}
