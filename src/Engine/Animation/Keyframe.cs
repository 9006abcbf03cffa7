/*
 * Plain value type holding one curve key. The constructor chosen decides the weighting: without
 * weights the mode is None, with them it is Both.
 */
namespace Brevanollo.Engine;

/// <summary>One key of an <see cref="AnimationCurve"/>: a value at a time with its tangents.</summary>
public struct Keyframe
{
    public float time;
    public float value;
    public float inTangent;
    public float outTangent;
    public float inWeight;
    public float outWeight;
    public WeightedMode weightedMode;

    /// <summary>
    /// Both tangents are zero, so the key is flat.
    /// </summary>
    public Keyframe(float time, float value)
        : this(time, value, 0f, 0f) { }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
        // Set only by constructors; a default Keyframe has weights of 0.
        inWeight = 1f / 3f;
        outWeight = 1f / 3f;
        weightedMode = WeightedMode.None;
    }

    public Keyframe(float time, float value, float inTangent, float outTangent, float inWeight, float outWeight)
    {
        this.time = time;
        this.value = value;
        this.inTangent = inTangent;
        this.outTangent = outTangent;
        this.inWeight = inWeight;
        this.outWeight = outWeight;
        weightedMode = WeightedMode.Both;
    }

    /// <summary>
    /// Leaves out weights and mode, so keys differing only in those print alike.
    /// </summary>
    public override readonly string ToString() => $"Keyframe({time}, {value}, {inTangent}, {outTangent})";
}
