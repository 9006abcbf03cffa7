/// <summary>The label-peeling manager: counts the labels peeled off; the third wins at once.</summary>
public class Lotnhan : BaseMinigame
{
    public int m_numbertarget;
    public AudioClip? metal;
    public AudioClip? ripping;
    public AudioClip? outSound;

    /// <summary>Labels peeled off; setting it checks the win.</summary>
    public int numberTarget
    {
        get => m_numbertarget;
        set
        {
            m_numbertarget = value;
            CheckWin();
        }
    }

    public bool IsWin() => m_numbertarget == 3;

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
