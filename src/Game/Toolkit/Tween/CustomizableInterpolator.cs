/*
 * Turns a tween's linear progress into eased progress, and holds the attribute that gives
 * animation types their menu entry. TweenAnimation.Sample passes in a factor from 0 to 1 and hands
 * the result to Interpolate as the blend between the two ends. Results are not clamped: some
 * shapes leave the 0..1 range on purpose, and two of them finish back at 0.
 */
namespace CorvaneExtensions.Tween
{
    /// <summary>The easing of one tween animation: a factor 0..1 mapped through a named shape or a curve.</summary>
    [Serializable]
    public class CustomizableInterpolator
    {
        public enum Type
        {
            CustomCurve = -1,
            Linear = 0,
            Accelerate = 1,
            Decelerate = 2,
            AccelerateDecelerate = 3,
            Anticipate = 4,
            Overshoot = 5,
            AnticipateOvershoot = 6,
            Bounce = 7,
            Parabolic = 8,
            Sine = 9,
        }

        public Type type = Type.Linear;
        /// <summary>
        /// Blends or exaggerates the shape; Linear, Parabolic, Sine and CustomCurve ignore it. It
        /// is not clamped.
        /// </summary>
        public float strength;
        public AnimationCurve customCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

        public CustomizableInterpolator() { }

        public CustomizableInterpolator(Type type, float strength = 0f)
        {
            this.type = type;
            this.strength = strength;
        }

        public float this[float t] => Evaluate(t);

        public float Evaluate(float t)
        {
            float s = strength;
            switch (type)
            {
                case Type.Linear:
                    return t;
                case Type.Accelerate:
                    // Strength blends t²(2 - t) into t³: at t = 0.5 the result is 0.375 for s = 0
                    // and 0.125 for s = 1.
                    return t * t * ((2f - t) * (1f - s) + t * s);
                case Type.Decelerate:
                {
                    float u = 1f - t;
                    // Accelerate mirrored through u = 1 - t, so t = 0.5 with s = 0 gives 0.625.
                    return 1f - u * u * ((2f - u) * (1f - s) + u * s);
                }
                case Type.AccelerateDecelerate:
                    return (1f - s) * t * t * (6f - 14f * t + 15f * t * t - 6f * t * t * t)
                           + s * t * t * t * (6f * t * t - 15f * t + 10f);
                case Type.Anticipate:
                {
                    float a = 2f * s + 2f;
                    // Negative while t < 1 - 1/a, which pulls back past the start: s = 1 gives a =
                    // 4, and t = 0.5 yields -0.25.
                    return t * t * (a * (t - 1f) + 1f);
                }
                case Type.Overshoot:
                {
                    float u = 1f - t;
                    float a = 2f * s + 2f;
                    return 1f - u * u * (a * (u - 1f) + 1f);
                }
                case Type.AnticipateOvershoot:
                {
                    float a = -12f * s - 6f;
                    // The coefficients sum to 1 whatever a is, so the curve ends exactly on the
                    // target.
                    return t * t * (a + t * (10f - 4f * a + t * (5f * a - 15f + t * (6f - 2f * a))));
                }
                case Type.Bounce:
                    return Bounce(t, s);
                case Type.Parabolic:
                    // Peaks at 1 for t = 0.5 and returns to 0, so an animation held after its end
                    // rests on its "from" value.
                    return 4f * t * (1f - t);
                case Type.Sine:
                    return 0.5f * MathF.Sin(MathF.PI * (2f * t + 1.5f)) + 0.5f;
                case Type.CustomCurve:
                    return customCurve != null ? customCurve.Evaluate(t) : t;
                default:
                    return t;
            }
        }

        private static float Bounce(float t, float s)
        {
            // Each rebound is k times as wide as the one before; s = 0 gives k = 0.3.
            float k = 0.3f + 0.4f * s;
            float k2 = k * k;
            // Total width 1 + 2k + 2k² + 2k³, so t = 1 lands on the end of the third rebound; k =
            // 0.3 gives 1.834.
            float d = 1f + 2f * k * (1f + k + k2);
            float x = d * t;
            if (x < 1f)
                return x * x;
            // The offset makes the pieces meet at 1: with k = 0.3 this one dips to 0.91 at x = 1.3
            // and is back at 1 at x = 1.6.
            if (x < 2f * k + 1f)
                return Sq(x - 1f - k) + 1f - k2;
            if (x < 2f * k2 + 2f * k + 1f)
                return Sq(x - 1f - 2f * k - k2) + 1f - k2 * k2;
            return Sq(x - 1f - 2f * k - 2f * k2 - k2 * k) + 1f - k2 * k2 * k2;
        }

        private static float Sq(float v) => v * v;
    }

    /// <summary>Menu path and display name of an animation type, for an editor's menu.</summary>
    [AttributeUsage(AttributeTargets.Class, Inherited = false)]
    public sealed class TweenAnimationAttribute : Attribute
    {
        public readonly string menu;
        public readonly string name;

        public TweenAnimationAttribute(string menu, string name)
        {
            this.menu = menu;
            this.name = name;
        }
    }
}
