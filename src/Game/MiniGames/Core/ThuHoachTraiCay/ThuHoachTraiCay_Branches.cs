using Brevanollo.Engine.Tweening;

/// <summary>A branch that bends towards the finger pulling one of its pieces, at most 17 degrees either way.</summary>
public class ThuHoachTraiCay_Branches : MonoBehaviour
{
    public const float MaxBend = 17f;

    public Camera? myCam;
    public Vector3 screenPos;
    public float angleOffset;
    public Quaternion initQuaternion = Quaternion.identity;

    void Start()
    {
        myCam = Camera.main;
        initQuaternion = transform.rotation;
    }

    public void SetOffset()
    {
        angleOffset = PointerTurn.AngleOffset(transform, myCam!, out screenPos);
    }

    public void SetAngle(Vector3 pointer)
    {
        float a = Mathf.Clamp(PointerTurn.TargetAngle(pointer, screenPos, angleOffset), -MaxBend, MaxBend);
        PointerTurn.BlendTowards(transform, a, 3f);
    }

    public void ResetAngle()
    {
        transform.DORotateQuaternion(initQuaternion, 0.5f);
    }
}
