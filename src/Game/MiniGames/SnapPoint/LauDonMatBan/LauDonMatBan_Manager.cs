using System.Collections;

/// <summary>
/// The table-tidying manager: at a release of the cloth, with every litter piece in the bin and every stain gone,
/// the mat lies back down clean, the game is won and the sparkles pulse.
/// </summary>
public class LauDonMatBan_Manager : BaseMinigame
{
    public static LauDonMatBan_Manager? Ins;

    public LauDonMatBan_TrashObject[] trashObjects = Array.Empty<LauDonMatBan_TrashObject>();
    public LauDonMatBan_VetBan[] vetBans = Array.Empty<LauDonMatBan_VetBan>();
    public LauDonMatBan_Tham? tham;
    public Transform[] stars01 = Array.Empty<Transform>();
    public bool ISWIN;
    public AudioClip? clipLau;
    public AudioClip? clipToTrash;
    public AudioClip? ripping;

    void Awake()
    {
        Ins = this;
    }

    public void PlayClipLau() => SoundManager.Instance.PlayLoop(clipLau, 1f);

    public void PlayClipToTrash() => SoundManager.Instance.PlayContinue(clipToTrash, 1f);

    /// <summary>False while litter is out of the bin or a stain is left; else lays the mat back, wins and sparkles.</summary>
    public bool CheckIsWinGame()
    {
        foreach (var trash in trashObjects)
            if (!trash.isRemoveToTrash) return false;
        foreach (var vetBan in vetBans)
            if (!vetBan.IsRemove) return false;
        if (tham != null) tham.TweenBackSlow();
        OnWin02();
        StartCoroutine(WinShirt02());
        ISWIN = true;
        return true;
    }

    public IEnumerator WinShirt02()
    {
        yield return SparklePulse.Run(stars01, transform.localScale);
    }
}
