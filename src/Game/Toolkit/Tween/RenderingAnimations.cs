namespace CorvaneExtensions.Tween
{
    /// <summary>A world text's colour.</summary>
    [Serializable, TweenAnimation("Rendering", "Gavrel Text Color")]
    public class TweenGavrelColor : TweenColor<TextMeshPro>
    {
        public override Color current
        {
            get => liveTarget is { } t ? t.color : Color.white;
            set { if (liveTarget is { } t) t.color = value; }
        }
    }

    /// <summary>Swaps a sprite renderer's sprite when the value crosses <see cref="criticalValue"/>.</summary>
    [Serializable, TweenAnimation("Rendering", "Sprite Swap")]
    public class TweenSpriteRender : TweenFloat<SpriteRenderer>
    {
        public float criticalValue = 0.5f;
        /// <summary>Shown below the critical value unless <c>runtimeFrom</c> is set.</summary>
        public Sprite? spriteFrom;
        /// <summary>Shown at or above the critical value.</summary>
        public Sprite? sprite;
        [NonSerialized] public Sprite? cacheSprite;

        public override void onEnterAnimation()
        {
            base.onEnterAnimation();
            if (sprite != null)
                cacheSprite = runtimeFrom && liveTarget is { } t ? t.sprite : spriteFrom;
        }

        public override float current
        {
            get
            {
                if (liveTarget is not { } t || ReferenceEquals(t.sprite, sprite))
                    return criticalValue + 0.5f;
                return criticalValue - 0.5f;
            }
            set
            {
                if (liveTarget is { } t)
                    t.sprite = value >= criticalValue ? sprite : cacheSprite;
            }
        }
    }

    /// <summary>A float property of a material, seen by every renderer that shares it.</summary>
    [Serializable, TweenAnimation("Rendering", "Shared Material Property")]
    public class TweenSharedMaterialProperty : TweenFloat<Material>
    {
        public string PropertyFieldName = "";

        public override float current
        {
            get => liveTarget is { } m ? m.GetFloat(PropertyFieldName ?? "") : 0f;
            set { if (liveTarget is { } m) m.SetFloat(PropertyFieldName ?? "", value); }
        }
    }
}
