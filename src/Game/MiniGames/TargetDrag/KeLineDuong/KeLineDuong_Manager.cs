/// <summary>The road: the covering segments still on the centre line; the last one painted wins.</summary>
public class KeLineDuong_Manager : BaseMinigame
{
    private static KeLineDuong_Manager? s_instance;

    public static KeLineDuong_Manager Instance => s_instance!;

    public List<KeLineDuong_Mask> masks = new();
    public AudioClip? footStep;
    public AudioClip? paint;

    void Awake()
    {
        if (s_instance != null && s_instance != this)
        {
            Destroy(gameObject);
            return;
        }
        s_instance = this;
    }

    /// <summary>The roller touched a segment: it goes; when none is left, the game is won.</summary>
    public void CheckWinKLD(KeLineDuong_Mask segment)
    {
        if (masks.Contains(segment))
        {
            masks.Remove(segment);
            Destroy(segment.gameObject);
        }
        if (masks.Count != 0) return;
        SoundManager.Instance.StopAll();
        OnWin02();
    }
}
