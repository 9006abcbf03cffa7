/// <summary>The can press: won when every crushed can lies in the bin at once.</summary>
public class NenLon_Manager : BaseMinigame
{
    public static NenLon_Manager Ins = null!;

    /// <summary>
    /// Grows by one at each crush, in HandleZip; the newest can is last.
    /// </summary>
    public List<NenLon_CanZip> CanZipList = new();
    public GameObject? hintGO;
    public int totalCanZip = 4;
    public bool isWinGame;
    public AudioClip? metal1;
    public AudioClip? metal2;
    public AudioClip? pick;

    private void Awake() => Ins = this;

    public bool IsWinGame()
    {
        // Without the count check, one crushed can in the bin would win while three were still
        // whole. The caller sets isWinGame, not this test.
        if (CanZipList.Count != totalCanZip) return false;
        foreach (var can in CanZipList)
            if (!can.isInTrash) return false;
        return true;
    }

    public void SetAllKinematicRigid()
    {
        foreach (var can in CanZipList) can.SetKinematicRigid();
    }
}
