/// <summary>The key rack and the game: won in the first frame in which exactly five keys count as hung.</summary>
public class TreoChiaKhoa_Manager : BaseMinigame
{
    public const int Keys = 5;

    public static TreoChiaKhoa_Manager? instance;

    public List<TreoChiaKhoa_Key> keys = new();
    public int count;
    public bool win;
    public AudioClip? pick;
    public AudioClip? down;

    void Start()
    {
        instance = this;
        SoundManager.Instance.PlayContinue(pick, 1f);
    }

    void Update()
    {
        if (win) return;
        foreach (var key in keys)
        {
            if (!key.isOnRightPlace) continue;
            count++;
            if (count != Keys) continue;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            win = true;
            Debug.Log("YOU WIN");
            OnWin02();
        }
        count = 0;
    }
}
