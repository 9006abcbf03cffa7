using Brevanollo.Engine.Tweening;

/// <summary>
/// The dial disc: turned with the finger (the pointer-angle turn, set at once); when the finger reaches the stop
/// the dial locks, the digit at the stop is dialled and the dial runs back to rest.
/// </summary>
public class XoayDienThoai_RotateNum : MonoBehaviour
{
    /// <summary>The finger stop's angle about the dial's centre, degrees: 90 - 18.</summary>
    public const float StopAngle = 72f;
    public const float LockWithin = 5f;

    public Vector3 screenPos;
    public float angleOffset;
    public XoayDienThoai_CorrectPoint? correctPoint;
    public Camera? cam;
    public bool canDrag;
    public bool isAnim;
    public Vector3 initRotate;

    private Camera Cam => cam != null ? cam : Camera.main!;

    void Awake()
    {
        cam = Camera.main;
        initRotate = transform.eulerAngles;
    }

    void OnMouseDown()
    {
        if (isAnim) return;
        canDrag = true;
        angleOffset = PointerTurn.AngleOffset(transform, Cam, out screenPos);
        Vector3 w = Cam.ScreenToWorldPoint(Input.mousePosition);
        foreach (var hit in Physics2D.CircleCastAll(new Vector2(w.x, w.y), 0.02f, Vector2.zero))
        {
            var num = hit.collider != null ? hit.collider.GetComponent<XoayDienThoai_Num>() : null;
            if (num == null) continue;
            num.ActiveNumRed();
            break;
        }
    }

    void OnMouseDrag()
    {
        if (!canDrag) return;
        SoundManager.Instance.VorPlay(XoayDienThoai_Manager.Ins!.roll, 1f);
        var target = Quaternion.Euler(0f, 0f, PointerTurn.TargetAngle(screenPos, angleOffset));
        var stop = Quaternion.Euler(0f, 0f, angleOffset + StopAngle);
        if (Quaternion.Angle(target, stop) < LockWithin)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            canDrag = false;
            transform.rotation = stop;
            correctPoint?.HandleApplyNumber();
            isAnim = true;
            transform.DORotate(initRotate, 0.5f).SetDelay(0.5f).OnComplete(() => isAnim = false);
            return;
        }
        transform.rotation = target;
    }

    void OnMouseUp()
    {
        SoundManager.Instance.VorStop();
        canDrag = false;
    }

    /// <summary>The shake of a wrong number.</summary>
    public void ROtateReset() => transform.DOShakePosition(0.5f, 0.05f, 10, 90f, false, true, ShakeRandomnessMode.Full);
}
