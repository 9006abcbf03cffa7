using Brevanollo.Engine.Tweening;

/// <summary>
/// The picture: turned by circling the finger around it, with a slow damped follow; let go between 0 and 10
/// degrees counter-clockwise of upright, it settles straight.
/// </summary>
public class Tranh_Rot : MonoBehaviour
{
    /// <summary>Degrees from upright (counter-clockwise, as read back) within which a released picture settles.</summary>
    public const float SettleAngle = 10f;

    public float angleOffset;
    public ChinhTranh? lv;
    public AudioClip? rotSound;
    public Vector3 screenPos;
    public ChinhTranh? ChinhTranh;

    void Start()
    {
        ChinhTranh = FindObjectOfType<ChinhTranh>();
    }

    private bool CanDrag => ChinhTranh != null && ChinhTranh.canDrag;

    void OnMouseDown()
    {
        if (!CanDrag) return;
        screenPos = Camera.main.WorldToScreenPoint(transform.position);
        Vector3 right = transform.right;
        Vector3 v = Input.mousePosition - screenPos;
        angleOffset = (MathF.Atan2(right.y, right.x) - MathF.Atan2(v.y, v.x)) * 57.29578f;
        SoundManager.Instance.PlayLoop(lv != null ? lv.picture : null, 1f);
    }

    void OnMouseDrag()
    {
        if (!CanDrag) return;
        Vector3 v = Input.mousePosition - screenPos;
        float angle = MathF.Atan2(v.y, v.x) * 57.29578f;
        var target = Quaternion.Euler(0f, 0f, angle + angleOffset);
        transform.rotation = Quaternion.Lerp(transform.rotation, target, Time.deltaTime);
    }

    void OnMouseUp()
    {
        if (!CanDrag) return;
        SoundManager.Instance.StopAll();
        float z = transform.localEulerAngles.z;
        if (!(Mathf.Abs(z) < SettleAngle)) return;
        GetComponent<Collider2D>().enabled = false;
        transform.DORotate(Vector3.zero, 0.5f).OnComplete(() => { if (lv != null) lv.CheckWin(); });
    }

    /// <summary>The picture's world turn about z, from 0 to 360, is below 5 degrees.</summary>
    public bool IsDone() => transform.eulerAngles.z < 5f;
}
