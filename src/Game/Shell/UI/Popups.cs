using Brevanollo.Content;
using Brevanollo.Engine.UI;

/// <summary>Three hints for a rewarded video.</summary>
public class PopupWatchToGain3Hint : UIPopupBehavior
{
    public Button? btnWatchAds;

    protected override void Start()
    {
        base.Start();
        if (btnWatchAds != null) btnWatchAds.onClick.AddListener(OnWatchAds);
    }

    public void OnWatchAds() => AdManager.Instance.ShowRewardAd(RewardAdCallback);

    public void RewardAdCallback(bool success)
    {
        if (success)
        {
            Debug.Log(PopupTexts.Rewarded);
            var data = Facade.Instance.PlayerData;
            data.HintNum = Math.Max(0, data.HintNum) + 3;
            UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
        }
        else
        {
            Debug.Log(PopupTexts.NotRewarded);
            OnClose();
        }
    }

    /// <summary>Fades out, then hides the popups root.</summary>
    public override void OnClose()
    {
        CallbackAfterInactive = () => UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
        ActiveNormalPopup(false);
    }
}

/// <summary>Three more levels for a rewarded video.</summary>
public class PopupWatchToUnlock3Level : UIPopupBehavior
{
    public Image[] imgItems = Array.Empty<Image>();
    public Button? btnWatchAds;

    protected override void Start()
    {
        base.Start();
        if (btnWatchAds != null) btnWatchAds.onClick.AddListener(OnWatchAds);
        CallbackAfterInactive = () => UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
    }

    public void OnWatchAds() => AdManager.Instance.ShowRewardAd(RewardAdCallback);

    public void RewardAdCallback(bool success)
    {
        if (success)
        {
            var data = Facade.Instance.PlayerData;
            for (int i = 0; i < 3; i++) data.LevelMaxUnlocked = data.LevelMaxUnlocked + 1;
            Debug.Log(PopupTexts.Rewarded);
        }
        else
        {
            Debug.Log(PopupTexts.NotRewarded);
        }
        OnClose();
    }

    public void Init(LevelData[] Levels)
    {
        for (int i = 0; i < imgItems.Length && i < Levels.Length; i++)
        {
            var thumbnail = LevelPictures.Thumbnail(Levels[i].LevelId);
            if (thumbnail != null && imgItems[i] != null) imgItems[i].sprite = thumbnail;
        }
    }
}

/// <summary>Unlocks the next level for a video; nothing shows it.</summary>
public class PopupWatchToUnlockNextLevel : UIPopupBehavior
{
    public Button? btnWatchAds;
    public Image? imgThumbnail;

    protected override void Start()
    {
        base.Start();
        if (btnWatchAds != null) btnWatchAds.onClick.AddListener(OnWatchAds);
        var before = CallbackAfterInactive;
        CallbackAfterInactive = () =>
        {
            before?.Invoke();
            UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
        };
    }

    public void OnWatchAds()
    {
    }

    public void Init(LevelData levelData)
    {
        var thumbnail = LevelPictures.Thumbnail(levelData.LevelId);
        if (thumbnail != null && imgThumbnail != null) imgThumbnail.sprite = thumbnail;
    }
}

/// <summary>The lose popup of the result root; nothing shows it.</summary>
public class PopupLose : UIPopupBehavior
{
    protected override void Start()
    {
        base.Start();
        CallbackAfterInactive = () => UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
    }
}

/// <summary>The consent popup: closing it stores the consent, starts the ads and wins the stamping level
/// when one is loaded.</summary>
public class PopupAskUserGDPR : UIPopupBehavior
{
    /// <summary>Runs <see cref="DongDau_Manager.Win"/> of the stamping mini-game loaded now; false when none is
    /// loaded.</summary>
    public static bool WinStampingLevel()
    {
        var stamping = FindFirstObjectByType<DongDau_Manager>();
        if (stamping == null) return false;
        stamping.Win();
        return true;
    }

    public override void OnClose()
    {
        base.OnClose();
        UIManager.Instance.pfb_Popups.ActiveNormalPopup(false);
        var att = FindFirstObjectByType<AttPermissionRequest>();
        if (att != null) att.StartGetPermissionTracking();
        // Without a stamping mini-game in the loaded scene there is nothing to win; the other steps run.
        if (!WinStampingLevel()) Debug.Log("No stamping level is loaded; the consent is stored without a win.");
        Facade.Instance.PlayerData.IsPlayedGDPRLevel = 1;
        var ads = AdsManager.Instance;
        if (!ads.IsInitialize())
        {
            ads.InitSdk();
            ads.ShowBanner();
        }
    }
}

/// <summary>The popups' console lines.</summary>
public static class PopupTexts
{
    public const string Rewarded = "Người chơi đã xem quảng cáo và nhận được phần thưởng.";
    public const string NotRewarded = "Người chơi không xem quảng cáo.";
}
