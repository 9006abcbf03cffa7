/*
 * Turns pointer movement into blade rotation and decides when the fan is solved. Update keeps the
 * held blade in currentPiece between press and release, and on release CheckWinGame has each piece
 * compare its own angle with its target, then reads back the flags. Once isWinGame is set, Update
 * returns at once, so dragging cannot disturb the closing tweens.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// The fan: polls the pointer; a press on a blade takes it, sideways motion tilts it (0.1 degree a pixel, moving
/// right turns clockwise) within 30 degrees either way; at every release the win test runs.
/// </summary>
public class XoayQuat_Manager : BaseMinigame
{
    public const float MaxTilt = 30f;

    public static XoayQuat_Manager? Ins;

    public XoayQuat_Piece[] pieces = Array.Empty<XoayQuat_Piece>();
    public XoayQuat_Piece? currentPiece;
    public float rotateSpeedMultiplier = 0.1f;
    public Vector3 lastMousePosition;
    public bool isWinGame;
    public AudioClip? slice;

    void Awake() => Ins = this;

    void Update()
    {
        if (isWinGame) return;
        if (Input.GetMouseButtonDown(0))
        {
            SoundManager.Instance.PlayContinue(slice, 1f);
            Vector3 w = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
            var hit = Physics2D.OverlapCircle(new Vector2(w.x, w.y), 0.1f);
            if (hit != null)
            {
                // Starting from the press position makes the first movement zero, so the blade
                // does not jump when taken.
                lastMousePosition = Input.mousePosition;
                currentPiece = hit.GetComponent<XoayQuat_Piece>();
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            SoundManager.Instance.Play(slice, 1f);
            currentPiece = null;
            CheckWinGame();
        }
        if (currentPiece == null) return;
        Transform t = currentPiece.transform;
        t.Rotate(0f, 0f, rotateSpeedMultiplier * -(Input.mousePosition.x - lastMousePosition.x));
        // Euler angles read back as 0 to 360, so a tilt of -10 arrives as 350; without Signed the
        // clamp would throw it to +30.
        float z = Mathf.Clamp(XoayQuat_Piece.Signed(t.localEulerAngles.z), -MaxTilt, MaxTilt);
        t.localRotation = Quaternion.Euler(0f, 0f, z);
        lastMousePosition = Input.mousePosition;
    }

    public void CheckWinGame()
    {
        foreach (var piece in pieces) piece.CheckAngle();
        if (!Pieces.AllDone(pieces, static p => p.IsCorrectAngle)) return;
        isWinGame = true;
        // Blades pass within a tolerance, so this eases each one onto its exact angle.
        foreach (var piece in pieces) piece.transform.DORotate(new Vector3(0f, 0f, piece.AngleToCorrect), 1f);
        SoundManager.Instance.PlayContinue(slice, 1f);
        Debug.Log("Win");
        OnWin02();
    }
}
