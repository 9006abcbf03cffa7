namespace Brevanollo.Engine;

/// <summary>What an animator layer is playing: which state, how far (normalized, whole loops included) and how long.</summary>
public struct AnimatorStateInfo
{
    internal int m_shortName;
    internal int m_fullPath;
    internal int m_tag;

    public int shortNameHash => m_shortName;
    public int fullPathHash => m_fullPath;
    public int nameHash => m_fullPath;
    public int tagHash => m_tag;

    /// <summary>State time over state length: 0.5 is halfway through the first pass, 2.25 a quarter into the third.</summary>
    public float normalizedTime { get; internal set; }

    /// <summary>Length of one pass in seconds, the state's speed applied.</summary>
    public float length { get; internal set; }

    public float speed { get; internal set; }
    public float speedMultiplier { get; internal set; }
    public bool loop { get; internal set; }

    /// <summary>True for the state's short name or its "Layer.State" path.</summary>
    public bool IsName(string name)
    {
        int h = Animator.StringToHash(name);
        return h == m_shortName || h == m_fullPath;
    }

    public bool IsTag(string tag) => Animator.StringToHash(tag) == m_tag;
}

public enum AnimatorUpdateMode
{
    Normal = 0,
    AnimatePhysics = 1,
    UnscaledTime = 2,
}

public enum AnimatorCullingMode
{
    AlwaysAnimate = 0,
    CullUpdateTransforms = 1,
    CullCompletely = 2,
}
