namespace Brevanollo.Engine.Tweening;

public enum RotateMode
{
    /// <summary>To the Euler target, each axis the shortest way (never more than 180 degrees).</summary>
    Fast,
    /// <summary>To the Euler target, the full difference of the angles (may turn more than 360 degrees).</summary>
    FastBeyond360,
    /// <summary>Adds the given Euler angles about the world axes.</summary>
    WorldAxisAdd,
    /// <summary>Adds the given Euler angles about the local axes.</summary>
    LocalAxisAdd,
}
