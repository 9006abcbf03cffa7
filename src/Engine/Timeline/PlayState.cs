namespace Brevanollo.Engine.Timeline;

public enum PlayState
{
    Paused = 0,
    Playing = 1,
}

/// <summary>What a director does when its time reaches the end of its asset.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stays on the last frame, still playing.</summary>
    Hold = 0,
    /// <summary>Starts again from the beginning.</summary>
    Loop = 1,
    /// <summary>Stops (the graph is destroyed and the time goes back to the initial time).</summary>
    None = 2,
}

/// <summary>Which clock advances a director.</summary>
public enum DirectorUpdateMode
{
    DSPClock = 0,
    GameTime = 1,
    UnscaledGameTime = 2,
    Manual = 3,
}

/// <summary>What a behaviour is told about the frame being evaluated.</summary>
public struct FrameData
{
    public enum EvaluationType
    {
        /// <summary>A manual evaluation (scrubbing, Evaluate()).</summary>
        Evaluate = 0,
        /// <summary>A normal playback frame.</summary>
        Playback = 1,
    }

    public ulong frameId { get; internal set; }
    public float deltaTime { get; internal set; }
    /// <summary>Weight of the playable as seen by its parent.</summary>
    public float weight { get; internal set; }
    /// <summary>Product of the weights from the root down to the playable.</summary>
    public float effectiveWeight { get; internal set; }
    public float effectiveSpeed { get; internal set; }
    public EvaluationType evaluationType { get; internal set; }
    public bool seekOccurred { get; internal set; }
    public bool timeLooped { get; internal set; }
    public bool timeHeld { get; internal set; }
    public PlayState effectivePlayState { get; internal set; }
    public float effectiveParentSpeed => effectiveSpeed;
}
