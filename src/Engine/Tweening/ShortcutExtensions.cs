/*
 * Builds tweens that animate a Transform by wrapping its properties in getter and setter delegates
 * and handing them to a tweener class. A creating method constructs the tweener, registers it with
 * DOTween, stores the transform as target through On and returns it, or forwards to an overload
 * that does so. The start value is not captured by the call itself: Tween.Startup prepares it at
 * the first update after the delay, or earlier if the tween is completed or sent to a time. The
 * stored target is what the control methods at the end use to find tweens again. Jump is also
 * shared by the 2D body and UI shortcuts.
 */
namespace Brevanollo.Engine.Tweening;

/// <summary>Tweens of a transform: moves, jumps, paths, rotations, scales, punches and shakes. The transform is the target.</summary>
public static class ShortcutExtensions
{
    /// <summary>
    /// Returns the same object under its own static type, so one expression serves both Tweener and
    /// Sequence results. The target matters beyond lookup: UpdateRoot checks it every frame and
    /// kills the tween, without firing onKill, once TweenManager reports the target dead, before
    /// the captured delegates are used again.
    /// </summary>
    static T On<T>(T t, object target) where T : Tween
    {
        // The setter of target is internal, so shortcuts in this assembly can assign it directly
        // while outside callers can only read it.
        t.target = target;
        return t;
    }

    /// <summary>
    /// The two delegates decide which property is animated, and Vector3Plugin handles the value
    /// type. The setter receives a whole vector, so two such tweens running on the same property
    /// overwrite each other on all three axes.
    /// </summary>
    static Tweener Vector3To(Transform target, DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float duration, bool snapping)
    {
        var t = new ValueTweener<Vector3>(getter, setter, endValue, duration, Vector3Plugin.Instance) { snapping = snapping };
        // The argument is evaluated first, so the tween is registered while its target is still
        // null. Nothing inside Register can rely on the target.
        return On(DOTween.Register(t), target);
    }

    /// <summary>
    /// Animates a single number and leaves it to the setter to put that number back into the larger
    /// value. The axis setters copy the current vector, change one field and assign the whole,
    /// because a struct returned by a property cannot be edited in place.
    /// </summary>
    static Tweener FloatTo(Transform target, DOGetter<float> getter, DOSetter<float> setter, float endValue, float duration, bool snapping)
    {
        var t = new ValueTweener<float>(getter, setter, endValue, duration, FloatPlugin.Instance) { snapping = snapping };
        return On(DOTween.Register(t), target);
    }

    // ---- moves

    public static Tweener DOMove(this Transform target, Vector3 endValue, float duration, bool snapping = false)
        => Vector3To(target, () => target.position, x => target.position = x, endValue, duration, snapping);

    /// <summary>
    /// The other axes are read afresh at each write, so this can run beside DOMoveY or DOMoveZ.
    /// With the position at (1, 2, 3), a step to x = 5 writes (5, 2, 3), and a y changed meanwhile
    /// by another tween is kept.
    /// </summary>
    public static Tweener DOMoveX(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.position.x, x => { Vector3 p = target.position; p.x = x; target.position = p; }, endValue, duration, snapping);

    public static Tweener DOMoveY(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.position.y, y => { Vector3 p = target.position; p.y = y; target.position = p; }, endValue, duration, snapping);

    public static Tweener DOMoveZ(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.position.z, z => { Vector3 p = target.position; p.z = z; target.position = p; }, endValue, duration, snapping);

    /// <summary>
    /// Reads and writes in the parent's space, so the end value is relative to the parent and the
    /// object still follows a parent that moves during the tween.
    /// </summary>
    public static Tweener DOLocalMove(this Transform target, Vector3 endValue, float duration, bool snapping = false)
        => Vector3To(target, () => target.localPosition, x => target.localPosition = x, endValue, duration, snapping);

    /// <summary>
    /// The end value is one axis in the parent's space, which differs from the world axis of
    /// DOMoveX once the parent is moved, turned or scaled.
    /// </summary>
    public static Tweener DOLocalMoveX(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.localPosition.x, x => { Vector3 p = target.localPosition; p.x = x; target.localPosition = p; }, endValue, duration, snapping);

    public static Tweener DOLocalMoveY(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.localPosition.y, y => { Vector3 p = target.localPosition; p.y = y; target.localPosition = p; }, endValue, duration, snapping);

    public static Tweener DOLocalMoveZ(this Transform target, float endValue, float duration, bool snapping = false)
        => FloatTo(target, () => target.localPosition.z, z => { Vector3 p = target.localPosition; p.z = z; target.localPosition = p; }, endValue, duration, snapping);

    /// <summary>Jumps to the end in <paramref name="numJumps"/> arcs rising <paramref name="jumpPower"/> above the straight line.</summary>
    public static Sequence DOJump(this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => Jump(target, () => target.position, x => target.position = x, endValue, jumpPower, numJumps, duration, snapping);

    /// <summary>
    /// The end value is in the parent's space, matching the delegates; passing a world position
    /// here lands elsewhere whenever the parent is not at the identity.
    /// </summary>
    public static Sequence DOLocalJump(this Transform target, Vector3 endValue, float jumpPower, int numJumps, float duration, bool snapping = false)
        => Jump(target, () => target.localPosition, x => target.localPosition = x, endValue, jumpPower, numJumps, duration, snapping);

    /// <summary>
    /// Takes the target as a plain object because it only labels the tweens; movement goes through
    /// the delegates. That lets bodies and rect transforms, which work in two dimensions, adapt
    /// their own setters to Vector3.
    /// </summary>
    internal static Sequence Jump(object target, DOGetter<Vector3> getter, DOSetter<Vector3> setter, Vector3 endValue, float jumpPower,
        int numJumps, float duration, bool snapping)
    {
        Sequence s = DOTween.Sequence();
        // The jump itself is a single tween covering all the arcs, nested in the sequence. It gets
        // the target as well, so both levels name the same owner.
        s.Append(On(DOTween.Register(new JumpTweener(getter, setter, endValue, jumpPower, numJumps, duration, snapping)), target));
        // The ease belongs to the outer sequence, and the inner tween keeps the one from its own
        // constructor. OutQuad starts fast and slows down: halfway through the time it gives 0.75.
        s.easeType = Ease.OutQuad;
        // The sequence needs the target too, since UpdateRoot runs on the root of a nested group
        // and tests only the root's own target.
        return On(s, target);
    }

    /// <summary>Moves through the waypoints (after the position at start); the tween's path points are readable with PathGetDrawPoints.</summary>
    public static Tweener DOPath(this Transform target, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null)
        => On(DOTween.Register(new PathTweener(() => target.position, x => target.position = x, path, duration, pathType, pathMode, resolution)), target);

    /// <summary>
    /// Both delegates use localPosition, so the waypoints must be given in the parent's space.
    /// </summary>
    public static Tweener DOLocalPath(this Transform target, Vector3[] path, float duration, PathType pathType = PathType.Linear,
        PathMode pathMode = PathMode.Full3D, int resolution = 10, Color? gizmoColor = null)
        => On(DOTween.Register(new PathTweener(() => target.localPosition, x => target.localPosition = x, path, duration, pathType, pathMode, resolution)), target);

    // ---- rotations

    /// <summary>Rotates to Euler angles; by default each axis turns the shortest way. The angles read back at the end are the target's.</summary>
    public static Tweener DORotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => On(DOTween.Register(new RotationTweener(() => target.eulerAngles, e => target.eulerAngles = e, () => target.rotation, q => target.rotation = q, endValue, duration, mode)), target);

    /// <summary>
    /// Hands over an Euler pair and a quaternion pair of delegates. Both pairs must address the
    /// same rotation: mixing local and world here would read in one space and write in another.
    /// </summary>
    public static Tweener DOLocalRotate(this Transform target, Vector3 endValue, float duration, RotateMode mode = RotateMode.Fast)
        => On(DOTween.Register(new RotationTweener(() => target.localEulerAngles, e => target.localEulerAngles = e, () => target.localRotation, q => target.localRotation = q, endValue, duration, mode)), target);

    /// <summary>
    /// The end value is an orientation, not an amount of turning, so extra turns cannot be
    /// expressed: quaternions for 370 and for 10 degrees about an axis describe the same
    /// orientation.
    /// </summary>
    public static Tweener DORotateQuaternion(this Transform target, Quaternion endValue, float duration)
        => On(DOTween.Register(new QuaternionTweener(() => target.rotation, q => target.rotation = q, endValue, duration)), target);

    public static Tweener DOLocalRotateQuaternion(this Transform target, Quaternion endValue, float duration)
        => On(DOTween.Register(new QuaternionTweener(() => target.localRotation, q => target.localRotation = q, endValue, duration)), target);

    // ---- scales

    public static Tweener DOScale(this Transform target, Vector3 endValue, float duration)
        => Vector3To(target, () => target.localScale, x => target.localScale = x, endValue, duration, false);

    /// <summary>
    /// Sets all three axes to one value, so a non-uniform scale does not keep its proportions: (1,
    /// 2, 1) tweened to 3 ends at (3, 3, 3).
    /// </summary>
    public static Tweener DOScale(this Transform target, float endValue, float duration)
        => target.DOScale(new Vector3(endValue, endValue, endValue), duration);

    public static Tweener DOScaleX(this Transform target, float endValue, float duration)
        => FloatTo(target, () => target.localScale.x, x => { Vector3 s = target.localScale; s.x = x; target.localScale = s; }, endValue, duration, false);

    public static Tweener DOScaleY(this Transform target, float endValue, float duration)
        => FloatTo(target, () => target.localScale.y, y => { Vector3 s = target.localScale; s.y = y; target.localScale = s; }, endValue, duration, false);

    public static Tweener DOScaleZ(this Transform target, float endValue, float duration)
        => FloatTo(target, () => target.localScale.z, z => { Vector3 s = target.localScale; s.z = z; target.localScale = s; }, endValue, duration, false);

    // ---- punches (local position, local rotation, scale); each ends where it started

    public static Tweener DOPunchPosition(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f, bool snapping = false)
        => On(DOTween.Register(OffsetPathTweener.Punch(() => target.localPosition, x => target.localPosition = x, punch, duration, vibrato, elasticity, snapping)), target);

    /// <summary>
    /// The punch is in degrees per axis, because the delegates work on localEulerAngles. Snapping
    /// is fixed to false.
    /// </summary>
    public static Tweener DOPunchRotation(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => On(DOTween.Register(OffsetPathTweener.Punch(() => target.localEulerAngles, x => target.localEulerAngles = x, punch, duration, vibrato, elasticity, false)), target);

    public static Tweener DOPunchScale(this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => On(DOTween.Register(OffsetPathTweener.Punch(() => target.localScale, x => target.localScale = x, punch, duration, vibrato, elasticity, false)), target);

    // ---- shakes (local position, local rotation, scale); each ends where it started

    /// <summary>Shakes the local position; a scalar strength shakes x and y.</summary>
    public static Tweener DOShakePosition(this Transform target, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => target.DOShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, snapping, fadeOut, randomnessMode);

    /// <summary>
    /// This overload has no default strength, so a call with only a duration binds to the scalar
    /// one and arrives here as (1, 1, 0). Pass a vector to shake z or to weight the axes
    /// differently.
    /// </summary>
    public static Tweener DOShakePosition(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => On(DOTween.Register(OffsetPathTweener.Shake(() => target.localPosition, x => target.localPosition = x, duration, strength,
            vibrato, randomness, snapping, fadeOut, randomnessMode)), target);

    /// <summary>Shakes the local rotation; a scalar strength (degrees) shakes every axis.</summary>
    public static Tweener DOShakeRotation(this Transform target, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => target.DOShakeRotation(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut, randomnessMode);

    /// <summary>
    /// Strength is in degrees per axis; (0, 0, 15) gives x and y no strength.
    /// </summary>
    public static Tweener DOShakeRotation(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => On(DOTween.Register(OffsetPathTweener.Shake(() => target.localEulerAngles, x => target.localEulerAngles = x, duration,
            strength, vibrato, randomness, false, fadeOut, randomnessMode)), target);

    /// <summary>
    /// Unlike the scalar DOShakePosition, the strength goes to z as well.
    /// </summary>
    public static Tweener DOShakeScale(this Transform target, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => target.DOShakeScale(duration, new Vector3(strength, strength, strength), vibrato, randomness, fadeOut, randomnessMode);

    public static Tweener DOShakeScale(this Transform target, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomnessMode randomnessMode = ShakeRandomnessMode.Full)
        => On(DOTween.Register(OffsetPathTweener.Shake(() => target.localScale, x => target.localScale = x, duration, strength,
            vibrato, randomness, false, fadeOut, randomnessMode)), target);

    // ---- operations on every tween whose target is this component

    public static int DOKill(this Component target, bool complete = false) => DOTween.Kill(target, complete);

    /// <summary>
    /// Tween.CompleteInternal does nothing for endless loops or a tween already complete. The flag
    /// governs only the inner callbacks of a sequence; the tween's own onComplete fires either way.
    /// </summary>
    public static int DOComplete(this Component target, bool withCallbacks = false) => DOTween.Complete(target, withCallbacks);

    public static int DOPause(this Component target) => DOTween.Pause(target);

    /// <summary>
    /// PlayInternal ignores a complete tween, and a resumed one fires onPlay again at its next
    /// update.
    /// </summary>
    public static int DOPlay(this Component target) => DOTween.Play(target);

    /// <summary>
    /// Restarting keeps the start values already read, because startupDone is not cleared, but
    /// OnStart and OnPlay fire again. A finished tween can restart only if autoKill was off, since
    /// a killed one is inactive.
    /// </summary>
    public static int DORestart(this Component target, bool includeDelay = true) => DOTween.Restart(target, includeDelay);

    /// <summary>
    /// Leaves the tween paused at its start. With includeDelay false the elapsed delay is kept, so
    /// a delay already served is not waited for again.
    /// </summary>
    public static int DORewind(this Component target, bool includeDelay = true) => DOTween.Rewind(target, includeDelay);

    public static int DOTogglePause(this Component target) => DOTween.TogglePause(target);
}
