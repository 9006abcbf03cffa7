/// <summary>
/// The rotary phone: four digits dialled are compared with the note's number; the right one wins, a wrong one
/// shakes the dial and clears the digits 1.2 s after the fourth.
/// </summary>
public class XoayDienThoai_Manager : BaseMinigame
{
    public static XoayDienThoai_Manager? Ins;

    public int CountRotate;
    public XoayDienThoai_Num[] numArray = Array.Empty<XoayDienThoai_Num>();
    public XoayDienThoai_RotateNum? rotateNum;
    public XoayDienThoai_Paper? paper;
    public List<int> holderNumRotate = new();
    public int[] correctNum = { 1, 8, 1, 0 };
    public AudioClip? paperSound;
    public AudioClip? roll;
    public AudioClip? ding;

    void Awake() => Ins = this;

    public void PushNum(int num)
    {
        SoundManager.Instance.PlayContinue(ding, 1f);
        holderNumRotate.Add(num);
        if (!CheckWinGame() && CountRotate == 4) Invoke(nameof(ResetTurnRotate), 1.2f);
    }

    public bool CheckWinGame()
    {
        if (holderNumRotate.Count != 4) return false;
        for (int i = 0; i < 4; i++)
            if (i >= correctNum.Length || holderNumRotate[i] != correctNum[i]) return false;
        var dial = rotateNum != null ? rotateNum.GetComponent<Collider2D>() : null;
        if (dial != null) dial.enabled = false;
        var note = paper != null ? paper.GetComponent<Collider2D>() : null;
        if (note != null) note.enabled = false;
        OnWin02();
        return true;
    }

    public void ResetTurnRotate()
    {
        rotateNum?.ROtateReset();
        CountRotate = 0;
        foreach (var num in numArray) num.DeActiveNum();
        holderNumRotate.Clear();
    }
}
