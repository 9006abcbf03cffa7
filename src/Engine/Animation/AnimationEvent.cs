namespace Brevanollo.Engine;

/// <summary>A call, at a time of a clip, of a method by name on the components of the animator's object.</summary>
public sealed class AnimationEvent
{
    public float time;
    public string functionName = "";
    public float floatParameter;
    public int intParameter;
    public string stringParameter = "";
    public Object? objectReferenceParameter;

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    /// <summary>The state the event fired from (set while it is being sent).</summary>
    public AnimatorStateInfo animatorStateInfo { get; internal set; }

    public bool isFiredByAnimator { get; internal set; }
}
