/*
 * Animates layout sizes, graphic and sprite colours and a canvas group's alpha by exposing each as
 * a tween's `current` value. The base classes do the arithmetic: Sample eases the time,
 * Interpolate computes the value, and the setter here stores it on the target. The getter supplies
 * the start value when runtimeFrom is set. Both go through liveTarget, so with an unset or
 * destroyed target a read gives a fixed fallback and a write does nothing.
 */
using Brevanollo.Engine.UI;

namespace CorvaneExtensions.Tween
{
    /// <summary>A layout element's preferred width.</summary>
    [Serializable, TweenAnimation("UI/Layout", "Prefer Width")]
    public class TweenPreferWidth : TweenFloat<LayoutElement>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.preferredWidth : 0f;
            set { if (liveTarget is { } t) t.preferredWidth = value; }
        }
    }

    /// <summary>A layout element's preferred height.</summary>
    [Serializable, TweenAnimation("UI/Layout", "Prefer Height")]
    public class TweenPreferHeight : TweenFloat<LayoutElement>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.preferredHeight : 0f;
            set { if (liveTarget is { } t) t.preferredHeight = value; }
        }
    }

    /// <summary>A UI graphic's colour (images, raw images, texts).</summary>
    [Serializable, TweenAnimation("UI", "Graphic Color")]
    public class TweenGraphicColor : TweenColor<Graphic>
    {
        public override Color current
        {
            // Interpolate also reads this when only one of the RGB and alpha toggles is on, to
            // carry the other channels over unchanged.
            get => liveTarget is { } t ? t.color : Color.white;
            set { if (liveTarget is { } t) t.color = value; }
        }
    }

    /// <summary>A canvas group's alpha.</summary>
    [Serializable, TweenAnimation("UI", "Canvas Group Alpha")]
    public class TweenCanvasGroupAlpha : TweenFloat<CanvasGroup>
    {
        public override float current
        {
            get => liveTarget is { } t ? t.alpha : 1f;
            set { if (liveTarget is { } t) t.alpha = value; }
        }
    }

    /// <summary>A sprite renderer's colour.</summary>
    [Serializable, TweenAnimation("2D", "Sprite Color")]
    public class TweenSpriteColor : TweenColor<SpriteRenderer>
    {
        public override Color current
        {
            get => liveTarget is { } t ? t.color : Color.white;
            set { if (liveTarget is { } t) t.color = value; }
        }
    }
}
