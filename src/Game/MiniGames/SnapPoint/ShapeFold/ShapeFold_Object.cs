/// <summary>
/// A hinged panel (its pivot is its hinge), turned by the finger's angle around it at up to 100 degrees a second
/// within its limits; folded when let go within 0.2 degree of its rest angle 0.
/// </summary>
public class ShapeFold_Object : ShapeFold_ObjectBase
{
    public Vector3 screenPos;
    public float angleOffset;
    public Vector2 clampAngle;
    public float AngleOffsetParent;
    public ShapeFold_Object? parent;

    /// <summary>An angle over 180 as its negative equivalent.</summary>
    public float ClampAngle(float angle) => angle <= 180f ? angle : angle - 360f;

    private float PointerAngle()
    {
        Vector3 p = Input.mousePosition;
        return Mathf.Atan2(p.y - screenPos.y, p.x - screenPos.x) * Mathf.Rad2Deg;
    }

    void OnMouseDown()
    {
        SoundManager.Instance.VorPlayLoop(ShapeFold_Manager.Ins!.turn, 1f);
        screenPos = Camera.main.WorldToScreenPoint(transform.position);
        Vector3 right = transform.right;
        angleOffset = Mathf.Atan2(right.y, right.x) * Mathf.Rad2Deg - PointerAngle();
        for (var link = parent; link != null; link = link.parent)
            AngleOffsetParent += ClampAngle(link.transform.localEulerAngles.z);
        angleOffset -= AngleOffsetParent;
    }

    void OnMouseDrag()
    {
        float a = ClampAngle(PointerAngle() + angleOffset);
        a = Mathf.Clamp(a, clampAngle.x, clampAngle.y);
        transform.localRotation = Quaternion.RotateTowards(transform.localRotation, Quaternion.Euler(0f, 0f, a), 100f * Time.deltaTime);
    }

    void OnMouseUp()
    {
        SoundManager.Instance.VorStop();
        AngleOffsetParent = 0f;
        if (Mathf.Abs(transform.localEulerAngles.z) < 0.2f)
        {
            isCorrect = true;
            ShapeFold_Manager.Ins!.CheckWinGame();
        }
        else
        {
            isCorrect = false;
        }
    }
}
