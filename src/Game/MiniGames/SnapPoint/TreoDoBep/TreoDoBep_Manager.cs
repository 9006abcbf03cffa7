/// <summary>The utensil rail: won when every utensil was last let go with its hook hole at its peg.</summary>
public class TreoDoBep_Manager : BaseMinigame
{
    public static TreoDoBep_Manager? Ins;

    public TreoDoBep_KitchenObject[] kitchenObjects = Array.Empty<TreoDoBep_KitchenObject>();
    public AudioClip? clipPick;
    public AudioClip? clipDown;

    void Awake() => Ins = this;

    public void PlayPick() => SoundManager.Instance.PlayContinue(clipPick, 1f);

    public void PlayDown() => SoundManager.Instance.PlayContinue(clipDown, 1f);

    /// <summary>The win test, run at each release at a peg; nothing guards a repeat.</summary>
    public bool IsWinGame()
    {
        if (kitchenObjects.Length == 0) return false;
        foreach (var kitchenObject in kitchenObjects)
            if (!kitchenObject.isRightPlace) return false;
        FreezeAllRotate();
        OnWin02();
        return true;
    }

    /// <summary>Every utensil straightens and stops turning.</summary>
    public void FreezeAllRotate()
    {
        foreach (var kitchenObject in kitchenObjects) kitchenObject.FreezeRotate();
    }
}
