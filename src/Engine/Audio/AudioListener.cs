namespace Brevanollo.Engine;

/// <summary>The ears of the scene: a master volume and a pause for every source.</summary>
public sealed class AudioListener : Behaviour
{
    private static float s_volume = 1f;

    /// <summary>Master volume, 0 to 1.</summary>
    public static float volume
    {
        get => s_volume;
        set => s_volume = Mathf.Clamp01(value);
    }

    /// <summary>While set, sources that do not ignore it stand still (their time does not advance).</summary>
    public static bool pause { get; set; }

    internal static void ResetStatics()
    {
        s_volume = 1f;
        pause = false;
    }
}
