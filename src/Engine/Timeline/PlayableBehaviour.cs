namespace Brevanollo.Engine.Timeline;

/// <summary>The callbacks a playable graph makes on the behaviour of a script playable.</summary>
public interface IPlayableBehaviour
{
    void OnGraphStart(Playable playable);
    void OnGraphStop(Playable playable);
    void OnPlayableCreate(Playable playable);
    void OnPlayableDestroy(Playable playable);
    void OnBehaviourPlay(Playable playable, FrameData info);
    void OnBehaviourPause(Playable playable, FrameData info);
    void PrepareFrame(Playable playable, FrameData info);
    /// <summary>Every evaluated frame; <paramref name="playerData"/> is the track's bound object (null when unbound).</summary>
    void ProcessFrame(Playable playable, FrameData info, object playerData);
}

/// <summary>Base of the behaviours that timeline clips and mixers run; every callback does nothing by default.</summary>
public abstract class PlayableBehaviour : IPlayableBehaviour, ICloneable
{
    public virtual void OnGraphStart(Playable playable) { }
    public virtual void OnGraphStop(Playable playable) { }
    public virtual void OnPlayableCreate(Playable playable) { }
    public virtual void OnPlayableDestroy(Playable playable) { }
    public virtual void OnBehaviourPlay(Playable playable, FrameData info) { }
    public virtual void OnBehaviourPause(Playable playable, FrameData info) { }
    public virtual void PrepareFrame(Playable playable, FrameData info) { }
    public virtual void ProcessFrame(Playable playable, FrameData info, object playerData) { }

    /// <summary>A copy of the behaviour's fields; curves and gradients are copied, other references shared.</summary>
    public virtual object Clone() => BehaviourCloner.Clone(this);
}

internal static class BehaviourCloner
{
    public static T Clone<T>(T template) where T : class
    {
        var type = template.GetType();
        object copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
                                          | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
            {
                object? v = f.GetValue(template);
                v = v switch
                {
                    AnimationCurve c => new AnimationCurve(c),
                    Gradient g => new Gradient(g),
                    _ => v,
                };
                f.SetValue(copy, v);
            }
        }
        return (T)copy;
    }
}
