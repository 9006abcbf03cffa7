/// <summary>The manager of a broken plate: counts the placed pieces and wins at the last one.</summary>
public abstract class VorShardManager : BaseMinigame
{
    public int count;
    public AudioClip? drag;

    /// <summary>The pieces the plate is broken into.</summary>
    public abstract int PiecesToWin { get; }

    /// <summary>One more piece placed; the last one wins (haptic MEDIUM, then the delayed win).</summary>
    protected void CountOne()
    {
        count++;
        if (count != PiecesToWin) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        OnWin02();
    }
}
