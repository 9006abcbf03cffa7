using Brevanollo.Engine.UI;

/// <summary>The add button after the last unlocked level: opens the popup that unlocks three more levels.</summary>
public class UIAddItem : MonoBehaviour
{
    public Button? btnClick;

    void Start()
    {
        if (btnClick != null) btnClick.onClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        var popups = UIManager.Instance.pfb_Popups;
        popups.ActiveNormalPopup(true);
        if (popups.PopupWatchToUnlock3Level != null) popups.PopupWatchToUnlock3Level.ActiveNormalPopup(true);
    }

    public void SetActiveButton(bool b)
    {
        if (btnClick != null) btnClick.interactable = b;
    }
}
