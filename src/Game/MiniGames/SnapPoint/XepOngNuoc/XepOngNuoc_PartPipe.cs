/*
 * Keeps a piece's logical angle in currentRotate and handles its taps. Start derives the angle
 * from the transform; from then on OnMouseDown steps it, tweens the transform to match and asks
 * XepOngNuoc_PipeManager whether the whole run is right, and if so locks the pieces and starts the
 * water. The manager's Ins must be set before the first tap.
 */
using Brevanollo.Engine.Tweening;

/// <summary>A piece of the pipe run: each tap turns it a quarter turn counter-clockwise.</summary>
public class XepOngNuoc_PartPipe : MonoBehaviour
{
    /// <summary>
    /// The value times 90 is the z angle; Start's loop and the modulo in Next rely on that, so
    /// Bottom (3) steps to (3 + 1) % 4 = 0, Right.
    /// </summary>
    public enum RotateType
    {
        Right = 0,
        Top = 1,
        Left = 2,
        Bottom = 3,
    }

    public RotateType[] correctRotateArray = Array.Empty<RotateType>();
    public RotateType currentRotate;
    public Collider2D? _collider;

    private void Awake() => _collider = GetComponent<Collider2D>();

    /// <summary>Reads the angle the piece was laid at: the first quarter step within 0.1 degree, else <c>Right</c>.</summary>
    private void Start()
    {
        Quaternion r = transform.rotation;
        for (int i = 0; i < 4; i++)
        {
            Quaternion step = Quaternion.Euler(0f, 0f, 90f * i);
            if (Quaternion.Angle(step, r) <= 0.1f || Quaternion.Dot(step, r) > 1f - 0.000001f)
            {
                currentRotate = (RotateType)i;
                return;
            }
        }
    }

    public static Vector3 GetRotateType(RotateType type) => type switch
    {
        RotateType.Top => new Vector3(0f, 0f, 90f),
        RotateType.Left => new Vector3(0f, 0f, 180f),
        RotateType.Bottom => new Vector3(0f, 0f, 270f),
        _ => Vector3.zero,
    };

    private static RotateType Next(RotateType type) => (RotateType)(((int)type + 1) % 4);

    public void SetRotateNext() => currentRotate = Next(currentRotate);

    public bool IsCorrectRotate() => Array.IndexOf(correctRotateArray, currentRotate) >= 0;

    public void DisableCollider() => _collider!.enabled = false;

    private void OnMouseDown()
    {
        var m = XepOngNuoc_PipeManager.Ins;
        // The win test reads this value, not the transform, so the last tap wins before its 0.2 s
        // turn has finished.
        currentRotate = Next(currentRotate);
        transform.DORotate(GetRotateType(currentRotate), 0.2f);
        m.PlayRotSound();
        if (!m.IsWinGame()) return;
        Debug.Log("Win game");
        m.DisablePipeActive();
        m.AnimWater();
    }
}
