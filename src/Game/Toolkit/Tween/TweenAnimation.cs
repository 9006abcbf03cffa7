namespace CorvaneExtensions.Tween
{
    /// <summary>One value of one target driven between two ends inside a window of a player's normalized time.</summary>
    [Serializable]
    public abstract class TweenAnimation
    {
        public bool enabled = true;
        [SerializeField] private float _minNormalizedTime;
        [SerializeField] private float _maxNormalizedTime = 1f;
        [SerializeField] private bool _holdBeforeStart = true;
        [SerializeField] private bool _holdAfterEnd = true;
        [SerializeField] private CustomizableInterpolator _interpolator = new();
        [SerializeField] private bool _foldout = true;
        [SerializeField] private string _comment = "";
        [NonSerialized] public float cacheSample;

        public float minNormalizedTime
        {
            get => _minNormalizedTime;
            set
            {
                _minNormalizedTime = Mathf.Clamp01(value);
                _maxNormalizedTime = Mathf.Max(_maxNormalizedTime, _minNormalizedTime);
            }
        }

        public float maxNormalizedTime
        {
            get => _maxNormalizedTime;
            set
            {
                _maxNormalizedTime = Mathf.Clamp01(value);
                _minNormalizedTime = Mathf.Min(_minNormalizedTime, _maxNormalizedTime);
            }
        }

        public bool holdBeforeStart { get => _holdBeforeStart; set => _holdBeforeStart = value; }
        public bool holdAfterEnd { get => _holdAfterEnd; set => _holdAfterEnd = value; }

        public CustomizableInterpolator interpolator
        {
            get => _interpolator ??= new CustomizableInterpolator();
            set => _interpolator = value ?? new CustomizableInterpolator();
        }

        public bool foldout { get => _foldout; set => _foldout = value; }
        public string comment { get => _comment; set => _comment = value ?? ""; }

        /// <summary>Called when the window is entered, or when sampling restarts.</summary>
        public virtual void onEnterAnimation() { }

        /// <summary>Authoring: picks a target from the player's object.</summary>
        public virtual void setTarget(GameObject gameObject) { }

        public virtual void Reset() => cacheSample = 0f;

        public abstract void Interpolate(float factor);

        /// <summary>Applies the player's time <paramref name="t"/>: holds before and after the window, eases inside it.</summary>
        public void Sample(float t)
        {
            float min = _minNormalizedTime, max = _maxNormalizedTime;
            if (t >= min && (cacheSample < min || cacheSample == 0f))
                onEnterAnimation();
            cacheSample = t;
            float factor;
            if (t < min)
            {
                if (!_holdBeforeStart)
                    return;
                factor = 0f;
            }
            else if (t > max)
            {
                if (!_holdAfterEnd)
                    return;
                factor = 1f;
            }
            else
                factor = max == min ? 1f : (t - min) / (max - min);
            Interpolate(interpolator.Evaluate(factor));
        }
    }

    /// <summary>An animation between a "from" and a "to" value.</summary>
    [Serializable]
    public abstract class TweenFromTo<T> : TweenAnimation
    {
        /// <summary>Take "from" from the target when the window is entered.</summary>
        public bool runtimeFrom;
        public T from = default!;
        public T to = default!;
        [NonSerialized] public T cacheFrom = default!;

        public virtual void SwapFromWithTo() => (from, to) = (to, from);

        /// <summary>Where the animation ends.</summary>
        public virtual T destiny => to;
    }

    /// <summary>A from/to animation over a plain value that can be read from and written to its target.</summary>
    [Serializable]
    public abstract class TweenUnmanaged<T> : TweenFromTo<T>
    {
        /// <summary>"to" is an offset added to "from".</summary>
        public bool relative;

        public override void onEnterAnimation()
        {
            cacheFrom = from;
            if (runtimeFrom)
                from = current;
        }

        public override T destiny => relative ? Addictive(from, to) : to;

        public void LetFromEqualCurrent() => from = current;

        public void LetToEqualCurrent() => to = current;

        /// <summary>The sum of two values.</summary>
        public abstract T Addictive(T a, T b);

        /// <summary>The target's value.</summary>
        public abstract T current { get; set; }
    }

    /// <summary>A from/to animation with a target of type <typeparamref name="TTarget"/>.</summary>
    [Serializable]
    public abstract class TweenFromTo<T, TTarget> : TweenUnmanaged<T> where TTarget : class
    {
        public TTarget? target;

        public override void setTarget(GameObject gameObject)
        {
            if (target is Object o && o)
                return;
            if (typeof(Component).IsAssignableFrom(typeof(TTarget)) && gameObject)
                target = gameObject.GetComponent(typeof(TTarget)) as TTarget;
            else if (typeof(TTarget) == typeof(GameObject))
                target = gameObject as TTarget;
        }

        /// <summary>The target when it is set and alive.</summary>
        protected TTarget? liveTarget => target is Object o ? (o ? target : null) : target;

        public void LetCurrentEqualFrom() => current = from;

        public void LetCurrentEqualTo() => current = to;
    }

    /// <summary>A float from/to animation.</summary>
    [Serializable]
    public abstract class TweenFloat<TTarget> : TweenFromTo<float, TTarget> where TTarget : class
    {
        protected TweenFloat() { to = 1f; }

        public override float Addictive(float a, float b) => a + b;

        public override void Interpolate(float factor)
        {
            float f = from;
            current = f + (destiny - f) * factor;
        }
    }

    /// <summary>A 2D vector from/to animation; axes whose toggle is off keep the target's value.</summary>
    [Serializable]
    public abstract class TweenVector2<TTarget> : TweenFromTo<Vector2, TTarget> where TTarget : class
    {
        public bool[] toggle = [true, true];

        protected TweenVector2() { to = Vector2.one; }

        public override Vector2 Addictive(Vector2 a, Vector2 b) => a + b;

        public override void Interpolate(float factor)
        {
            Vector2 d = destiny, f = from, c = current;
            if (On(0)) c.x = f.x + (d.x - f.x) * factor;
            if (On(1)) c.y = f.y + (d.y - f.y) * factor;
            current = c;
        }

        private bool On(int i) => toggle == null || i >= toggle.Length || toggle[i];
    }

    /// <summary>A 3D vector from/to animation; axes whose toggle is off keep the target's value.</summary>
    [Serializable]
    public abstract class TweenVector3<TTarget> : TweenFromTo<Vector3, TTarget> where TTarget : class
    {
        public bool[] toggle = [true, true, true];

        protected TweenVector3() { to = Vector3.one; }

        public override Vector3 Addictive(Vector3 a, Vector3 b) => a + b;

        public override void Interpolate(float factor)
        {
            Vector3 d = destiny, f = from, c = current;
            if (On(0)) c.x = f.x + (d.x - f.x) * factor;
            if (On(1)) c.y = f.y + (d.y - f.y) * factor;
            if (On(2)) c.z = f.z + (d.z - f.z) * factor;
            current = c;
        }

        private bool On(int i) => toggle == null || i >= toggle.Length || toggle[i];
    }

    /// <summary>A rotation from/to animation (spherical interpolation, unclamped).</summary>
    [Serializable]
    public abstract class TweenQuaternion<TTarget> : TweenFromTo<Quaternion, TTarget> where TTarget : class
    {
        protected TweenQuaternion() { from = Quaternion.identity; to = Quaternion.identity; }

        public override Quaternion Addictive(Quaternion a, Quaternion b) => a * b;

        public override void Interpolate(float factor) => current = Quaternion.SlerpUnclamped(from, destiny, factor);
    }

    /// <summary>A colour from/to animation, or a gradient, over the RGB channels, the alpha, or both.</summary>
    [Serializable]
    public abstract class TweenColor<TTarget> : TweenFromTo<Color, TTarget> where TTarget : class
    {
        public bool useGradient;
        public Gradient gradient = new();
        // Both channels by default: a colour tween set up without its toggles animates the whole colour.
        public bool toggleRGB = true;
        public bool toggleAlpha = true;

        protected TweenColor() { from = Color.white; to = Color.white; }

        public override Color Addictive(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);

        public override void Interpolate(float factor)
        {
            if (!toggleRGB && !toggleAlpha)
                return;
            Color result = toggleRGB && toggleAlpha ? new Color(0f, 0f, 0f, 0f) : current;
            if (useGradient && gradient != null)
            {
                Color g = gradient.Evaluate(factor);
                if (toggleRGB) { result.r = g.r; result.g = g.g; result.b = g.b; }
                if (toggleAlpha) result.a = g.a;
            }
            else
            {
                Color f = from, d = destiny;
                if (toggleRGB)
                {
                    result.r = f.r + (d.r - f.r) * factor;
                    result.g = f.g + (d.g - f.g) * factor;
                    result.b = f.b + (d.b - f.b) * factor;
                }
                if (toggleAlpha)
                    result.a = f.a + (d.a - f.a) * factor;
            }
            current = result;
        }
    }
}
