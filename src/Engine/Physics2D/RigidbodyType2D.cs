namespace Brevanollo.Engine;

/// <summary>How a 2D body takes part in the simulation.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}

/// <summary>Axes of a 2D body that the simulation may not change.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>How a force is applied to a 2D body.</summary>
public enum ForceMode2D
{
    Force = 0,
    Impulse = 1,
}

/// <summary>Interpolation setting of a 2D body (accepted; bodies are written back once per step).</summary>
public enum RigidbodyInterpolation2D
{
    None = 0,
    Interpolate = 1,
    Extrapolate = 2,
}

/// <summary>Sleep setting of a 2D body.</summary>
public enum RigidbodySleepMode2D
{
    NeverSleep = 0,
    StartAwake = 1,
    StartAsleep = 2,
}

/// <summary>Collision detection setting of a 2D body.</summary>
public enum CollisionDetectionMode2D
{
    Discrete = 0,
    Continuous = 1,
}

/// <summary>Axis along which a capsule collider is long.</summary>
public enum CapsuleDirection2D
{
    Vertical = 0,
    Horizontal = 1,
}

/// <summary>State of a joint limit.</summary>
public enum JointLimitState2D
{
    Inactive = 0,
    LowerLimit = 1,
    UpperLimit = 2,
    EqualLimits = 3,
}
