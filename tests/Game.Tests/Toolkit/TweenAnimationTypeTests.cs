/*
 * Checks the tween types one by one by setting from, to and a target, then asking for a chosen
 * factor, so no player or clock is involved. Interpolate is called where the written value is of
 * interest, and Sample where entering the tween with a runtime "from" matters. Results are read
 * from the target, and in several tests also from the tween's current property, which has a
 * fallback when no target is set.
 */
using Brevanollo.Engine.UI;
using CorvaneExtensions.Tween;
using Game.Tests.Foundation;

namespace Game.Tests.Toolkit;

[Collection("Engine")]
public sealed class TweenAnimationTypeTests : EngineFixture
{
    [Fact]
    public void Colour_tweens_default_to_animating_rgb_and_alpha()
    {
        var go = new GameObject("S");
        var sprite = go.AddComponent<SpriteRenderer>();
        // The endpoints differ in red, blue and alpha, so the midpoint (0.5, 0, 0.5, 0.5) shows
        // that both toggles are in effect.
        var tween = new TweenSpriteColor { target = sprite, from = new Color(1f, 0f, 0f, 0f), to = new Color(0f, 0f, 1f, 1f) };
        Assert.True(tween.toggleRGB);
        Assert.True(tween.toggleAlpha);
        tween.Interpolate(0.5f);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), sprite.color);
    }

    /// <summary>
    /// A channel that is switched off keeps the sprite's starting colour (0.1, 0.2, 0.3, 0.2). In
    /// the first row the colour moves to the midpoint while alpha stays 0.2; in the second only
    /// alpha moves, to 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.5f, 0f, 0.5f, 0.2f)]
    [InlineData(false, true, 0.1f, 0.2f, 0.3f, 0.5f)]
    [InlineData(false, false, 0.1f, 0.2f, 0.3f, 0.2f)]
    public void Colour_toggles_choose_the_channels(bool rgb, bool alpha, float r, float g, float b, float a)
    {
        var go = new GameObject("S");
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.color = new Color(0.1f, 0.2f, 0.3f, 0.2f);
        var tween = new TweenSpriteColor { target = sprite, toggleRGB = rgb, toggleAlpha = alpha, from = new Color(1f, 0f, 0f, 0f), to = new Color(0f, 0f, 1f, 1f) };
        tween.Interpolate(0.5f);
        Assert.Equal(new Color(r, g, b, a), sprite.color);
    }

    [Fact]
    public void A_gradient_replaces_the_interpolated_colour()
    {
        var go = new GameObject("T");
        var text = go.AddComponent<TextMeshPro>();
        var gradient = new Gradient();
        // Colour runs from black to white while alpha runs from 1 to 0, so both read 0.5 halfway.
        // The test sets no from or to, which leaves the gradient as the source.
        gradient.SetKeys([new GradientColorKey(Color.black, 0f), new GradientColorKey(Color.white, 1f)], [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(0f, 1f)]);
        var tween = new TweenGavrelColor { target = text, useGradient = true, gradient = gradient };
        tween.Interpolate(0.5f);
        Assert.Equal(0.5f, text.color.r, 3);
        Assert.Equal(0.5f, text.color.a, 3);
        // Without a target the current colour falls back to white.
        Assert.Equal(Color.white, new TweenGavrelColor().current);
    }

    [Fact]
    public void Sprite_swap_keeps_the_sprite_shown_when_entering_with_runtime_from()
    {
        var go = new GameObject("S");
        var renderer = go.AddComponent<SpriteRenderer>();
        var shown = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        var other = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        var authored = Sprite.Create(new Texture2D(2, 2), new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        renderer.sprite = shown;
        // With runtimeFrom the sprite on the renderer is taken as the starting one, and the
        // authored spriteFrom is passed over.
        var tween = new TweenSpriteRender { target = renderer, runtimeFrom = true, spriteFrom = authored, sprite = other, from = 0f, to = 1f };

        // The first Sample stores the shown sprite in cacheSprite. Below a factor of 0.5 that
        // sprite is used and from 0.5 on the other one, and going back to 0.4 restores it; current
        // reports the two sides as 0 and 1.
        tween.Sample(0.2f);
        Assert.Same(shown, tween.cacheSprite);
        Assert.Same(shown, renderer.sprite);
        tween.Sample(0.5f);
        Assert.Same(other, renderer.sprite);
        Assert.Equal(1f, tween.current);
        tween.Sample(0.4f);
        Assert.Same(shown, renderer.sprite);
        Assert.Equal(0f, tween.current);

        // Without runtimeFrom the authored sprite replaces whatever the renderer was showing.
        var plain = new TweenSpriteRender { target = renderer, spriteFrom = authored, sprite = other };
        plain.Sample(0.1f);
        Assert.Same(authored, renderer.sprite);
    }

    [Fact]
    public void The_event_type_fires_on_every_sample_at_or_above_point_eight()
    {
        int fired = 0;
        var tween = new TweenCorvaneEvent { onEvent = new UIEvent(), from = 0f, to = 1f };
        tween.onEvent.AddListener(() => fired++);
        // 0.79 is below the threshold and fires nothing, while 0.8 and 1 fire once each. There is
        // no once-only latch, so a listener must cope with repeated calls.
        foreach (float f in new[] { 0.79f, 0.8f, 1f })
            tween.Interpolate(f);
        Assert.Equal(2, fired);
        Assert.Equal(0f, tween.current);
    }

    [Fact]
    public void Layout_spline_and_material_types_read_their_defaults_without_a_target()
    {
        Assert.Equal(0f, new TweenPreferWidth().current);
        Assert.Equal(0f, new TweenPreferHeight().current);
        Assert.Equal(1f, new TweenClipFromSpline().current);
        Assert.Equal(1f, new TweensSplineRender().current);
        Assert.Equal(0f, new TweenTransformPositionSpline().current);
        Assert.Equal(0f, new TweenSharedMaterialProperty().current);

        // Entering the window with a runtime "from" reads the target: without one it starts from 0.
        var follower = new TweenTransformPositionSpline { runtimeFrom = true, from = 5f, to = 1f };
        follower.Sample(0.5f);
        Assert.Equal(0f, follower.from);
    }

    [Fact]
    public void Layout_and_spline_types_write_their_targets()
    {
        var go = new GameObject("L", typeof(RectTransform));
        var layout = go.AddComponent<LayoutElement>();
        var width = new TweenPreferWidth { target = layout, from = 100f, to = 200f };
        // A quarter of the way from 100 to 200 is 125.
        width.Interpolate(0.25f);
        Assert.Equal(125f, layout.preferredWidth);
        // The factor is not clamped, so 1.5 goes beyond the end value of 10 and gives 15, as an
        // overshooting ease would need.
        new TweenPreferHeight { target = layout, from = 0f, to = 10f }.Interpolate(1.5f);
        Assert.Equal(15f, layout.preferredHeight);

        var spline = go.AddComponent<SplineFollower>();
        new TweenTransformPositionSpline { target = spline, from = 0f, to = 1f, relative = true }.Interpolate(0.5f);
        Assert.Equal(0.5f, spline.startPosition);
    }

    [Fact]
    public void A_shared_material_property_changes_every_renderer_that_uses_it()
    {
        var material = new Material(Shader.Find("Sprites/Default"));
        var a = new GameObject("A").AddComponent<SpriteRenderer>();
        var b = new GameObject("B").AddComponent<SpriteRenderer>();
        a.sharedMaterial = material;
        b.sharedMaterial = material;
        // The tween writes to the material itself, halfway between 0 and 2, so both renderers that
        // share it read 1 although neither is named as a target.
        new TweenSharedMaterialProperty { target = material, PropertyFieldName = "_Glow", from = 0f, to = 2f }.Interpolate(0.5f);
        Assert.Equal(1f, a.sharedMaterial.GetFloat("_Glow"));
        Assert.Equal(1f, b.sharedMaterial.GetFloat("_Glow"));
    }

    /// <summary>
    /// Target for the member bindings, which find members by name, so renaming one here breaks the
    /// strings in the tests. It mixes fields with a property and float with double so that each
    /// kind gets written.
    /// </summary>
    public sealed class Holder : MonoBehaviour
    {
        public float speed;
        public Vector3 offset;
        public Vector2 size { get; set; }
        public double wide;
    }

    [Fact]
    public void Member_tweens_write_the_main_and_every_extra_binding()
    {
        var main = new GameObject("Main").AddComponent<Holder>();
        var extra1 = new GameObject("E1").AddComponent<Holder>();
        var extra2 = new GameObject("E2").AddComponent<Holder>();
        var v3 = new Vector3ReflectionTween
        {
            valueVector3 = new MemberBinding(main, "offset"),
            extraValue = [new MemberBinding(extra1, "offset"), new MemberBinding(null, "offset"), new MemberBinding(extra2, "offset")],
            from = Vector3.zero,
            to = new Vector3(2f, 4f, 6f),
            toggle = [false, false, false],
        };
        v3.Interpolate(0.5f);
        Assert.Equal(new Vector3(1f, 2f, 3f), main.offset);
        Assert.Equal(new Vector3(1f, 2f, 3f), extra1.offset);
        Assert.Equal(new Vector3(1f, 2f, 3f), extra2.offset);
        Assert.Equal(new Vector3(1f, 2f, 3f), v3.current);

        // With an empty main binding the extras still receive the new value, the former main
        // object keeps its old one, and current falls back to zero.
        v3.valueVector3 = new MemberBinding();
        v3.Interpolate(1f);
        Assert.Equal(new Vector3(2f, 4f, 6f), extra1.offset);
        Assert.Equal(new Vector3(1f, 2f, 3f), main.offset);
        Assert.Equal(Vector3.zero, v3.current);

        var v2 = new Vector2ReflectionTween { valueVector2 = new MemberBinding(main, "size"), from = Vector2.zero, to = Vector2.one, relative = true };
        v2.Interpolate(0.5f);
        Assert.Equal(new Vector2(0.5f, 0.5f), main.size);

        // The extra member is a double, so the float result of 2 has to be converted before it is
        // assigned.
        var f = new FloatReflectionTween { valueFloat = new MemberBinding(main, "speed"), extraValue = [new MemberBinding(extra1, "wide")], from = 1f, to = 3f };
        f.Interpolate(0.5f);
        Assert.Equal(2f, main.speed);
        Assert.Equal(2.0, extra1.wide);
    }

    [Fact]
    public void A_member_binding_resolves_once_and_a_missing_member_warns_once()
    {
        var holder = new GameObject("H").AddComponent<Holder>();
        var binding = new MemberBinding(holder, "speed");
        binding.SetValue(3f);
        Assert.Equal(3f, binding.GetValue<float>());

        var missing = new MemberBinding(holder, "nothing");
        missing.SetValue(1f);
        missing.SetValue(2f);
        // A fresh binding to the same missing name adds no second warning, so the record of names
        // already reported outlives a single binding.
        new MemberBinding(holder, "nothing").SetValue(3f);
        Assert.Equal(0f, missing.GetValue<float>());
        Assert.Single(LinesOf(LogType.Warning), l => l.Contains("nothing"));

        // Immediate destruction takes effect before the next line, so the binding, already
        // resolved and used, must notice that its target is gone and return the default.
        Object.DestroyImmediate(holder.gameObject);
        Assert.False(binding.isSet);
        Assert.Equal(0f, binding.GetValue<float>());
    }

    [Fact]
    public void Transform_types_follow_their_axis_toggles()
    {
        var go = new GameObject("T");
        go.transform.localScale = new Vector3(1f, 1f, 1f);
        var scale = new TweenTransformLocalScale { target = go.transform, from = Vector3.zero, to = new Vector3(2f, 2f, 2f), toggle = [true, false, true] };
        // Halfway from 0 to 2 is 1, the same as the starting scale, so this step cannot tell the
        // axes apart. The next one at 0.25 can: x and z become 0.5, while y, switched off, stays
        // at 1.
        scale.Interpolate(0.5f);
        Assert.Equal(new Vector3(1f, 1f, 1f), go.transform.localScale);
        scale.Interpolate(0.25f);
        Assert.Equal(new Vector3(0.5f, 1f, 0.5f), go.transform.localScale);
    }
}
