/*
 * Moves a piece between the squares listed in place and keeps two records in step: the piece's
 * currentPlace and the square's chess. Start claims a square the piece already stands on. After
 * that a press lifts the piece, a drag follows the pointer, and the release takes the first square
 * in reach and either claims it or sends the piece back. A claim of a matching square asks the
 * manager for the win check, and once win is set the mouse handlers do nothing.
 */
using Brevanollo.Engine.Tweening;

/// <summary>
/// A chess piece: dropped within 0.35 of a free square it moves there; dropped on an occupied square it flashes
/// that square's error mark and goes back. The two types whose picture faces one way (4 and 10) are mirrored on
/// the right half of the board.
/// </summary>
public class XepBanCoVua_Chess : MonoBehaviour
{
    public const float Reach = 0.35f;
    public const int MirrorColumn = 5;

    public SpriteRenderer? sprite;
    public Transform[] place = Array.Empty<Transform>();
    public Vector3 defaultScale;
    public Vector3 offset;
    public Vector3 lastPosition;
    public Vector3 lastRotation;
    public int lastLayer;
    /// <summary>
    /// Index into place of the square this piece holds, or -1 while it holds none.
    /// </summary>
    public int currentPlace = -1;
    public int errorPlace;
    public bool snap = true;
    public int type;
    public bool isOnRightPlace;

    private static XepBanCoVua_Manager Manager => XepBanCoVua_Manager.instance!;

    private XepBanCoVua_Place Square(int i) => place[i].GetComponent<XepBanCoVua_Place>();

    /// <summary>
    /// Compares x and y only, since Target shifts z by the row; a distance of exactly 0.35 is out
    /// of reach.
    /// </summary>
    private bool Near(int i) => Vector2.Distance(transform.position, place[i].position) < Reach;

    private static float Positive(float a) => a < 0f ? a + 360f : a;

    void Start()
    {
        defaultScale = transform.localScale;
        lastPosition = transform.position;
        Vector3 e = transform.eulerAngles;
        lastRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
        if (!snap) return;
        for (int i = 0; i < place.Length; i++)
        {
            if (!Near(i)) continue;
            var square = Square(i);
            square.chess = this;
            transform.position = Target(square);
            sprite!.sortingOrder = 20 - square.row;
            currentPlace = i;
            if (square.type == type) isOnRightPlace = true;
            if (Mirrored) transform.localScale = FacingScale(square);
        }
    }

    private bool Mirrored => type == 4 || type == 10;

    /// <summary>
    /// The row goes into z as it does into the sorting order: row 1 gives order 19, drawn over row
    /// 2 with 18.
    /// </summary>
    private static Vector3 Target(XepBanCoVua_Place square) => square.transform.position + new Vector3(0f, 0f, square.row);

    /// <summary>
    /// Column 4 keeps the default x scale and column 5 negates it. Building on defaultScale, not
    /// the current scale, keeps repeated moves from flipping the picture back.
    /// </summary>
    private Vector3 FacingScale(XepBanCoVua_Place square)
        => new(square.column >= MirrorColumn ? -defaultScale.x : defaultScale.x, defaultScale.y, defaultScale.z);

    void OnMouseDown()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.pick, 1f);
        offset = VorHandDrag.GrabOffset(transform);
        transform.DOKill();
        // Multiplies the current scale, so a mirrored piece keeps its negative x while it grows.
        transform.DOScale(transform.localScale * 1.3f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
        lastLayer = sprite!.sortingOrder;
        sprite.sortingOrder = 20;
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, depth: 0f);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        SoundManager.Instance.PlayContinue(Manager.down, 1f);
        transform.DOKill();
        for (int i = 0; i < place.Length; i++)
        {
            if (!Near(i)) continue;
            var square = Square(i);
            if (square.chess == null)
            {
                lastPosition = square.transform.position;
                lastRotation = Vector3.zero;
                // The old square is released first; left claimed, it would turn other pieces away.
                if (currentPlace != -1) Square(currentPlace).chess = null;
                square.chess = this;
                currentPlace = i;
                transform.DOMove(Target(square), 0.1f);
                sprite!.sortingOrder = 20 - square.row;
                transform.DORotate(Vector3.zero, 0.1f);
                if (square.type == type)
                {
                    // Set before the check, because CheckWinXBCV reads this flag on the pieces,
                    // this one included.
                    isOnRightPlace = true;
                    Manager.CheckWinXBCV();
                }
                else
                {
                    isOnRightPlace = false;
                }
                // The facing is set at once, without the tween to defaultScale, which would undo
                // the mirroring.
                if (Mirrored) transform.localScale = FacingScale(square);
                else transform.DOScale(defaultScale, 0.3f);
                return;
            }
            Restore();
            // A piece let go over its own square finds it occupied by itself, so it goes back
            // without an error mark.
            if (square.chess != this)
            {
                errorPlace = i;
                square.error!.SetActive(true);
                DOVirtual.DelayedCall(0.5f, () => Square(errorPlace).error!.SetActive(false));
            }
            Return();
            return;
        }
        // No square was in reach: currentPlace and isOnRightPlace stay as they were.
        Restore();
        Return();
    }

    private void Restore()
    {
        transform.DOScale(defaultScale, 0.3f);
        sprite!.sortingOrder = lastLayer;
    }

    private void Return()
    {
        transform.DOMove(lastPosition, 0.3f);
        transform.DORotate(lastRotation, 0.3f);
    }
}
