/// <summary>
/// The pick and drop clips of every snap-point manager, of whichever kit, and the sound operation its game plays
/// them with.
/// </summary>
public abstract class SnapManagerBase : BaseMinigame
{
    public AudioClip? clipPick;
    public AudioClip? clipDown;

    /// <summary>How <see cref="PlayPick"/> and <see cref="PlayDown"/> play.</summary>
    protected virtual SnapSound SoundOperation => SnapSound.PlayContinue;

    /// <summary>The volume of the pick clip.</summary>
    protected virtual float PickVolume => 1f;

    /// <summary>The volume of the drop clip.</summary>
    protected virtual float DownVolume => 1f;

    public virtual void PlayPick() => Play(clipPick, PickVolume);

    public virtual void PlayDown() => Play(clipDown, DownVolume);

    /// <summary>Plays <paramref name="clip"/> once through the game's sound operation.</summary>
    protected void Play(AudioClip? clip, float volume)
    {
        var sound = SoundManager.Instance;
        switch (SoundOperation)
        {
            case SnapSound.Play: sound.Play(clip, volume); break;
            case SnapSound.VorPlayContinue: sound.VorPlayContinue(clip, volume); break;
            default: sound.PlayContinue(clip, volume); break;
        }
    }

    /// <summary>Plays <paramref name="clip"/> once at volume 1 through <c>SoundManager.PlayContinue</c>.</summary>
    protected static void PlayOnce(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);
}
