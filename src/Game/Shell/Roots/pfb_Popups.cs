/// <summary>The popups root (consent, reward and unlock popups live under it).</summary>
public class pfb_Popups : UIBehavior
{
    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
    }
}
