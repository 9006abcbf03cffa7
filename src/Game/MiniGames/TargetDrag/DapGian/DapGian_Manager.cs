/// <summary>
/// The cockroach game and its touch surface: every tap brings a swatter down at the finger; the counter shows the
/// cockroaches left, and none left is the win.
/// </summary>
public class DapGian_Manager : BaseMinigame
{
    public static DapGian_Manager? instance;

    public GameObject? swatter;
    public List<GameObject> listNumber = new();
    public int count = 10;
    public bool win;
    public AudioClip? slap;
    public AudioClip? move;

    void Start()
    {
        SoundManager.Instance.VorPlayLoop(move, 0.3f);
        instance = this;
    }

    void OnMouseDown()
    {
        if (win) return;
        SoundManager.Instance.PlayContinue(slap, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        Instantiate(swatter!, VorHandDrag.Cursor(), transform.rotation);
    }

    /// <summary>One cockroach fewer: the counter shows the new count; none left wins.</summary>
    public void UpdateNumber()
    {
        count--;
        for (int i = 0; i < listNumber.Count; i++) listNumber[i].SetActive(i == count);
        if (count != 0 || win) return;
        SoundManager.Instance.StopAll();
        Debug.Log("YOU WIN");
        OnWin02();
        win = true;
    }
}
