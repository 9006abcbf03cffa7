/// <summary>A wrinkle of one shirt: gone after 4 passes of the iron, whatever count the scene gives it.</summary>
public class LaQuanAo_Dirty : WipeDirt<LaQuanAo_BanLa>
{
    public SpriteRenderer? spriteRenderer;
    public int initAmoutDirty = 4;

    /// <summary>The shirt the wrinkle belongs to: 1 or 2.</summary>
    public int diryLevel = 1;

    public override float ReduceAmount => 1f / initAmoutDirty;

    protected override IHasColor? FadedPicture => spriteRenderer;

    void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        initAmoutDirty = 4;
        amountDirty = 4;
    }

    protected override void OnTouch(LaQuanAo_BanLa tool)
    {
        amountDirty -= 1;
        ReduceColor();
        if (amountDirty > 0) return;
        var manager = LaQuanAo_Manager.Ins!;
        SoundManager.Instance.Play(manager.cloth, 1f);
        HandleRemoveDirty();
        if (diryLevel == 2)
        {
            if (manager.CheckIsWinLvl2()) Debug.Log("Win level 2");
        }
        else if (diryLevel == 1)
        {
            if (manager.CheckIsWinLvl1()) Debug.Log("Win level 1");
        }
    }
}
