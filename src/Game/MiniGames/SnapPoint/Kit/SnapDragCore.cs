using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// What every snap-point drag object shares, whichever of the three kits it runs: its points and reach, the snap
/// search, the link to its point (kept on both sides), correctness by index list, the miss tilt's draw, the
/// pointer's world point and the authoring poses and tools. The kits' flows build on it.
/// </summary>
public abstract class SnapDragCore<TDrag, TPoint, TManager> : MonoBehaviour
    where TDrag : SnapDragCore<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : SnapManagerCore<TDrag, TPoint, TManager>
{
    /// <summary>The points this object may land on, in search order; the first is its home point.</summary>
    public TPoint[] PointSnapArray = Array.Empty<TPoint>();

    /// <summary>Indices into <see cref="PointSnapArray"/> that count as right for this object.</summary>
    public List<int> correctIndexSnapPoints = new() { 0 };

    /// <summary>The object's position minus the pointer's world point at the press.</summary>
    public Vector3 offset;

    /// <summary>Snap reach in world units: a point counts when strictly nearer than this.</summary>
    public float minDistanceToSnap = 0.5f;

    /// <summary>The point the object lies on, or none.</summary>
    public TPoint? currentPointSnap;

    public Camera? cam;
    public Collider2D? _collider;
    public Rigidbody2D? _rb;

    /// <summary>Authoring poses: where the object starts, where it plays from, where it is solved.</summary>
    public Vector3 initPos;
    public Vector3 playPos;
    public Vector3 playRotate;
    public Vector3 correctPos;
    public Vector3 correctRotate;

    /// <summary>The lock: a locked object ignores press, drag and release.</summary>
    public bool isSnapped;

    /// <summary>The object's picture, whose sorting order the kits change.</summary>
    protected abstract SpriteRenderer? Renderer { get; }

    /// <summary>The picture's sorting order (0 without a picture).</summary>
    protected int SortingOrder
    {
        get => Renderer != null ? Renderer.sortingOrder : 0;
        set
        {
            var r = Renderer;
            if (r != null) r.sortingOrder = value;
        }
    }

    /// <summary>The running manager of the object's game.</summary>
    protected static TManager Ins => SnapManagerCore<TDrag, TPoint, TManager>.Ins
        ?? throw new InvalidOperationException($"No {typeof(TManager).Name} has been created in this scene.");

    protected virtual void Awake()
    {
        cam = Camera.main;
        _collider = GetComponent<Collider2D>();
        _rb = GetComponent<Rigidbody2D>();
    }

    public TPoint? GetCurrentPointSnap() => currentPointSnap;

    public void SetCurrentPointSnap(TPoint? point) => currentPointSnap = point;

    /// <summary>The pointer's screen position converted through the main camera.</summary>
    protected Vector3 PointerWorld()
    {
        var c = cam != null ? cam : Camera.main;
        return c.ScreenToWorldPoint(Input.mousePosition);
    }

    /// <summary>
    /// The snap search: the index of the nearest point of <see cref="PointSnapArray"/> strictly inside
    /// <paramref name="reach"/> by x-y distance from <paramref name="from"/> (z ignored); of equal distances the
    /// first; -1 when none is in reach.
    /// </summary>
    public int FindSnapIndex(Vector3 from, float reach) => SnapSearch.Nearest(PointSnapArray, from, reach);

    /// <summary>The snap search from where the object stands, with its own reach.</summary>
    public int FindSnapIndex() => FindSnapIndex(transform.position, minDistanceToSnap);

    /// <summary>Puts the object on <paramref name="point"/>: both sides of the link are set together.</summary>
    protected void TakePoint(TPoint point)
    {
        currentPointSnap = point;
        point.SetCurrentObjHold(gameObject);
    }

    /// <summary>Takes the object off its point, if it lies on one: both sides are cleared together.</summary>
    protected void LeavePoint()
    {
        var point = currentPointSnap;
        if (point == null)
        {
            currentPointSnap = null;
            return;
        }
        point.SetCurrentObjHold(null);
        currentPointSnap = null;
        OnLeftPoint(point);
    }

    /// <summary>Runs after the object left <paramref name="point"/>; games that mark their points clear it here.</summary>
    protected virtual void OnLeftPoint(TPoint point)
    {
    }

    /// <summary>Knocks the object off its point without moving it (a push, a stack falling).</summary>
    public void KnockOffPoint() => LeavePoint();

    /// <summary>True when the object lies on a point of its list named by <see cref="correctIndexSnapPoints"/>.</summary>
    public virtual bool IsCorrectPoint()
    {
        if (currentPointSnap == null) return false;
        foreach (int k in correctIndexSnapPoints)
            if (k >= 0 && k < PointSnapArray.Length && PointSnapArray[k] == currentPointSnap) return true;
        return false;
    }

    /// <summary>The miss tilt's angle: a from [-20, -10], then b from [10, 20], then v from [0, 1], drawn in this
    /// order; a when v &lt; 0.5, else b.</summary>
    public static float DrawMissAngle() => SnapSearch.MissAngle();

    public void DisableCollider()
    {
        if (_collider != null) _collider.enabled = false;
    }

    protected void EnableCollider()
    {
        if (_collider != null) _collider.enabled = true;
    }

    /// <summary>z = <paramref name="order"/> * -0.001, x and y kept.</summary>
    public virtual void SetZBaseOneOrderLayer(int order)
    {
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, order * -0.001f);
    }

    /// <summary>The hint move; the kits that have one override it.</summary>
    public virtual void HintDragObject()
    {
    }

    /// <summary>Whether the object counts as right for the manager's hint.</summary>
    public virtual bool IsRightForHint() => IsCorrectPoint();

    /// <summary>Rotates the transform to (0, 0, <paramref name="angle"/>) over <paramref name="seconds"/>.</summary>
    protected Tweener TiltTo(float angle, float seconds)
        => transform.DORotate(new Vector3(0f, 0f, angle), seconds).SetEase(Ease.OutQuad);

    /// <summary>Waits in scaled time; a wait of zero does not wait.</summary>
    protected static IEnumerator WaitScaled(float seconds)
    {
        if (seconds > 0f) yield return new WaitForSeconds(seconds);
    }

    // Level-authoring tools. No code calls them in play; scenes run them while they are built.

    public void SaveInitPos() => initPos = transform.position;

    public void MoveInitPos() => transform.position = initPos;

    public void SavePlayPos() => playPos = transform.position;

    public void MovePlayPos() => transform.position = playPos;

    public void SaveCorrectPos() => correctPos = transform.position;

    /// <summary>The play pose: <paramref name="position"/>, turned <paramref name="angle"/> degrees about z.</summary>
    public void SetPlayPose(Vector3 position, float angle)
    {
        playPos = position;
        playRotate = new Vector3(0f, 0f, angle);
    }

    public void SavePlayPosRotate()
    {
        playPos = transform.position;
        playRotate = transform.eulerAngles;
    }

    public virtual void MovePlayPosRotate()
    {
        transform.position = playPos;
        transform.eulerAngles = playRotate;
    }

    public void SaveCorrectPosRotate()
    {
        correctPos = transform.position;
        correctRotate = transform.eulerAngles;
    }

    /// <summary>To the solved pose, <see cref="correctPos"/> and <see cref="correctRotate"/>.</summary>
    public virtual void MoveCorrectPosRotate() => ToSolvedPose();

    /// <summary>To the solved pose (the fly-out kit's name for it).</summary>
    public void MoveInitPosRotate() => ToSolvedPose();

    private void ToSolvedPose()
    {
        transform.position = correctPos;
        transform.eulerAngles = correctRotate;
    }

    /// <summary>To the position and Euler angles of the home point, the first of <see cref="PointSnapArray"/>.</summary>
    public void MoveToCorrectPos()
    {
        if (PointSnapArray.Length == 0 || PointSnapArray[0] == null) return;
        transform.position = PointSnapArray[0].transform.position;
        transform.eulerAngles = PointSnapArray[0].transform.eulerAngles;
    }

    /// <summary>
    /// <see cref="PointSnapArray"/> = the one point whose object name equals this object's name (the last such
    /// point found), among <paramref name="among"/> or, without it, the scene's points of the game; unchanged
    /// when none matches.
    /// </summary>
    public virtual void FindOneRefPointSnap(IEnumerable<TPoint>? among = null)
    {
        TPoint? found = null;
        foreach (var point in among ?? FindObjectsOfType<TPoint>())
            if (point != null && point.name == name) found = point;
        if (found != null) PointSnapArray = new[] { found };
    }
}
