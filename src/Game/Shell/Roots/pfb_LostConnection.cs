using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The lost-connection root: shown at every check while the machine has no network.</summary>
public class pfb_LostConnection : UIBehavior
{
    public Transform? Popup;
    public Brevanollo.Engine.UI.Button? btnClose;
    public Brevanollo.Engine.UI.Button? btnConnect;

    void Start()
    {
        if (btnClose != null) btnClose.onClick.AddListener(OnClickClose);
        if (btnConnect != null) btnConnect.onClick.AddListener(OnClickConnect);
    }

    public bool IsInternetConnection() => Application.internetReachability != NetworkReachability.NotReachable;

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (!active || Popup == null) return;
        Popup.localScale = Vector3.zero;
        Popup.DOKill();
        Popup.DOScale(1f, 0.5f);
    }

    /// <summary>Every <paramref name="time"/> seconds of game time: shown without network, hidden with it.</summary>
    public IEnumerator CheckUserTurnOffInternet(float time)
    {
        var wait = new WaitForSeconds(time);
        while (true)
        {
            yield return wait;
            ActiveNormalPopup(!IsInternetConnection());
        }
    }

    public void OnClickConnect()
    {
        ActiveNormalPopup(false);
        Facade.Instance.GetWifiSettings();
    }

    /// <summary>Hides the root and ends the connection check for the rest of the run.</summary>
    public void OnClickClose()
    {
        ActiveNormalPopup(false);
        UIManager.Instance.StopAllCoroutines();
    }
}
