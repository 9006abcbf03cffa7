using Brevanollo.Engine.UI;

namespace CorvaneExtensions.Tween
{
    /// <summary>Raises <see cref="onEvent"/> on every sample whose value is 0.8 or more.</summary>
    [Serializable, TweenAnimation("Miscellaneous", "Event")]
    public class TweenCorvaneEvent : TweenFloat<Object>
    {
        public UIEvent? onEvent;

        public override float current
        {
            get => 0f;
            set
            {
                if (value < 0.8f)
                    return;
                if (!Application.isPlaying)
                    Debug.Log("Raise Some Event");
                else
                    onEvent?.Invoke();
            }
        }
    }

    /// <summary>Where a spline renderer's drawing starts along its spline.</summary>
    [Serializable, TweenAnimation("Spline", "Clip From")]
    public class TweenClipFromSpline : TweenFloat<SplineRenderer>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.clipFrom : 1f;
            set { if (liveTarget is { } t) t.clipFrom = value; }
        }
    }

    /// <summary>The size of a spline renderer's mesh.</summary>
    [Serializable, TweenAnimation("Spline", "Mesh Size")]
    public class TweensSplineRender : TweenFloat<SplineRenderer>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.size : 1f;
            set { if (liveTarget is { } t) t.size = value; }
        }
    }

    /// <summary>A spline follower's start position; reads 0 without a target.</summary>
    [Serializable, TweenAnimation("Spline", "Follower Position")]
    public class TweenTransformPositionSpline : TweenFloat<SplineFollower>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.startPosition : 0f;
            set { if (liveTarget is { } t) t.startPosition = value; }
        }
    }

    /// <summary>The values a spline renderer draws with (the spline drawing itself is not part of the game).</summary>
    public class SplineRenderer : MonoBehaviour
    {
        /// <summary>Where drawing starts along the spline, 0..1.</summary>
        public float clipFrom;
        /// <summary>Size of the mesh drawn along the spline.</summary>
        public float size = 1f;
    }

    /// <summary>The value a spline follower starts from (the following itself is not part of the game).</summary>
    public class SplineFollower : MonoBehaviour
    {
        /// <summary>Start position along the spline, 0..1.</summary>
        public float startPosition;
    }
}
