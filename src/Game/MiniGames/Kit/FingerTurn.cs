/// <summary>
/// Turning a piece with the finger: angles in degrees of world directions, of a piece's right axis and of the
/// pointer seen from a piece's centre (main camera). At the press a piece stores
/// angleOffset = <see cref="RightAngle"/> - <see cref="PointerAngle"/>; while dragged its target angle is
/// <see cref="Target"/>, the pointer's angle plus that offset, so it turns with the finger without jumping.
/// </summary>
public static class FingerTurn
{
    /// <summary>atan2 of a direction in degrees, from -180 to 180.</summary>
    public static float AngleOf(Vector2 direction) => Mathf.Atan2(direction.y, direction.x) * Mathf.Rad2Deg;

    /// <summary>The direction of the piece's local right axis in the world, from -180 to 180.</summary>
    public static float RightAngle(Transform piece) => AngleOf(piece.right);

    /// <summary>The angle of the vector from <paramref name="centre"/> to the pointer.</summary>
    public static float PointerAngle(Vector3 centre)
    {
        Vector3 v = Mouse.WorldPosition - centre;
        return AngleOf(new Vector2(v.x, v.y));
    }

    /// <summary>The offset a piece stores at the press.</summary>
    public static float Grab(Transform piece) => RightAngle(piece) - PointerAngle(piece.position);

    /// <summary>The piece's target angle while dragged.</summary>
    public static float Target(Transform piece, float angleOffset) => PointerAngle(piece.position) + angleOffset;
}
