using Brevanollo.Engine.Hosting;

namespace CorvaneExtensions
{
    /// <summary>When a <see cref="ConfigurableUpdateComponent"/> is updated.</summary>
    public enum UpdateMode
    {
        /// <summary>Every frame, after the behaviours' Update.</summary>
        Update = 0,
        /// <summary>Every frame, after the behaviours' LateUpdate.</summary>
        LateUpdate = 1,
        /// <summary>Every physics step, after the behaviours' FixedUpdate.</summary>
        FixedUpdate = 2,
        /// <summary>After every physics step.</summary>
        WaitForFixedUpdate = 3,
        /// <summary>At the end of every frame, before deferred destruction.</summary>
        WaitForEndOfFrame = 4,
    }

    /// <summary>Which clock a component's delta time comes from.</summary>
    public enum TimeMode
    {
        Normal = 0,
        Unscaled = 1,
    }

    /// <summary>A component whose <see cref="OnUpdate"/> runs at the update point it chooses, while it is enabled.</summary>
    public abstract class ConfigurableUpdateComponent : MonoBehaviour
    {
        [SerializeField] private UpdateMode _updateMode = UpdateMode.Update;
        [NonSerialized] private bool _registered;
        [NonSerialized] private Action? _handler;

        private Action Handler => _handler ??= OnUpdate;

        public UpdateMode updateMode
        {
            get => _updateMode;
            set
            {
                if (_updateMode == value)
                    return;
                if (_registered)
                {
                    RuntimeUtilities.RemoveUpdate(_updateMode, Handler);
                    RuntimeUtilities.AddUpdate(value, Handler);
                }
                _updateMode = value;
            }
        }

        public abstract void OnUpdate();

        protected virtual void OnEnable()
        {
            RuntimeUtilities.AddUpdate(_updateMode, Handler);
            _registered = true;
        }

        protected virtual void OnDisable()
        {
            RuntimeUtilities.RemoveUpdate(_updateMode, Handler);
            _registered = false;
        }
    }

    /// <summary>The toolkit's global update lists (one per <see cref="UpdateMode"/>) and its time source.</summary>
    public static class RuntimeUtilities
    {
        private sealed class HandlerList
        {
            public readonly List<Action> Items = new();
            private Action[] _snapshot = [];
            private bool _dirty;

            public void Add(Action a) { Items.Add(a); _dirty = true; }

            public void Remove(Action a)
            {
                if (Items.Remove(a))
                    _dirty = true;
            }

            public void Clear() { Items.Clear(); _dirty = true; }

            /// <summary>Runs the handlers registered when the run starts; one removed meanwhile is skipped.</summary>
            public void Run()
            {
                if (_dirty)
                {
                    _snapshot = Items.ToArray();
                    _dirty = false;
                }
                var run = _snapshot;
                for (int i = 0; i < run.Length; i++)
                {
                    if (_dirty && !Items.Contains(run[i]))
                        continue;
                    var h = run[i];
                    try { h(); }
                    catch (Exception e) { Debug.LogException(e, h.Target as Object); }
                }
            }
        }

        private static readonly HandlerList[] s_Lists = [new(), new(), new(), new(), new()];

        public static void AddUpdate(UpdateMode mode, Action handler)
        {
            if ((uint)mode < (uint)s_Lists.Length && handler != null)
                s_Lists[(int)mode].Add(handler);
        }

        public static void RemoveUpdate(UpdateMode mode, Action handler)
        {
            if ((uint)mode < (uint)s_Lists.Length && handler != null)
                s_Lists[(int)mode].Remove(handler);
        }

        /// <summary>Number of handlers registered for a mode (for tools and tests).</summary>
        public static int UpdateCount(UpdateMode mode) => (uint)mode < (uint)s_Lists.Length ? s_Lists[(int)mode].Items.Count : 0;

        /// <summary>Scaled frame time for <see cref="TimeMode.Normal"/>, unscaled otherwise.</summary>
        public static float GetUnitedDeltaTime(TimeMode timeMode)
            => timeMode == TimeMode.Normal ? Time.deltaTime : Time.unscaledDeltaTime;

        internal static void Run(UpdateMode mode) => s_Lists[(int)mode].Run();

        internal static void Clear()
        {
            foreach (var l in s_Lists)
                l.Clear();
        }
    }

    /// <summary>Runs the toolkit's update lists at their points of the frame.</summary>
    public sealed class RuntimeUtilitiesModule : IEngineModule
    {
        public int Order => 400;

        public void Install()
        {
            RuntimeUtilities.Clear();
            EngineLoop.Register(FramePhase.FixedUpdate, 100, () => RuntimeUtilities.Run(UpdateMode.FixedUpdate));
            EngineLoop.Register(FramePhase.AfterFixedStep, 100, () => RuntimeUtilities.Run(UpdateMode.WaitForFixedUpdate));
            EngineLoop.Register(FramePhase.Update, 100, () => RuntimeUtilities.Run(UpdateMode.Update));
            EngineLoop.Register(FramePhase.LateUpdate, 100, () => RuntimeUtilities.Run(UpdateMode.LateUpdate));
            EngineLoop.Register(FramePhase.EndOfFrame, 500, () => RuntimeUtilities.Run(UpdateMode.WaitForEndOfFrame));
        }

        public void Shutdown() => RuntimeUtilities.Clear();
    }
}
