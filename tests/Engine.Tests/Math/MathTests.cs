/*
 * Pins down the numeric conventions of the engine's math types: Euler order and range, matrix
 * inversion, random bounds, angle differences, rounding and colour parsing. The tests need no host
 * and compare with a tolerance wherever float error can enter.
 */
namespace Engine.Tests.Math;

public class QuaternionTests
{
    [Theory]
    [InlineData(0f, 0f, 30f)]
    [InlineData(0f, 0f, 350f)]
    [InlineData(20f, 40f, 60f)]
    [InlineData(300f, 10f, 200f)]
    [InlineData(0f, 180f, 0f)]
    [InlineData(45f, 0f, 0f)]
    public void EulerRoundTripsWithinZeroTo360(float x, float y, float z)
    {
        Vector3 e = Quaternion.Euler(x, y, z).eulerAngles;
        Quaternion back = Quaternion.Euler(e);
        // One rotation can have several Euler triples, so the test compares the rotations by the
        // angle between them and not the three numbers.
        Assert.True(Quaternion.Angle(back, Quaternion.Euler(x, y, z)) < 0.01f);
        foreach (float c in new[] { e.x, e.y, e.z }) Assert.InRange(c, 0f, 359.9999f);
    }

    /// <summary>
    /// The tiny negative case guards the wrap: -0.00001 + 360 rounds to 360 as a float, yet 0 is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(-30f, 330f)]
    [InlineData(390f, 30f)]
    [InlineData(-0.00001f, 0f)]
    public void NegativeAndLargeZAnglesReadBackInRange(float set, float expected)
        => Assert.Equal(expected, Quaternion.Euler(0f, 0f, set).eulerAngles.z, 2);

    [Fact]
    public void RotationAboutZTurnsRightIntoUp()
    {
        Vector3 v = Quaternion.Euler(0f, 0f, 90f) * Vector3.right;
        Assert.True((v - Vector3.up).magnitude < 1e-5f);
    }

    [Fact]
    public void EulerOrderIsZThenXThenY()
    {
        // The rightmost factor acts first, so this turns 10 about Z, then 20 about X, then 30
        // about Y.
        Quaternion composed = Quaternion.AngleAxis(30f, Vector3.up) * Quaternion.AngleAxis(20f, Vector3.right)
            * Quaternion.AngleAxis(10f, Vector3.forward);
        Assert.True(Quaternion.Angle(composed, Quaternion.Euler(20f, 30f, 10f)) < 0.01f);
    }
}

public class MatrixTests
{
    [Fact]
    public void TrsInverseUndoesTheTransform()
    {
        Matrix4x4 m = Matrix4x4.TRS(new Vector3(1, 2, 3), Quaternion.Euler(10, 20, 30), new Vector3(2, -1, 0.5f));
        Vector3 p = new(0.3f, -4f, 7f);
        Vector3 back = m.inverse.MultiplyPoint3x4(m.MultiplyPoint3x4(p));
        Assert.True((back - p).magnitude < 1e-4f);
    }

    /// <summary>
    /// A zero scale on X makes the determinant 0; the inverse is then the zero matrix, not an
    /// exception.
    /// </summary>
    [Fact]
    public void ZeroScaleHasNoInverse() => Assert.Equal(Matrix4x4.zero, Matrix4x4.TRS(Vector3.zero, Quaternion.identity, new Vector3(0, 1, 1)).inverse);
}

public class RandomAndMathfTests
{
    /// <summary>
    /// The second bound is exclusive in either direction: (1, 4) gives 1 to 3 and (10, -10) gives
    /// 10 down to -9. Equal bounds return that value.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 1, 3)]
    [InlineData(10, -10, -9, 10)]
    [InlineData(5, 5, 5, 5)]
    public void IntegerRangeBounds(int min, int max, int lo, int hi)
    {
        // The fixed seed makes the draws repeatable, so finding both end values in 2000 draws does
        // not depend on luck.
        Random.InitState(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int v = Random.Range(min, max);
            Assert.InRange(v, lo, hi);
            seen.Add(v);
        }
        Assert.Contains(lo, seen);
        Assert.Contains(hi, seen);
    }

    /// <summary>
    /// From 10 to 350 the raw difference is 340, which wraps to -20; an exact half turn comes back
    /// as +180.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    public void DeltaAngleIsShortestSigned(float a, float b, float expected) => Assert.Equal(expected, Mathf.DeltaAngle(a, b), 3);

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    public void RoundToIntRoundsHalfToEven(float f, int expected) => Assert.Equal(expected, Mathf.RoundToInt(f));

    [Fact]
    public void ColorParsesHtml()
    {
        Assert.True(Color.TryParseHtml("#FF800080", out Color c));
        Assert.Equal(1f, c.r, 3);
        // The digits are read as RRGGBBAA, so 80 hex is 128 of 255 in both green and alpha.
        Assert.Equal(128 / 255f, c.g, 3);
        Assert.Equal(128 / 255f, c.a, 3);
        Assert.False(Color.TryParseHtml("nope", out _));
    }
}
