/*
 * Advances one normalized time and hands it to a list of tween animations, which produce the
 * visible change. The play methods prepare time, direction, running flag and arrival state;
 * OnUpdate then moves the time, samples the animations and raises the arrival events. The arrival
 * state keeps an event from firing again while the time rests at an end, so the play methods set
 * it back to 0 when they start an idle player. Sample only pushes a value into the animations and
 * leaves the stored time alone, so its callers decide whether the two agree.
 */
using Brevanollo.Engine.UI;

namespace CorvaneExtensions.Tween
{
    /// <summary>
    /// Decides what OnUpdate does with the time left over after an arrival: Clamp drops it, Loop
    /// carries it on from the opposite end, PingPong spends it in the reversed direction.
    /// </summary>
    public enum WrapMode
    {
        Clamp = 0,
        Loop = 1,
        PingPong = 2,
    }

    /// <summary>Bit 0 stops at the forward end, bit 1 at the back end.</summary>
    [Flags]
    public enum ArrivedAction
    {
        KeepPlaying = 0,
        StopOnForwardArrived = 1,
        StopOnBackArrived = 2,
        AlwaysStopOnArrived = 3,
    }

    public enum PlayDirection
    {
        Forward = 0,
        Back = 1,
    }

    /// <summary>
    /// Plays a list of tween animations over one normalized time 0..1 that runs forwards or backwards,
    /// clamps, loops or ping-pongs at the ends and raises an event on arriving at either end.
    /// </summary>
    public class TweenPlayer : ConfigurableUpdateComponent
    {
        [SerializeField] private bool _enable;
        [SerializeField] private float _duration = 1f;
        public TimeMode timeMode = TimeMode.Unscaled;
        public WrapMode wrapMode = WrapMode.Clamp;
        public ArrivedAction arrivedAction = ArrivedAction.AlwaysStopOnArrived;
        public bool sampleOnAwake = true;
        public bool runOnEnable;
        [SerializeField] private UIEvent? _onForwardArrived;
        [SerializeField] private UIEvent? _onBackArrived;
        [SerializeField] private List<TweenAnimation>? _animations;
        [NonSerialized] public PlayDirection direction;
        [NonSerialized] private float _normalizedTime;
        [NonSerialized] private int _state;

        /// <summary>The player is running (always true while the application is not running).</summary>
        public bool IsEnable
        {
            get => !Application.isPlaying || _enable;
            set => _enable = value;
        }

        /// <summary>
        /// The floor keeps the length above zero, since OnUpdate divides by it and each full pass
        /// has to use up some of the frame's time.
        /// </summary>
        public float duration
        {
            get => _duration;
            set => _duration = Mathf.Max(value, 0.0001f);
        }

        /// <summary>
        /// Setting it shows the new pose at once, but changes neither direction nor arrival state
        /// and raises no event.
        /// </summary>
        public float normalizedTime
        {
            get => _normalizedTime;
            set
            {
                _normalizedTime = Mathf.Clamp01(value);
                Sample(_normalizedTime);
            }
        }

        public int animationCount => _animations?.Count ?? 0;

        /// <summary>1 after arriving at the forward end, -1 at the back end, 0 in between.</summary>
        public int arrivalState => _state;

        /// <summary>
        /// The event object is created with the first listener; removing from a player that has
        /// none does nothing.
        /// </summary>
        public event Action onForwardArrived
        {
            add => (_onForwardArrived ??= new UIEvent()).AddListener(value);
            remove => _onForwardArrived?.RemoveListener(value);
        }

        public event Action onBackArrived
        {
            add => (_onBackArrived ??= new UIEvent()).AddListener(value);
            remove => _onBackArrived?.RemoveListener(value);
        }

        protected virtual void Awake()
        {
            if (sampleOnAwake)
                Sample(0f);
        }

        protected override void OnEnable()
        {
            base.OnEnable();
            if (runOnEnable)
            {
                // Play turns away a running player, so a flag saved as true has to be cleared
                // first or the time and animations would not be set back.
                _enable = false;
                Play();
            }
        }

        /// <summary>
        /// Starts from 0 only when idle. IsEnable is true outside play mode, so the call does
        /// nothing there. The direction is kept as it was last set.
        /// </summary>
        public void Play()
        {
            if (IsEnable)
                return;
            ResetAll();
            _state = 0;
            _enable = true;
            _normalizedTime = 0f;
            Sample(0f);
        }

        public void PlayForwardFrom(float t) => PlayFrom(t, PlayDirection.Forward);

        public void PlayBackFrom(float t) => PlayFrom(t, PlayDirection.Back);

        /// <summary>
        /// Unlike Play, this also restarts a running player. The time is clamped, so
        /// PlayBackFrom(2f) starts at 1.
        /// </summary>
        private void PlayFrom(float t, PlayDirection dir)
        {
            ResetAll();
            _state = 0;
            _normalizedTime = Mathf.Clamp01(t);
            Sample(_normalizedTime);
            direction = dir;
            _enable = true;
        }

        public void ForcePlayRuntime() => ForcePlay(PlayDirection.Forward, 0f);

        public void ForcePlayBackRuntime() => ForcePlay(PlayDirection.Back, 1f);

        /// <summary>
        /// A running player keeps its time and gets only the direction and reset animations; start
        /// counts for an idle one alone. Nothing is sampled here, so the new pose waits for the
        /// next OnUpdate.
        /// </summary>
        private void ForcePlay(PlayDirection dir, float start)
        {
            ResetAll();
            direction = dir;
            if (!_enable)
            {
                _state = 0;
                _normalizedTime = start;
                _enable = true;
            }
        }

        /// <summary>Reverses a running player, or starts an idle one towards the end it is away from; true when now going back.</summary>
        public bool ForcePlayBackReserveRuntime()
        {
            ResetAll();
            if (_enable)
                ReverseDirection();
            else
            {
                _state = 0;
                _enable = true;
                // At exactly 0 there is nothing to go back to, so the player goes forward; from
                // 0.4 or 1 it heads back to 0.
                direction = _normalizedTime == 0f ? PlayDirection.Forward : PlayDirection.Back;
            }
            return direction == PlayDirection.Back;
        }

        /// <summary>Stops; the animations show their end state while the time reads 0.</summary>
        public void Stop()
        {
            _enable = false;
            _normalizedTime = 0f;
            Sample(1f);
        }

        /// <summary>
        /// Differs from Stop in the pose left behind: here the animations show their start,
        /// matching the time of 0.
        /// </summary>
        public void restartAndDisable()
        {
            _enable = false;
            _normalizedTime = 0f;
            Sample(0f);
        }

        public void ReverseDirection()
            => direction = direction == PlayDirection.Forward ? PlayDirection.Back : PlayDirection.Forward;

        public void SetForwardDirection() => direction = PlayDirection.Forward;

        public void SetBackDirection() => direction = PlayDirection.Back;

        public void SetForwardDirectionAndEnabled()
        {
            direction = PlayDirection.Forward;
            StartRunning();
        }

        public void SetBackDirectionAndEnabled()
        {
            direction = PlayDirection.Back;
            StartRunning();
        }

        private void StartRunning()
        {
            // Only an idle player may report its arrival anew: a clamped one that stopped at 1 and
            // is started forward raises the event on the next update, while a running one resting
            // at 1 stays silent.
            if (!_enable)
                _state = 0;
            _enable = true;
        }

        public void Sample(float t)
        {
            var list = _animations;
            if (list == null)
                return;
            // Count is read on every pass, so a list changed during sampling does not throw as it
            // would in a foreach.
            for (int i = 0; i < list.Count; i++)
            {
                var a = list[i];
                if (a == null)
                    continue;
                // Comes before the enabled check, so disabled animations have their cache cleared
                // at the start too.
                if (t == 0f)
                    a.cacheSample = 0f;
                if (a.enabled)
                    a.Sample(t);
            }
        }

        /// <summary>
        /// The type must derive from TweenAnimation and have a public parameterless constructor,
        /// otherwise the creation or the cast throws.
        /// </summary>
        public TweenAnimation AddAnimation(Type type)
        {
            var a = (TweenAnimation)Activator.CreateInstance(type)!;
            (_animations ??= new List<TweenAnimation>(4)).Add(a);
            return a;
        }

        public T AddAnimation<T>() where T : TweenAnimation, new() => (T)AddAnimation(typeof(T));

        /// <summary>
        /// Needs an index below animationCount; a missing list or an index out of range throws.
        /// </summary>
        public TweenAnimation GetAnimation(int index) => _animations![index];

        public T? GetAnimation<T>() where T : TweenAnimation
        {
            if (_animations != null)
                foreach (var a in _animations)
                    if (a is T t)
                        return t;
            return null;
        }

        public void RemoveAnimation(int index) => _animations?.RemoveAt(index);

        public bool RemoveAnimation(TweenAnimation animation) => _animations != null && _animations.Remove(animation);

        /// <summary>
        /// Takes out the first match only; further animations of the same type stay.
        /// </summary>
        public bool RemoveAnimation<T>() where T : TweenAnimation
        {
            var a = GetAnimation<T>();
            return a != null && _animations!.Remove(a);
        }

        private void ResetAll()
        {
            if (_animations == null)
                return;
            foreach (var a in _animations)
                a?.Reset();
        }

        /// <summary>
        /// A long frame may cross several ends, so the loop runs until its time is used up. With
        /// duration 1, time 0.9 and dt 0.3, a is 1.2: the end is sampled and reported and 0.2 is
        /// left. Loop then finishes the frame at 0.2, PingPong at 0.8.
        /// </summary>
        public override void OnUpdate()
        {
            float dt = RuntimeUtilities.GetUnitedDeltaTime(timeMode);
            // Tested again on each pass because an arrival listener can stop or destroy the
            // player.
            while (this && IsEnable && dt > 0f)
            {
                if (direction == PlayDirection.Forward)
                {
                    float t = _normalizedTime;
                    // A time below 1 re-arms the forward event. At 1 only Loop does so, by
                    // wrapping to 0; a clamped player that keeps playing samples the end again
                    // without a second event.
                    if (t < 1f)
                        _state = 0;
                    else if (wrapMode == WrapMode.Loop)
                    {
                        _state = 0;
                        t = 0f;
                    }
                    float a = dt + t * _duration;
                    if (a < _duration)
                    {
                        _normalizedTime = Mathf.Clamp01(a / _duration);
                        Sample(_normalizedTime);
                        return;
                    }
                    _normalizedTime = 1f;
                    Sample(1f);
                    if (_state != 1)
                    {
                        _state = 1;
                        // The flag is cleared before the event, so a listener may call Play
                        // without being turned away as already running or stopped again
                        // afterwards.
                        if ((arrivedAction & ArrivedAction.StopOnForwardArrived) != 0)
                            _enable = false;
                        _onForwardArrived?.Invoke();
                    }
                    if (wrapMode == WrapMode.PingPong)
                        direction = PlayDirection.Back;
                    else if (wrapMode == WrapMode.Clamp)
                        return;
                    dt = a - _duration;
                }
                else
                {
                    float t = _normalizedTime;
                    if (t > 0f)
                        _state = 0;
                    else if (wrapMode == WrapMode.Loop)
                    {
                        _state = 0;
                        t = 1f;
                    }
                    // Mirrors the forward branch: a is the time left before the start. With t 0.1,
                    // duration 1 and dt 0.3 it is -0.2, and the 0.2 beyond the start is carried on
                    // as dt.
                    float a = t * _duration - dt;
                    if (a > 0f)
                    {
                        _normalizedTime = Mathf.Clamp01(a / _duration);
                        Sample(_normalizedTime);
                        return;
                    }
                    _normalizedTime = 0f;
                    Sample(0f);
                    if (_state != -1)
                    {
                        _state = -1;
                        if ((arrivedAction & ArrivedAction.StopOnBackArrived) != 0)
                            _enable = false;
                        _onBackArrived?.Invoke();
                    }
                    if (wrapMode == WrapMode.PingPong)
                        direction = PlayDirection.Forward;
                    else if (wrapMode == WrapMode.Clamp)
                        return;
                    dt = -a;
                }
            }
        }
    }
}
