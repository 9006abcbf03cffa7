namespace Brevanollo.Engine.Tweening;

/// <summary>
/// Tweens of a 2D body: positions and angles are read from the body and written with MovePosition /
/// MoveRotation, so the body gets there in the next physics step. The body is the target.
/// </summary>
public static class ShortcutExtensionsPhysics2D
{
    static Tweener Register<T>(Rigidbody2D target, DOGetter<T> getter, DOSetter<T> setter, T endValue, float duration, TweenPlugin<T> plugin,
        bool snapping) where T : struct
    {
        var t = new ValueTweener<T>(getter, setter, endValue, duration, plugin) { snapping = snapping };
        DOTween.Register(t);
        t.target = target;
        return t;
    }

    public static Tweener DOMove(this Rigidbody2D target, Vector2 endValue, float duration, bool snapping = false)
        => Register(target, () => target.position, target.MovePosition, endValue, duration, Vector2Plugin.Instance, snapping);

    public static Tweener DOMoveX(this Rigidbody2D target, float endValue, float duration, bool snapping = false)
        => Register(target, () => target.position.x, x => target.MovePosition(new Vector2(x, target.position.y)), endValue, duration,
            FloatPlugin.Instance, snapping);

    public static Tweener DOMoveY(this Rigidbody2D target, float endValue, float duration, bool snapping = false)
        => Register(target, () => target.position.y, y => target.MovePosition(new Vector2(target.position.x, y)), endValue, duration,
            FloatPlugin.Instance, snapping);

    /// <summary>Turns the body to <paramref name="endValue"/> degrees (the plain difference, no wrapping).</summary>
    public static Tweener DORotate(this Rigidbody2D target, float endValue, float duration)
        => Register(target, () => target.rotation, target.MoveRotation, endValue, duration, FloatPlugin.Instance, false);

    public static Sequence DOJump(this Rigidbody2D target, Vector2 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => ShortcutExtensions.Jump(target, () => target.position, v => target.MovePosition(new Vector2(v.x, v.y)),
            new Vector3(endValue.x, endValue.y, 0f), jumpPower, numJumps, duration, snapping);
}
