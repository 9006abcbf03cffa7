/// <summary>
/// Turns an object about z toward the finger around the object's screen point: at press it keeps the angle
/// between its own x axis and the finger (<see cref="angleOffset"/>), so the object keeps the orientation it had
/// under the finger; while dragged it closes on (finger angle + offset) by the fraction frame time x
/// <see cref="fric"/>. The games call <see cref="BeginTurn"/> from their press and <see cref="TurnTowardPointer"/>
/// from their drag, behind their own guards. Settings: the finger's angle may be clamped to a range before the
/// offset is added, the centre may be the screen point taken at press or the object's current one, and the
/// turn may close spherically or linearly.
/// </summary>
public class VorPointerTurn : MonoBehaviour
{
    /// <summary>The camera of the screen points; the main camera when not set.</summary>
    public Camera? myCam;

    /// <summary>The object's screen point: taken at press (and every frame when <see cref="followScreenPos"/>).</summary>
    public Vector3 screenPos;

    /// <summary>Degrees from the finger's direction to the object's x axis, taken at press.</summary>
    public float angleOffset;

    /// <summary>Turning rate: the share of the remaining turn closed per second (clamped to all of it).</summary>
    public float fric = 10f;

    /// <summary>Whether the finger's angle is held inside <see cref="pointerAngleRange"/> (degrees, min then max).</summary>
    public bool clampPointerAngle;
    public Vector2 pointerAngleRange = new(-180f, 180f);

    /// <summary>Whether the centre is the object's current screen point every frame instead of the one at press.</summary>
    public bool followScreenPos;

    public VorTurnBlend blend = VorTurnBlend.Slerp;

    private Camera Cam => myCam != null ? myCam : myCam = Camera.main;

    /// <summary>The press step: the object's screen point and the angle it keeps to the finger.</summary>
    public void BeginTurn() => angleOffset = PointerTurn.AngleOffset(transform, Cam, out screenPos);

    /// <summary>The finger's angle around <see cref="screenPos"/>, degrees in -180..180.</summary>
    public float PointerAngle() => PointerTurn.TargetAngle(screenPos, 0f);

    /// <summary>The rotation the object turns toward now: z = finger angle (clamped when set) + offset.</summary>
    public Quaternion TargetRotation()
    {
        if (followScreenPos) screenPos = Cam.WorldToScreenPoint(transform.position);
        float a = PointerAngle();
        if (clampPointerAngle) a = Mathf.Clamp(a, pointerAngleRange.x, pointerAngleRange.y);
        return Quaternion.AngleAxis(a + angleOffset, Vector3.forward);
    }

    /// <summary>The drag step: one frame's turn toward <see cref="TargetRotation"/>.</summary>
    public void TurnTowardPointer()
    {
        Quaternion target = TargetRotation();
        float t = Time.deltaTime * fric;
        transform.rotation = blend == VorTurnBlend.Lerp
            ? Quaternion.Lerp(transform.rotation, target, t)
            : Quaternion.Slerp(transform.rotation, target, t);
    }
}
