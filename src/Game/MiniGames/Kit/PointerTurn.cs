/// <summary>
/// Turning a piece with the finger: at the press the offset between the piece's right direction and the
/// pointer's direction from the piece's screen point; while dragged the piece turns towards the pointer's angle
/// plus that offset, blended by frame time times a rate.
/// </summary>
public static class PointerTurn
{
    /// <summary>Degrees in a radian, as the games write it.</summary>
    public const float RadToDeg = 57.29578f;

    /// <summary>(angle of the piece's right direction) - (angle from <paramref name="screenCentre"/> to the pointer), in degrees.</summary>
    public static float AngleOffset(Transform piece, Vector3 screenCentre)
    {
        Vector3 v = Input.mousePosition - screenCentre;
        return (Mathf.Atan2(piece.right.y, piece.right.x) - Mathf.Atan2(v.y, v.x)) * RadToDeg;
    }

    /// <summary>The press step of a piece turned about its own screen point: that point (through <paramref name="camera"/>) and the offset.</summary>
    public static float AngleOffset(Transform piece, Camera camera, out Vector3 screenCentre)
    {
        screenCentre = camera.WorldToScreenPoint(piece.position);
        return AngleOffset(piece, screenCentre);
    }

    /// <summary>The pointer's angle about <paramref name="screenCentre"/> plus <paramref name="angleOffset"/>, in degrees.</summary>
    public static float TargetAngle(Vector3 screenCentre, float angleOffset) => TargetAngle(Input.mousePosition, screenCentre, angleOffset);

    /// <summary>The angle of <paramref name="pointer"/> about <paramref name="screenCentre"/> plus <paramref name="angleOffset"/>, in degrees.</summary>
    public static float TargetAngle(Vector3 pointer, Vector3 screenCentre, float angleOffset)
    {
        Vector3 v = pointer - screenCentre;
        return Mathf.Atan2(v.y, v.x) * RadToDeg + angleOffset;
    }

    /// <summary>Turns the piece about z towards the target angle by a normalised blend of frame time times <paramref name="rate"/>.</summary>
    public static void BlendTowards(Transform piece, float targetAngle, float rate)
    {
        piece.rotation = Blend(piece.rotation, targetAngle, rate);
    }

    /// <summary>The blend of <paramref name="current"/> towards the target angle by frame time times <paramref name="rate"/>,
    /// for a body turned through its move-rotation.</summary>
    public static Quaternion Blend(Quaternion current, float targetAngle, float rate)
        => Quaternion.Lerp(current, Quaternion.AngleAxis(targetAngle, Vector3.forward), Mathf.Clamp01(Time.deltaTime * rate));
}
