/// <summary>
/// A bowl of the stack: dragged sideways, its band scrolls endlessly and the bowls standing on it scroll with it;
/// it pulses a haptic every 0.2 s of dragging; released, the win test runs.
/// </summary>
public class XoayChongBat_Bat : TwoTileBand
{
    public XoayChongBat_Bat[] batOnTop = Array.Empty<XoayChongBat_Bat>();
    public bool isDragging;
    public float speed = 0.5f;
    public Vector2 lastPointerPos;
    public Collider2D? _collider;
    public float timerVibrate = 0.2f;

    public XoayChongBat_Bat()
    {
        size = 4.035f;
        distanceBetweenBG = 8.07f;
    }

    private void Start()
    {
        _collider = GetComponent<Collider2D>();
        TakeEdges();
    }

    private void OnMouseDown()
    {
        isDragging = true;
        lastPointerPos = Input.mousePosition;
        XoayChongBat_Manager.Ins!.PlaySoundDrag();
    }

    private void OnMouseDrag()
    {
        if (!isDragging) return;
        float speedX = ScrollStep(ref lastPointerPos, speed);
        Move(speedX);
        foreach (var bat in batOnTop) bat.Move(speedX);
        if (timerVibrate <= 0f)
        {
            timerVibrate = 0.2f;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        }
        timerVibrate -= Time.deltaTime;
    }

    private void OnMouseUp()
    {
        isDragging = false;
        XoayChongBat_Manager.Ins!.CheckIsWinGame();
    }

    public void DisableCollider()
    {
        if (_collider != null) _collider.enabled = false;
    }
}
