/// <summary>The sound operation a snap-point game plays its pick and drop clips with.</summary>
public enum SnapSound
{
    /// <summary><c>SoundManager.PlayContinue</c>: always plays on a free source.</summary>
    PlayContinue,

    /// <summary><c>SoundManager.Play</c>: silent while any pooled source but the last plays.</summary>
    Play,

    /// <summary><c>SoundManager.VorPlayContinue</c>: on the third source, replacing what it plays.</summary>
    VorPlayContinue,
}
