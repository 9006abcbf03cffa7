namespace Brevanollo.Engine;

public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

public sealed class AnimatorControllerParameter
{
    public string name = "";
    public AnimatorControllerParameterType type;
    public float defaultFloat;
    public int defaultInt;
    public bool defaultBool;

    public int nameHash => Animator.StringToHash(name);
}

public enum AnimatorConditionMode
{
    If = 1,
    IfNot = 2,
    Greater = 3,
    Less = 4,
    Equals = 6,
    NotEqual = 7,
}

public struct AnimatorCondition
{
    public AnimatorConditionMode mode;
    public string parameter;
    public float threshold;
}

/// <summary>A move from a state (or from any state) to another, on conditions and/or at an exit time.</summary>
public sealed class AnimatorStateTransition
{
    private readonly List<AnimatorCondition> _conditions = new();

    public AnimatorState? destinationState { get; set; }
    /// <summary>Goes to the layer's default state.</summary>
    public bool isExit { get; set; }
    public bool hasExitTime { get; set; }
    /// <summary>Normalized time of the source state at which the transition may happen.</summary>
    public float exitTime { get; set; } = 0.75f;
    /// <summary>Cross-fade length: seconds with a fixed duration, else a fraction of the source state.</summary>
    public float duration { get; set; }
    public bool hasFixedDuration { get; set; } = true;
    /// <summary>Normalized time at which the destination starts.</summary>
    public float offset { get; set; }
    public bool canTransitionToSelf { get; set; } = true;
    public bool mute { get; set; }

    public AnimatorCondition[] conditions
    {
        get => _conditions.ToArray();
        set
        {
            _conditions.Clear();
            if (value != null)
                _conditions.AddRange(value);
        }
    }

    internal List<AnimatorCondition> ConditionList => _conditions;

    public void AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
        => _conditions.Add(new AnimatorCondition { mode = mode, threshold = threshold, parameter = parameter });

    public void RemoveCondition(AnimatorCondition condition) => _conditions.Remove(condition);

    /// <summary>Shorthand: transition when a trigger or bool is set.</summary>
    public AnimatorStateTransition When(string parameter)
    {
        AddCondition(AnimatorConditionMode.If, 0f, parameter);
        return this;
    }
}

/// <summary>A named state of a layer, playing one clip (or nothing) at a speed.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorStateTransition> _transitions = new();
    private string _name = "";

    public string name
    {
        get => _name;
        set { _name = value ?? ""; nameHash = Animator.StringToHash(_name); }
    }

    public int nameHash { get; private set; }
    public Motion? motion { get; set; }
    public float speed { get; set; } = 1f;
    public string tag { get; set; } = "";
    public float cycleOffset { get; set; }

    public AnimatorStateTransition[] transitions => _transitions.ToArray();

    internal List<AnimatorStateTransition> TransitionList => _transitions;

    /// <summary>A transition with no exit time and no cross-fade; add its conditions.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destinationState) => AddTransition(destinationState, false);

    /// <summary>With <paramref name="defaultExitTime"/>, the transition waits for 0.75 of the state and cross-fades for 0.25 s.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destinationState, bool defaultExitTime)
    {
        var t = new AnimatorStateTransition { destinationState = destinationState };
        if (defaultExitTime)
        {
            t.hasExitTime = true;
            t.exitTime = 0.75f;
            t.duration = 0.25f;
        }
        _transitions.Add(t);
        return t;
    }

    public AnimatorStateTransition AddExitTransition()
    {
        var t = new AnimatorStateTransition { isExit = true, hasExitTime = true, exitTime = 1f };
        _transitions.Add(t);
        return t;
    }

    public void RemoveTransition(AnimatorStateTransition transition) => _transitions.Remove(transition);

    private string? _pathLayer, _pathName, _tagText;
    private int _pathHash, _tagHash;

    internal int FullPathHash(string layer)
    {
        if (!ReferenceEquals(layer, _pathLayer) || !ReferenceEquals(_name, _pathName))
        {
            _pathHash = Animator.StringToHash(layer + "." + _name);
            _pathLayer = layer;
            _pathName = _name;
        }
        return _pathHash;
    }

    internal int TagHash
    {
        get
        {
            if (!ReferenceEquals(tag, _tagText))
            {
                _tagHash = Animator.StringToHash(tag);
                _tagText = tag;
            }
            return _tagHash;
        }
    }

    internal float Length => motion is { averageDuration: > 0f } m ? m.averageDuration : 1f;

    internal bool Loop => motion?.isLooping ?? false;

    internal AnimationClip? Clip => motion as AnimationClip;
}

/// <summary>The states of one layer, its default state and its any-state transitions.</summary>
public sealed class AnimatorStateMachine
{
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorStateTransition> _anyState = new();

    public string name { get; set; } = "";

    /// <summary>The state the layer starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState { get; set; }

    public AnimatorState[] states => _states.ToArray();

    public AnimatorStateTransition[] anyStateTransitions => _anyState.ToArray();

    internal List<AnimatorState> StateList => _states;

    internal List<AnimatorStateTransition> AnyStateList => _anyState;

    public AnimatorState AddState(string name) => AddState(name, null);

    public AnimatorState AddState(string name, Motion? motion)
    {
        var s = new AnimatorState { name = name, motion = motion };
        _states.Add(s);
        defaultState ??= s;
        return s;
    }

    public void RemoveState(AnimatorState state)
    {
        _states.Remove(state);
        if (defaultState == state)
            defaultState = _states.FirstOrDefault();
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destinationState)
    {
        var t = new AnimatorStateTransition { destinationState = destinationState };
        _anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(int hash) => _states.Find(s => s.nameHash == hash);
}

public sealed class AnimatorControllerLayer
{
    public string name = "";
    public AnimatorStateMachine stateMachine = new();
    public float defaultWeight = 1f;
}

/// <summary>What an animator runs: layers of states and the parameters they read.</summary>
public class RuntimeAnimatorController : Object
{
    public virtual AnimationClip[] animationClips => [];
}

/// <summary>
/// A controller built in code. A new controller has one layer, "Base Layer"; states added to it are
/// played by name, the first one being the default.
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    private readonly List<AnimatorControllerLayer> _layers = new();
    private readonly List<AnimatorControllerParameter> _parameters = new();

    public AnimatorController()
    {
        AddLayer("Base Layer");
    }

    public AnimatorControllerLayer[] layers => _layers.ToArray();

    public AnimatorControllerParameter[] parameters => _parameters.ToArray();

    internal List<AnimatorControllerLayer> LayerList => _layers;

    internal List<AnimatorControllerParameter> ParameterList => _parameters;

    public override AnimationClip[] animationClips
        => _layers.SelectMany(l => l.stateMachine.StateList).Select(s => s.Clip).Where(c => c != null).Distinct().ToArray()!;

    public AnimatorControllerLayer AddLayer(string name)
    {
        var layer = new AnimatorControllerLayer { name = name, stateMachine = new AnimatorStateMachine { name = name } };
        if (_layers.Count > 0)
            layer.defaultWeight = 0f;
        _layers.Add(layer);
        return layer;
    }

    public void AddParameter(string name, AnimatorControllerParameterType type)
    {
        if (_parameters.Exists(p => p.name == name))
            return;
        _parameters.Add(new AnimatorControllerParameter { name = name, type = type });
    }

    public void AddParameter(AnimatorControllerParameter parameter)
    {
        _parameters.RemoveAll(p => p.name == parameter.name);
        _parameters.Add(parameter);
    }

    public void RemoveParameter(int index) => _parameters.RemoveAt(index);

    /// <summary>A state named after the clip, on the given layer.</summary>
    public AnimatorState AddMotion(Motion motion, int layerIndex = 0) => AddState(motion.name, motion, layerIndex);

    /// <summary>Builder shorthand: a state on a layer (the base layer by default).</summary>
    public AnimatorState AddState(string name, Motion? motion = null, int layerIndex = 0)
        => _layers[layerIndex].stateMachine.AddState(name, motion);

    /// <summary>Builder shorthand: a trigger parameter and an any-state transition to <paramref name="state"/> on it.</summary>
    public AnimatorStateTransition AddTriggerTransition(string trigger, AnimatorState state, int layerIndex = 0)
    {
        AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var t = _layers[layerIndex].stateMachine.AddAnyStateTransition(state);
        t.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        return t;
    }

    public AnimatorState? FindState(string name, int layerIndex = 0)
        => _layers[layerIndex].stateMachine.StateList.Find(s => s.name == name);
}
