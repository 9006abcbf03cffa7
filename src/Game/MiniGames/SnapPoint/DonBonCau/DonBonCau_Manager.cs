using System.Collections;

/// <summary>
/// The toilet-cleaning manager: the scrubbing stage ends when every stain is gone and unlocks the spray bottle;
/// the bottle's count over the bowl starts the sparkles, whose end wins.
/// </summary>
public class DonBonCau_Manager : BaseMinigame
{
    public static DonBonCau_Manager? Ins;

    public DonBonCau_Dirty[] dirties1 = Array.Empty<DonBonCau_Dirty>();
    public DonBonCau_ChoiCo? choiCo;
    public Transform[] stars01 = Array.Empty<Transform>();
    public bool isWinLevel1;
    public AudioClip? xit;
    public AudioClip? tra;

    void Awake()
    {
        Ins = this;
    }

    public bool CheckIsWinLvl1()
    {
        foreach (var dirty in dirties1)
            if (!dirty.IsRemove) return false;
        isWinLevel1 = true;
        if (choiCo != null) choiCo.DisableChoiCo();
        return true;
    }

    /// <summary>The sparkles one by one over the clean bowl, then the win.</summary>
    public IEnumerator DOEffectStart()
    {
        yield return SparklePulse.Run(stars01, transform.localScale);
        OnWin02();
    }

    public void EffectStar() => StartCoroutine(DOEffectStart());
}
