using System.Collections;

/// <summary>
/// The car: held, it turns towards the finger's angle (the kit's pointer turn, blended by frame time times
/// <see cref="speedRotate"/>) and is pushed along its nose, forward or backward by the finger's height against
/// the press and the car's heading; a bump into an obstacle honks and shakes the camera.
/// </summary>
public class DauXe_Car : MonoBehaviour
{
    public float moveSpeed = 2f;
    public float speedRotate = 0.2f;
    public bool isReversing;
    public Rigidbody2D? _rb;
    public CameraShaker? cameraShaker;
    public Vector3 initPosMouse;
    public Vector3 screenPos;
    public float angleOffset;

    private static DauXe_Manager Manager => DauXe_Manager.Ins!;

    void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
        if (cameraShaker == null) cameraShaker = Camera.main?.GetComponent<CameraShaker>();
    }

    void OnMouseDown()
    {
        initPosMouse = Input.mousePosition;
        SoundManager.Instance.Play(Manager.start, 1f);
        SoundManager.Instance.VorPlayLoop(Manager.brmm, 1f);
        angleOffset = PointerTurn.AngleOffset(transform, Camera.main!, out screenPos);
    }

    void OnMouseDrag()
    {
        var rb = _rb!;
        float target = PointerTurn.TargetAngle(screenPos, angleOffset);
        rb.MoveRotation(PointerTurn.Blend(Quaternion.Euler(0f, 0f, rb.rotation), target, speedRotate));
        Vector2 up = transform.up;
        rb.AddForce(moveSpeed * (isReversing ? -1f : 1f) * up, ForceMode2D.Force);
        bool forwardFacing = Vector2.Dot(up, Vector2.up) > 0.2f;
        float y = Input.mousePosition.y;
        if (y > initPosMouse.y) isReversing = !forwardFacing;
        else if (y < initPosMouse.y) isReversing = forwardFacing;
    }

    void OnMouseUp() => SoundManager.Instance.VorStop();

    void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.gameObject.CompareTag("target01")) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(Manager.collide, 1f);
        SoundManager.Instance.PlayContinue(Manager.horn, 1f);
        if (cameraShaker != null) cameraShaker.Shake(0.2f, 0.03f);
    }

    public void SetZeroVelocity() => StartCoroutine(DOSetZeroVelocity());

    /// <summary>0.2 s later: stopped, turned to 180 degrees, its collider off.</summary>
    public IEnumerator DOSetZeroVelocity()
    {
        yield return new WaitForSeconds(0.2f);
        _rb!.velocity = Vector2.zero;
        _rb.rotation = 180f;
        GetComponent<Collider2D>()!.enabled = false;
    }
}
