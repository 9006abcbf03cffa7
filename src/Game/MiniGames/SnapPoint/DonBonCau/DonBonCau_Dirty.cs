/// <summary>A stain in the bowl: each pass of the brush fades it by one of its touches; with none left it is gone.</summary>
public class DonBonCau_Dirty : WipeDirt<DonBonCau_ChoiCo>
{
    public SpriteRenderer? spriteRenderer;
    public int initAmoutDirty = 8;

    public override float ReduceAmount => 1f / initAmoutDirty;

    protected override IHasColor? FadedPicture => spriteRenderer;

    void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        amountDirty = initAmoutDirty;
    }

    protected override void OnTouch(DonBonCau_ChoiCo tool)
    {
        var manager = DonBonCau_Manager.Ins!;
        SoundManager.Instance.VorPlay(manager.tra, 1f);
        amountDirty -= 1;
        ReduceColor();
        if (amountDirty > 0) return;
        HandleRemoveDirty();
        if (manager.CheckIsWinLvl1()) Debug.Log("Win level 1");
    }
}
