/// <summary>How a pointer turn closes on its target each frame.</summary>
public enum VorTurnBlend
{
    /// <summary>Spherical interpolation of the rotations.</summary>
    Slerp = 0,

    /// <summary>Normalised linear interpolation of the rotations.</summary>
    Lerp = 1,
}
