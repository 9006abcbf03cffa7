/*
 * Builds tweens for rect transforms, anything with a colour, canvas groups, materials and fill
 * amounts. Plain values go through the private Register, which joins a getter, a setter and the
 * plugin for the value type in a ValueTweener and marks the animated object as target. Punches,
 * shakes and jumps use tweeners that work in Vector3, so those methods convert the 2D anchored
 * position on the way in and out. Start values are read when the tween starts, not when the method
 * is called.
 */
using Brevanollo.Engine.UI;

namespace Brevanollo.Engine.Tweening;

/// <summary>Tweens of UI layout, colours, alphas, materials and fill amounts. The object tweened is the target.</summary>
public static class ShortcutExtensionsUI
{
    /// <summary>
    /// The type of T must agree across the getter, setter, end value and plugin, which the compiler
    /// checks. The target is a plain object because interfaces, components and materials all pass
    /// through here; it is used for lookup and for the dead-target check, never to move the value.
    /// </summary>
    static Tweener Register<T>(object target, DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration, TweenPlugin<T> plugin,
        bool snapping = false) where T : struct
    {
        var t = new ValueTweener<T>(getter, setter, endValue, duration, plugin) { snapping = snapping };
        // Registration comes before the target is assigned, so code inside Register sees a null
        // target.
        DOTween.Register(t);
        t.target = target;
        return t;
    }

    // ---- anchored position and size

    public static Tweener DOAnchorPos(this RectTransform target, Vector2 endValue, float duration, bool snapping = false)
        => Register(target, () => target.anchoredPosition, x => target.anchoredPosition = x, endValue, duration, Vector2Plugin.Instance, snapping);

    /// <summary>
    /// Only x is replaced and y is read again at each write, so this and DOAnchorPosY can run
    /// together: from (10, 20), a step to x = 50 writes (50, 20).
    /// </summary>
    public static Tweener DOAnchorPosX(this RectTransform target, float endValue, float duration, bool snapping = false)
        => Register(target, () => target.anchoredPosition.x, x => { Vector2 p = target.anchoredPosition; p.x = x; target.anchoredPosition = p; },
            endValue, duration, FloatPlugin.Instance, snapping);

    public static Tweener DOAnchorPosY(this RectTransform target, float endValue, float duration, bool snapping = false)
        => Register(target, () => target.anchoredPosition.y, y => { Vector2 p = target.anchoredPosition; p.y = y; target.anchoredPosition = p; },
            endValue, duration, FloatPlugin.Instance, snapping);

    /// <summary>
    /// Writes z together with x and y, so it overrides any DOAnchorPos, DOAnchorPosX or
    /// DOAnchorPosY running on the same rect.
    /// </summary>
    public static Tweener DOAnchorPos3D(this RectTransform target, Vector3 endValue, float duration, bool snapping = false)
        => Register(target, () => target.anchoredPosition3D, x => target.anchoredPosition3D = x, endValue, duration, Vector3Plugin.Instance, snapping);

    /// <summary>
    /// The end value is a sizeDelta, which equals the rect's size only when the anchors coincide;
    /// with stretched anchors it is the difference from the anchored area.
    /// </summary>
    public static Tweener DOSizeDelta(this RectTransform target, Vector2 endValue, float duration, bool snapping = false)
        => Register(target, () => target.sizeDelta, x => target.sizeDelta = x, endValue, duration, Vector2Plugin.Instance, snapping);

    public static Tweener DOPunchAnchorPos(this RectTransform target, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f,
        bool snapping = false)
    {
        // The getter's Vector2 converts implicitly to a Vector3 with z = 0, and the setter drops z
        // again. Giving the punch a z of 0 keeps the motion in the plane that can be written back.
        Tweener t = OffsetPathTweener.Punch(() => target.anchoredPosition, x => target.anchoredPosition = new Vector2(x.x, x.y),
            new Vector3(punch.x, punch.y, 0f), duration, vibrato, elasticity, snapping);
        DOTween.Register(t);
        t.target = target;
        return t;
    }

    /// <summary>
    /// The scalar applies equally to x and y, so the default becomes (100, 100), in the units of
    /// the anchored position.
    /// </summary>
    public static Tweener DOShakeAnchorPos(this RectTransform target, float duration, float strength = 100f, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => target.DOShakeAnchorPos(duration, new Vector2(strength, strength), vibrato, randomness, snapping, fadeOut, randomnessMode);

    public static Tweener DOShakeAnchorPos(this RectTransform target, float duration, Vector2 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
    {
        // Uses the same widening to Vector3 and back as DOPunchAnchorPos. The two strengths stay
        // separate, so (30, 0) gives y no strength.
        Tweener t = OffsetPathTweener.Shake(() => target.anchoredPosition, x => target.anchoredPosition = new Vector2(x.x, x.y), duration,
            new Vector3(strength.x, strength.y, 0f), vibrato, randomness, snapping, fadeOut, randomnessMode);
        DOTween.Register(t);
        t.target = target;
        return t;
    }

    /// <summary>
    /// Shares Jump with the transform shortcuts, so the result is a sequence with the OutQuad ease,
    /// and both it and the nested tween have the rect as target.
    /// </summary>
    public static Sequence DOJumpAnchorPos(this RectTransform target, Vector2 endValue, float jumpPower, int numJumps, float duration,
        bool snapping = false)
        => ShortcutExtensions.Jump(target, () => target.anchoredPosition, x => target.anchoredPosition = new Vector2(x.x, x.y),
            new Vector3(endValue.x, endValue.y, 0f), jumpPower, numJumps, duration, snapping);

    // ---- colours and alphas

    /// <summary>Tweens the whole colour (alpha included) of anything with a colour: sprites, images, texts, materials.</summary>
    public static Tweener DOColor(this IHasColor target, Color endValue, float duration)
        => Register(target, () => target.color, x => target.color = x, endValue, duration, ColorPlugin.Instance);

    /// <summary>Tweens only the alpha; the other channels are read afresh at every step.</summary>
    public static Tweener DOFade(this IHasColor target, float endValue, float duration)
        => Register(target, () => target.color.a, a => { Color c = target.color; c.a = a; target.color = c; }, endValue, duration, FloatPlugin.Instance);

    /// <summary>Tweens a canvas group's alpha.</summary>
    public static Tweener DOFade(this CanvasGroup target, float endValue, float duration)
        => Register(target, () => target.alpha, a => target.alpha = a, endValue, duration, FloatPlugin.Instance);

    /// <summary>Tweens a material's main colour (alpha included); every renderer sharing the material follows.</summary>
    public static Tweener DOColor(this Material target, Color endValue, float duration)
        => Register(target, () => target.color, x => target.color = x, endValue, duration, ColorPlugin.Instance);

    /// <summary>
    /// The property name is captured and looked up again at each read and write. The target is the
    /// material alone, so tweens of different properties on it share one target.
    /// </summary>
    public static Tweener DOColor(this Material target, Color endValue, string property, float duration)
        => Register(target, () => target.GetColor(property), x => target.SetColor(property, x), endValue, duration, ColorPlugin.Instance);

    /// <summary>Tweens the alpha of a material's main colour.</summary>
    public static Tweener DOFade(this Material target, float endValue, float duration)
        => Register(target, () => target.color.a, a => { Color c = target.color; c.a = a; target.color = c; }, endValue, duration, FloatPlugin.Instance);

    /// <summary>
    /// Reads the whole colour again before each write and replaces only the alpha, so a change made
    /// elsewhere to red, green or blue survives: (0.2, 0.4, 0.6, 1) faded to 0 ends at (0.2, 0.4,
    /// 0.6, 0).
    /// </summary>
    public static Tweener DOFade(this Material target, float endValue, string property, float duration)
        => Register(target, () => target.GetColor(property).a,
            a => { Color c = target.GetColor(property); c.a = a; target.SetColor(property, c); }, endValue, duration, FloatPlugin.Instance);

    /// <summary>Tweens a named float of a material.</summary>
    public static Tweener DOFloat(this Material target, float endValue, string property, float duration)
        => Register(target, () => target.GetFloat(property), x => target.SetFloat(property, x), endValue, duration, FloatPlugin.Instance);

    /// <summary>
    /// Materials need their own overload because the DOKill in ShortcutExtensions accepts a
    /// Component. It covers tweens of any property of this material, as the property name is not
    /// part of the target.
    /// </summary>
    public static int DOKill(this Material target, bool complete = false) => DOTween.Kill(target, complete);

    /// <summary>Tweens a fill amount to <paramref name="endValue"/> clamped to 0..1.</summary>
    public static Tweener DOFillAmount(this IHasFillAmount target, float endValue, float duration)
        => Register(target, () => target.fillAmount, x => target.fillAmount = x, Math.Clamp(endValue, 0f, 1f), duration, FloatPlugin.Instance);
}
