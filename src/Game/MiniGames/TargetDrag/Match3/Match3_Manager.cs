/// <summary>
/// The tray of three slots: taps fill it in order; a second after the finger leaves the third item it is
/// judged: three of one picture vanish (the seventh such triple wins), any other three fall back on the heap.
/// </summary>
public class Match3_Manager : BaseMinigame
{
    /// <summary>Matched triples that win.</summary>
    public const int TriplesToWin = 7;

    public static Match3_Manager? instance;

    public List<Match3_Dropzone> drops = new();
    public bool step1;
    public bool step2;
    public bool step3;
    public bool full;
    public bool canCheck;
    public int countToWin;
    public AudioClip? correct;
    public AudioClip? pick;
    public AudioClip? error;

    void Start()
    {
        instance = this;
    }

    /// <summary>Counts one matched triple (called by no code: the tray check counts by itself).</summary>
    public void CheckWinMatch3()
    {
        countToWin++;
        if (countToWin == TriplesToWin) OnWin02();
    }

    /// <summary>Whether <paramref name="item"/> sits in a slot of the tray.</summary>
    public bool InTray(Match3_Item item)
    {
        foreach (var drop in drops)
            if (drop.child == item) return true;
        return false;
    }

    public void Check()
    {
        if (drops[0].child == null) return;
        var reference = drops[0].child!.sprRenderer!.sprite;
        int same = 0;
        foreach (var drop in drops)
            if (drop.child != null && drop.child.sprRenderer!.sprite == reference) same++;
        if (same == drops.Count)
        {
            foreach (var drop in drops)
            {
                Destroy(drop.child!.gameObject);
                drop.child = null;
            }
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            SoundManager.Instance.PlayContinue(correct, 1f);
            countToWin++;
            if (countToWin == TriplesToWin) OnWin02();
        }
        else
        {
            foreach (var drop in drops)
            {
                if (drop.child != null) drop.child.SendBack();
                drop.child = null;
            }
            SoundManager.Instance.PlayContinue(error, 1f);
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.FAILURE);
        }
        step1 = step2 = step3 = full = false;
    }
}
