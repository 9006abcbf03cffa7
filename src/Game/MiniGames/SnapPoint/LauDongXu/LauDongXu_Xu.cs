/// <summary>The grime on a coin: each pass of the rag fades it by an eighth; the 8th pass takes it off.</summary>
public class LauDongXu_Xu : WipeDirt<LauDongXu_ReLau>
{
    public SpriteRenderer? spriteRenderer;
    public int initAmoutDirty;

    public override float ReduceAmount => 1f / initAmoutDirty;

    protected override IHasColor? FadedPicture => spriteRenderer;

    void Awake()
    {
        // every grime takes 8 passes, whatever the scene gave it
        initAmoutDirty = 8;
        amountDirty = 8;
    }

    protected override void OnTouch(LauDongXu_ReLau tool)
    {
        amountDirty -= 1;
        LauDongXu_Manager.Ins?.PlayClipLau();
        ReduceColor();
        if (amountDirty >= 1) return;
        HandleRemoveDirty();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }
}
