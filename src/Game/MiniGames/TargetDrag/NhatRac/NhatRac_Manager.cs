/// <summary>The bin (its trigger is the bin's inside) and the litter game: won while every item lies in the bin.</summary>
public class NhatRac_Manager : BaseMinigame
{
    public static NhatRac_Manager? instance;

    public NhatRac_Rac[] rac = Array.Empty<NhatRac_Rac>();
    public bool win;
    public AudioClip?[] pick = Array.Empty<AudioClip?>();
    public AudioClip? drop;

    void Start() => instance = this;

    void Update()
    {
        if (win) return;
        foreach (var r in rac)
            if (!r.isOnBox) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        win = true;
        OnWin02();
    }
}
