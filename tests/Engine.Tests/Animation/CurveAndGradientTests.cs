/*
 * Pins down the number results of curves and gradients: interpolation between keys, behaviour
 * outside them, key order and empty instances. The tests only build values and evaluate them, so
 * unlike the animator tests they need no engine scope.
 */
namespace Brevanollo.Engine.Tests.Animation;

public sealed class CurveAndGradientTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 10f)]
    public void Linear_curve_clamps_outside_its_keys(float time, float expected)
        => Assert.Equal(expected, AnimationCurve.Linear(0f, 0f, 1f, 10f).Evaluate(time), 4);

    [Fact]
    public void Ease_in_out_is_flat_at_the_ends_and_symmetric()
    {
        var c = AnimationCurve.EaseInOut(0f, 0f, 2f, 1f);
        Assert.Equal(0.5f, c.Evaluate(1f), 4);
        Assert.True(c.Evaluate(0.2f) < 0.1f);
        // The curve is symmetric about its middle at (1, 0.5), so values equally far from time 1
        // add up to 1.
        Assert.Equal(1f - c.Evaluate(0.5f), c.Evaluate(1.5f), 4);
    }

    /// <summary>
    /// Time 1.25 becomes 0.25 with Loop, giving 2.5, and 0.75 on the way back with PingPong, giving
    /// 7.5. Loop takes -0.25 to 0.75.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 1.25f, 2.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, 7.5f)]
    [InlineData(WrapMode.Clamp, 1.25f, 10f)]
    [InlineData(WrapMode.Loop, -0.25f, 7.5f)]
    public void Wrap_modes_repeat_the_keys(WrapMode mode, float time, float expected)
    {
        var c = AnimationCurve.Linear(0f, 0f, 1f, 10f);
        c.preWrapMode = mode;
        c.postWrapMode = mode;
        Assert.Equal(expected, c.Evaluate(time), 3);
    }

    [Fact]
    public void Hermite_follows_tangents_and_infinite_tangent_steps()
    {
        var c = new AnimationCurve(new Keyframe(0f, 0f, 0f, 4f), new Keyframe(1f, 0f, -4f, 0f));
        Assert.Equal(1f, c.Evaluate(0.5f), 4);     // h10 + h11 terms: 4 * 0.125 + 4 * 0.125
        var step = new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f));
        Assert.Equal(1f, step.Evaluate(0.99f));
        Assert.Equal(5f, step.Evaluate(1f));
    }

    [Fact]
    public void Weighted_jump_curve_rises_to_one_at_half_time_and_falls_back()
    {
        var c = new AnimationCurve(
            new Keyframe(0f, 0f, 6.2f, 6.2f, 0.333f, 0.17f),
            new Keyframe(0.5f, 1f, 0f, 0f, 0.5f, 0.5f),
            new Keyframe(1f, 0f, -6.2f, -6.2f, 0.17f, 0.333f));
        Assert.Equal(1f, c.Evaluate(0.5f), 4);
        Assert.InRange(c.Evaluate(0.25f), 0.5f, 1.1f);
        // Tangents and weights mirror each other around 0.5, so both sides must give the same
        // height.
        Assert.Equal(c.Evaluate(0.25f), c.Evaluate(0.75f), 3);
        Assert.Equal(0f, c.Evaluate(1f), 4);
    }

    /// <summary>
    /// A cubic Hermite segment equals a Bezier segment whose handles reach a third of the way, so
    /// these weights must change nothing.
    /// </summary>
    [Fact]
    public void Weights_of_a_third_match_the_unweighted_curve()
    {
        var plain = new AnimationCurve(new Keyframe(0f, 0f, 1f, 3f), new Keyframe(2f, 1f, -2f, 0f));
        var weighted = new AnimationCurve(new Keyframe(0f, 0f, 1f, 3f, 1f / 3f, 1f / 3f), new Keyframe(2f, 1f, -2f, 0f, 1f / 3f, 1f / 3f));
        for (float t = 0f; t <= 2f; t += 0.1f)
            Assert.Equal(plain.Evaluate(t), weighted.Evaluate(t), 1e-3);
    }

    [Fact]
    public void Keys_stay_sorted_and_duplicates_are_refused()
    {
        var c = new AnimationCurve();
        Assert.Equal(0, c.AddKey(1f, 2f));
        // AddKey returns the sorted position: time 0 goes in front of the existing key and gets
        // index 0 as well. A second key at time 1 is refused with -1.
        Assert.Equal(0, c.AddKey(0f, 1f));
        Assert.Equal(-1, c.AddKey(1f, 9f));
        Assert.Equal([0f, 1f], c.keys.Select(k => k.time));
        Assert.Equal(2, c.length);
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(7f, AnimationCurve.Constant(0f, 1f, 7f).Evaluate(0.3f));
    }

    [Fact]
    public void Gradient_blends_colour_and_alpha_keys_separately()
    {
        var g = new Gradient();
        g.SetKeys([new GradientColorKey(Color.red, 0f), new GradientColorKey(Color.blue, 1f)],
                  [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 0.5f)]);
        var mid = g.Evaluate(0.5f);
        Assert.Equal(0.5f, mid.r, 4);
        Assert.Equal(0.5f, mid.b, 4);
        Assert.Equal(0f, mid.a, 4);
        // Alpha has its own keys and reaches 0 at 0.5, so it is halfway at 0.25, where the colour
        // has covered only a quarter.
        Assert.Equal(0.5f, g.Evaluate(0.25f).a, 4);
        Assert.Equal(Color.blue.b, g.Evaluate(2f).b);

        g.mode = GradientMode.Fixed;
        // Fixed mode takes the next key's value, blue at 0.3. Alpha is replaced by 1 so that only
        // the colour is compared.
        Assert.Equal(Color.blue, g.Evaluate(0.3f) with { a = 1f });
        Assert.Equal(Color.white, new Gradient().Evaluate(0.4f));
    }
}
