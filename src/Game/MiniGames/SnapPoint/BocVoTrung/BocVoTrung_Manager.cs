/// <summary>The egg: crack every shell piece, tap every piece and flake away, then slice it with the knife.</summary>
public class BocVoTrung_Manager : BaseMinigame
{
    public static BocVoTrung_Manager Ins = null!;

    public List<BocVoTrung_PieceEgg> pieceEggs = new();
    public GameObject? originEgg;
    public GameObject? whiteEgg;
    public BocVoTrung_Knife? knife;
    public bool IsWinFace1;
    public bool IsWinFace2;
    public AudioClip? cut;
    public AudioClip? egg;

    private void Awake() => Ins = this;

    /// <summary>
    /// Each newly cracked piece calls this. IsWinFace1 is what lets pieces fall, and it stays true
    /// when flakes later join the list uncracked.
    /// </summary>
    public bool CheckAllCracked()
    {
        foreach (var piece in pieceEggs)
            if (!piece.IsCracked) return false;
        IsWinFace1 = true;
        originEgg!.SetActive(false);
        whiteEgg!.SetActive(true);
        return true;
    }

    public bool IsRemoveAll()
    {
        // A falling piece adds its flakes to pieceEggs before calling this, so fresh flakes, whose
        // IsLeave is false, hold the knife back until they are tapped too.
        foreach (var piece in pieceEggs)
            if (!piece.IsLeave) return false;
        IsWinFace2 = true;
        knife!.gameObject.SetActive(true);
        knife.AnimShow();
        return true;
    }

    public void CallWinGame() => OnWin02();
}
