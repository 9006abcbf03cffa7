namespace Brevanollo.Engine;

/// <summary>Name and version of the engine layer.</summary>
public static class EngineInfo
{
    public const string Name = "Brevanollo Engine";

    /// <summary>Width and height of the reference screen every screen pixel refers to.</summary>
    public const int ReferenceWidth = 1080, ReferenceHeight = 1920;

    /// <summary>Frames a second the loop is paced at; headless frames are exactly 1/60 s.</summary>
    public const int FrameRate = 60;
}
