using System.Globalization;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The bonus level's reward popup: it shows the bulbs caught as hints to earn; a rewarded video adds them to the
/// hints, and closing the watch panel (by its button or after the video) wins the level.
/// </summary>
public class Special_HungBongDen_UIPopup : MonoBehaviour
{
    public GameObject? ContainerPopup;
    public RectTransform? PopupWatch;
    public Button? btnClose01;
    public Button? btnWatchAds;
    public Text? txtNumberEarn01;
    public int NumberEarn;
    public Special_HungBongDen? Controller;

    void Start()
    {
        Controller = FindObjectOfType<Special_HungBongDen>();
        if (btnWatchAds != null) btnWatchAds.onClick.AddListener(OnWatchToEarn);
        if (btnClose01 != null) btnClose01.onClick.AddListener(OnClose01);
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (txtNumberEarn01 != null) txtNumberEarn01.text = NumberEarn.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the popup and grows its watch panel in.</summary>
    public void ActivePopup()
    {
        if (ContainerPopup != null) ContainerPopup.SetActive(true);
        if (Controller != null) SoundManager.Instance.PlayContinue(Controller.popUpSound, 1f);
        if (PopupWatch == null) return;
        PopupWatch.localScale = Vector3.zero;
        PopupWatch.DOScale(1f, 0.65f);
    }

    public void OnWatchToEarn() => AdManager.Instance.ShowRewardAd(OnRewardedResult);

    /// <summary>The video's reward (only called after a rewarded close): the hints, then the panel closes.</summary>
    public void OnRewardedResult(bool rewarded)
    {
        var data = Facade.Instance.PlayerData;
        data.HintNum = data.HintNum + NumberEarn;
        OnClose01();
    }

    public void OnClose01()
    {
        if (PopupWatch != null) PopupWatch.gameObject.SetActive(false);
        OnCheckClosedAll();
    }

    public void OnCheckClosedAll()
    {
        gameObject.SetActive(false);
        if (Controller != null) Controller.OnWin02();
    }
}
