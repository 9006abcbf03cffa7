using Brevanollo.Engine.Tweening;

/// <summary>
/// A cable's plug: dragged unclamped, it snaps into the nearest socket within 0.5 whether or not another plug is
/// in it, and is right only in its own socket, where its cable straightens. Once the cover is shut the plugs are
/// locked.
/// </summary>
public class SuaMayChoiGame_DragObject : SuaMayChoiGame_ObjectBase
{
    public Vector3 offset;
    public SuaMayChoiGame_PointSnap[] PointSnapArray = Array.Empty<SuaMayChoiGame_PointSnap>();

    /// <summary>The index of the plug's right socket.</summary>
    public int correctIndexSnapPoint;

    public float minDistanceToSnap = 0.5f;
    public SuaMayChoiGame_PointSnap? currentPointSnap;
    public Camera? cam;
    public SuaMayChoiGame_LineCurve? lineCurve;

    /// <summary>The cover is shut: the plug ignores the pointer.</summary>
    public bool isLocked;

    private void Awake()
    {
        cam = Camera.main;
        lineCurve = GetComponentInChildren<SuaMayChoiGame_LineCurve>();
    }

    private Vector3 PointerWorld() => (cam != null ? cam : Camera.main).ScreenToWorldPoint(Input.mousePosition);

    private void OnMouseDown()
    {
        if (isLocked) return;
        transform.eulerAngles = Vector3.zero;
        offset = transform.position - PointerWorld();
        if (currentPointSnap != null)
        {
            currentPointSnap.SetCurrentObjHold(null);
            currentPointSnap = null;
        }
        SuaMayChoiGame_Manager.Ins!.PlayPick();
    }

    private void OnMouseDrag()
    {
        if (isLocked) return;
        transform.position = PointerWorld() + offset;
    }

    private void OnMouseUp()
    {
        if (isLocked) return;
        int index = SnapSearch.Nearest(PointSnapArray, transform.position, minDistanceToSnap);
        SuaMayChoiGame_Manager.Ins!.PlayDown();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        if (index >= 0)
        {
            // A socket another plug sits in takes this one too; it remembers the later.
            var socket = PointSnapArray[index];
            transform.DOShakePosition(0.25f, 0.05f, 10, 90f, false, true, ShakeRandomnessMode.Full);
            currentPointSnap = socket;
            transform.position = socket.transform.position;
            socket.SetCurrentObjHold(gameObject);
        }
        isCorrect = currentPointSnap != null && IsCorrectPoint();
        if (lineCurve != null) lineCurve.IsStraightLine = isCorrect;
    }

    public bool IsCorrectPoint()
        => correctIndexSnapPoint >= 0 && correctIndexSnapPoint < PointSnapArray.Length
            && currentPointSnap == PointSnapArray[correctIndexSnapPoint];
}
