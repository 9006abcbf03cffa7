namespace Brevanollo.Engine.Hosting;

/// <summary>Slots of one frame, in frame order. The first three repeat for every fixed step.</summary>
public enum FramePhase
{
    /// <summary>Behaviours' FixedUpdate.</summary>
    FixedUpdate,
    /// <summary>The physics step with its contact and trigger callbacks.</summary>
    PhysicsStep,
    /// <summary>Routines waiting for the fixed update.</summary>
    AfterFixedStep,
    /// <summary>UI event system first, then world pointer callbacks (order 100).</summary>
    Pointer,
    /// <summary>Behaviours' Update.</summary>
    Update,
    /// <summary>Timed calls by name, then routines resumed after a frame, a delay or a condition.</summary>
    Routines,
    /// <summary>Tweens and delayed calls.</summary>
    Tweens,
    /// <summary>Animators, then timeline directors.</summary>
    Animation,
    /// <summary>Behaviours' LateUpdate.</summary>
    LateUpdate,
    /// <summary>Drawing.</summary>
    Render,
    /// <summary>Routines waiting for the end of the frame, then deferred destruction (order 1000).</summary>
    EndOfFrame,
}
