/// <summary>The in-game menu root with the hint panel.</summary>
public class pfb_MenuGameplay : UIBehavior
{
    public HintPanel HintPanel = null!;

    /// <summary>The hint counter as the menu shows it.</summary>
    public string HintNumText { get; private set; } = "";

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
    }

    public virtual void UpdateHintNumText()
    {
        HintNumText = Facade.Instance.PlayerData.HintNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
