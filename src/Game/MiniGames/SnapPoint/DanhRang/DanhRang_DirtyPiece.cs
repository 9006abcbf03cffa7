/// <summary>A stain on the tooth: each pass of the brush fades it by an eighth; with no touches left it is gone.</summary>
public class DanhRang_DirtyPiece : WipeDirt<DanhRang_ToolBrush>
{
    public SpriteRenderer? spriteRenderer;

    /// <summary>An eighth, whatever the count starts at.</summary>
    public override float ReduceAmount => 0.125f;

    protected override IHasColor? FadedPicture => spriteRenderer;

    void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    protected override void OnTouch(DanhRang_ToolBrush tool)
    {
        var manager = DanhRang_DirtyPieceManager.Ins!;
        amountDirty -= 1;
        ReduceColor();
        if (amountDirty < 1)
        {
            HandleRemoveDirty();
            if (manager.CheckIsWin())
            {
                Debug.Log("is Win");
                manager.AnimTooth();
            }
        }
        manager.PlayDanhRang();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }
}
