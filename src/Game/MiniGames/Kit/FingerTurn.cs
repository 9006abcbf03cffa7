/// <summary>
/// Turning a piece about its pivot with the finger: at the press the piece keeps the difference between its own
/// angle (its right direction) and the pointer's angle around its screen position; while dragged its target angle
/// is the pointer's angle plus that difference, reached by a normalised blend of frame time times a rate.
/// </summary>
public static class FingerTurn
{
    /// <summary>At the press: the piece's screen position and its angle offset, in degrees.</summary>
    public static float Offset(Transform piece, Camera camera, out Vector3 screenPos)
    {
        screenPos = camera.WorldToScreenPoint(piece.position);
        Vector3 v = Input.mousePosition - screenPos;
        return (Mathf.Atan2(piece.right.y, piece.right.x) - Mathf.Atan2(v.y, v.x)) * Mathf.Rad2Deg;
    }

    /// <summary>While dragged: the angle of <paramref name="pointer"/> around the screen position plus the offset.</summary>
    public static float TargetAngle(Vector3 pointer, Vector3 screenPos, float angleOffset)
    {
        Vector3 v = pointer - screenPos;
        return Mathf.Atan2(v.y, v.x) * Mathf.Rad2Deg + angleOffset;
    }

    /// <summary>Turns the piece towards <paramref name="angle"/> degrees about z by frame time times <paramref name="rate"/>.</summary>
    public static void BlendTowards(Transform piece, float angle, float rate)
        => piece.rotation = Quaternion.Lerp(piece.rotation, Quaternion.Euler(0f, 0f, angle), Mathf.Clamp01(Time.deltaTime * rate));
}
