using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// A stain: while it may be wiped, each pass of the cloth fades it by an eighth; the 8th pass takes it off with a
/// light and then a soft haptic. A stain under litter or under the mat is freed by the piece or mat above it.
/// </summary>
public class LauDonMatBan_VetBan : WipeDirt<LauDonMatBan_Khan>
{
    public Image? image;
    public int initAmoutDirty;
    public bool IsCanRemove;

    public override float ReduceAmount => 1f / initAmoutDirty;

    protected override IHasColor? FadedPicture => image;

    protected override bool AcceptsTouch => IsCanRemove;

    void Awake()
    {
        image = GetComponent<Image>();
        initAmoutDirty = 8;
        amountDirty = 8;
    }

    protected override void OnTouch(LauDonMatBan_Khan tool)
    {
        amountDirty -= 1;
        ReduceColor();
        if (amountDirty > 0) return;
        HandleRemoveDirty();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }

    public override void HandleRemoveDirty()
    {
        base.HandleRemoveDirty();
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }

    /// <summary>Authoring tool: a 2D box collider of the object's rect size.</summary>
    public void AddBoxCollider() => SceneKit.FitBoxToSize(GetComponent<BoxCollider2D>() ?? gameObject.AddComponent<BoxCollider2D>());
}
