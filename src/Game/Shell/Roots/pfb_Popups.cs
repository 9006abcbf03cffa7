/// <summary>The popups root: showing it forces every listed popup hidden, so callers show the root and then
/// one popup.</summary>
public class pfb_Popups : UIBehavior
{
    public PopupWatchToUnlock3Level? PopupWatchToUnlock3Level;
    public PopupWatchToGain3Hint? PopupWatchToGain3Hint;
    public PopupWatchToUnlockNextLevel? PopupWatchToUnlockNextLevel;
    public PopupAskUserGDPR? PopupAskUserGDPR;
    public List<UIPopupBehavior> ListAllPopups = new();

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (!active) return;
        foreach (var popup in ListAllPopups)
            if (popup != null) popup.ForceActivePopup(false);
    }
}
