namespace Brevanollo.Engine;

/// <summary>Angle limits of a hinge, in degrees.</summary>
public struct JointAngleLimits2D
{
    public float min { get; set; }
    public float max { get; set; }
}

/// <summary>Translation limits of a slider, in world units.</summary>
public struct JointTranslationLimits2D
{
    public float min { get; set; }
    public float max { get; set; }
}

/// <summary>Motor of a hinge or slider: speed (degrees or units a second) and the most torque or force it uses.</summary>
public struct JointMotor2D
{
    public float motorSpeed { get; set; }
    public float maxMotorTorque { get; set; }
}
