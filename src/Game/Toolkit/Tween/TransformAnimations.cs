/*
 * Animates a transform's local position, Euler angles and scale by exposing each as a tween's
 * `current` vector. TweenVector3.Interpolate reads the vector, replaces the axes whose toggle is
 * on and writes it back whole, so the getter matters on every step.
 */
namespace CorvaneExtensions.Tween
{
    /// <summary>A transform's local position.</summary>
    [Serializable, TweenAnimation("Transform", "Local Position")]
    public class TweenTransformLocalPosition : TweenVector3<Transform>
    {
        public override Vector3 current
        {
            get => liveTarget is { } t ? t.localPosition : Vector3.zero;
            set { if (liveTarget is { } t) t.localPosition = value; }
        }
    }

    /// <summary>A transform's local Euler angles (unwrapped, so a turn past 360 keeps going).</summary>
    [Serializable, TweenAnimation("Transform", "Local Euler Angles")]
    public class TweenTransformLocalEulerAngles : TweenVector3<Transform>
    {
        public override Vector3 current
        {
            get => liveTarget is { } t ? t.localEulerAngles : Vector3.zero;
            // Angles are blended as plain numbers, not along the shortest turn: 350 to 10 passes
            // through 180.
            set { if (liveTarget is { } t) t.localEulerAngles = value; }
        }
    }

    /// <summary>A transform's local scale.</summary>
    [Serializable, TweenAnimation("Transform", "Local Scale")]
    public class TweenTransformLocalScale : TweenVector3<Transform>
    {
        public override Vector3 current
        {
            get => liveTarget is { } t ? t.localScale : Vector3.one;
            set { if (liveTarget is { } t) t.localScale = value; }
        }
    }
}
