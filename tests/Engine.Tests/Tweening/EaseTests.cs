/*
 * Checks the ease curves as plain functions of normalized time, so no host or frame stepping is
 * needed. The tests pin the two ends, the halfway values and the shape of the elastic, back and
 * flash curves, calling EaseManager.Evaluate directly, with the flash count and period as optional
 * extra arguments.
 */
using Brevanollo.Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Leaves out the flash family because its end depends on the flash count: an even count
    /// finishes at 0. A newly added ease joins the test by itself through Enum.GetValues.
    /// </summary>
    public static IEnumerable<object[]> AllEndingOnOne() =>
        Enum.GetValues<Ease>().Where(e => e is not (Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash))
            .Select(e => new object[] { e });

    [Theory]
    [MemberData(nameof(AllEndingOnOne))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, EaseManager.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseManager.Evaluate(ease, 1f), 5);
    }

    /// <summary>
    /// In and Out variants mirror each other around the middle: InQuad gives 0.5² = 0.25 and
    /// OutQuad 1 - 0.25 = 0.75, while InOut variants cross at 0.5. Unset yields the same 0.75 as
    /// OutQuad.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.Unset, 0.75f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuart, 0.9375f)]
    [InlineData(Ease.InOutQuart, 0.5f)]
    [InlineData(Ease.InQuint, 0.03125f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.5f)]
    [InlineData(Ease.InSine, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.InOutExpo, 0.5f)]
    [InlineData(Ease.InCirc, 0.1339746f)]
    [InlineData(Ease.OutCirc, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 0.5f)]
    [InlineData(Ease.InBack, -0.0876975f)]
    [InlineData(Ease.OutBack, 1.0876975f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    [InlineData(Ease.InBounce, 0.234375f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InOutBounce, 0.5f)]
    [InlineData(Ease.InOutElastic, 0.5f)]
    [InlineData(Ease.Flash, 1f)]
    public void HalfwayValues(Ease ease, float expected) => Assert.Equal(expected, EaseManager.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void ElasticOvershootsAndBackDipsBelowZero()
    {
        float max = 0f;
        for (int i = 1; i < 100; i++) max = MathF.Max(max, EaseManager.Evaluate(Ease.OutElastic, i / 100f));
        Assert.True(max > 1.05f, $"out-elastic peak {max}");
        Assert.True(EaseManager.Evaluate(Ease.InBack, 0.2f) < 0f);
    }

    /// <summary>
    /// Time multiplied by the flash count walks a zigzag between 0 and 1, where odd whole numbers
    /// are peaks and even ones are zeros. With 3 flashes, t = 2/3 gives 2 and so 0, and t = 1 gives
    /// 3 and so 1.
    /// </summary>
    [Theory]
    // flashes, t, expected
    [InlineData(2f, 0.5f, 1f)]
    [InlineData(2f, 1f, 0f)]
    [InlineData(2f, 0.25f, 0.5f)]
    [InlineData(3f, 1f / 3f, 1f)]
    [InlineData(3f, 2f / 3f, 0f)]
    [InlineData(3f, 1f, 1f)]
    [InlineData(1f, 0.5f, 0.5f)]
    public void FlashGoesBackAndForthTheGivenNumberOfTimes(float flashes, float t, float expected) =>
        Assert.Equal(expected, EaseManager.Evaluate(Ease.Flash, t, flashes), 4);

    [Theory]
    [InlineData(Ease.InFlash)]
    [InlineData(Ease.OutFlash)]
    [InlineData(Ease.InOutFlash)]
    public void FlashVariantsShareTheFlashEnds(Ease ease)
    {
        Assert.Equal(0f, EaseManager.Evaluate(ease, 0f, 3f), 5);
        Assert.Equal(1f, EaseManager.Evaluate(ease, 1f / 3f, 3f), 4);
        Assert.Equal(1f, EaseManager.Evaluate(ease, 1f, 3f), 5);
        Assert.Equal(0f, EaseManager.Evaluate(ease, 1f, 2f), 5);
    }

    [Fact]
    public void FlashPeriodShrinksLaterPeaks()
    {
        // Four flashes peak at 1/4 and 3/4; without a period both peaks would be equal.
        float first = EaseManager.Evaluate(Ease.Flash, 1f / 4f, 4f, 1f);
        float second = EaseManager.Evaluate(Ease.Flash, 3f / 4f, 4f, 1f);
        Assert.True(second < first, $"{first} then {second}");
    }
}
