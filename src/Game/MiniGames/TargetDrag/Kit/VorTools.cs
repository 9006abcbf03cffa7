/// <summary>
/// Authoring: scatters its object at a random position and rotation inside the set ranges (each a (min, max)
/// pair, both ends included). Positions: x, y and an optional z; rotations: z, then an optional x and y.
/// </summary>
public class VorTools : MonoBehaviour
{
    public Vector2[] randomPositionXYZ = { new(-1.5f, 1.5f), new(-2f, 3f) };
    public Vector2[] randomRotationZXY = { new(-30f, 30f) };

    /// <summary>A world position drawn from the ranges; z is 0 without a third range.</summary>
    public virtual void RandomPosition()
    {
        float x = Draw(randomPositionXYZ[0]);
        float y = Draw(randomPositionXYZ[1]);
        float z = randomPositionXYZ.Length >= 3 ? Draw(randomPositionXYZ[2]) : 0f;
        transform.position = new Vector3(x, y, z);
    }

    /// <summary>Euler angles drawn from the ranges (z first); a missing range gives 0.</summary>
    public virtual void RandomRotation()
    {
        float z = Draw(randomRotationZXY[0]);
        float x = randomRotationZXY.Length >= 2 ? Draw(randomRotationZXY[1]) : 0f;
        float y = randomRotationZXY.Length >= 3 ? Draw(randomRotationZXY[2]) : 0f;
        transform.eulerAngles = new Vector3(x, y, z);
    }

    /// <summary>Writes the default ranges back into the arrays; their lengths stay.</summary>
    public void ResetSlider()
    {
        randomPositionXYZ[0] = new Vector2(-1.5f, 1.5f);
        randomPositionXYZ[1] = new Vector2(-2f, 3f);
        randomRotationZXY[0] = new Vector2(-30f, 30f);
    }

    private static float Draw(Vector2 range) => Random.Range(range.x, range.y);
}
