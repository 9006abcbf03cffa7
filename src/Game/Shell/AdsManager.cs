using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.Services;

/// <summary>
/// Drives the ads SDK: initialises it, keeps one rewarded video loaded (failed loads are retried after 2, 4,
/// 8, ... 64 s), shows it on request and runs the caller's callback with true when a video closes after its
/// reward; reports every ad revenue to analytics. The SDK key and the unit identifiers come from the ads
/// settings file. The SDK raises its events on its own thread; they are handled on the main thread.
/// </summary>
public class AdsManager : MonoSingleton<AdsManager>
{
    /// <summary>User id given to the SDK.</summary>
    public const string UserId = "USER_ID";

    public string bannerAdUnitId = "";
    public string InterstitialUnitId = "";
    public string RewardAdUnitId = "";
    public Action<bool>? CallbackFunc;
    public int retryAttemptReward;
    public int retryAttemptInter;
    public bool isEarnedReward;
    public bool isTestMode;

    /// <summary>Draws the rewarded videos; without one the SDK plays them unseen.</summary>
    public RewardedVideoOverlay? videoOverlay;

    /// <summary>Developer setting of the ads settings file: no SDK, every rewarded request succeeds at once.</summary>
    public bool isHack;

    SimulatedAdsSdk? _sdk;
    bool _initSubscribed;
    AdsSettings _settings = new();

    /// <summary>The SDK (none before the manager wakes, or with the bypass on).</summary>
    public SimulatedAdsSdk? Sdk => _sdk;

    protected override void Awake()
    {
        base.Awake();
        if (this == null || Instance != this) return;
        _settings = AdsSettings.Load();
        bannerAdUnitId = _settings.BannerUnitId;
        InterstitialUnitId = _settings.InterstitialUnitId;
        RewardAdUnitId = _settings.RewardedUnitId;
        isHack = _settings.RewardBypass;
        if (!isHack) _sdk = new SimulatedAdsSdk(_settings) { DeliverOnWorkerThread = _settings.EventsOnWorkerThread };
    }

    void Start()
    {
        InitSdk();
    }

    void OnDestroy()
    {
        _sdk?.Dispose();
    }

    public void InitSdk()
    {
        if (isHack || _sdk == null) return;
        if (videoOverlay != null) _sdk.Presenter = videoOverlay;
        // A second call while the SDK starts (the consent popup makes one) must not subscribe twice.
        if (!_initSubscribed) _sdk.Initialized += () => OnMain(OnSdkInitialized);
        _initSubscribed = true;
        _sdk.SetSdkKey(_settings.SdkKey);
        _sdk.SetUserId(UserId);
        _sdk.InitializeSdk();
    }

    public bool IsInitialize() => _sdk != null && _sdk.IsInitialized;

    void OnSdkInitialized()
    {
        var sdk = _sdk!;
        // No banner is created.
        sdk.InterstitialLoaded += (_, _) => OnMain(() => retryAttemptInter = 0);
        sdk.InterstitialLoadFailed += (_, _) => OnMain(OnInterstitialLoadFailed);
        sdk.InterstitialDisplayed += (_, _) => { };
        sdk.InterstitialClicked += (_, _) => { };
        sdk.InterstitialHidden += (_, _) => { };
        sdk.InterstitialDisplayFailed += (_, _, _) => OnMain(LoadInterstitial);
        LoadInterstitial();

        sdk.RewardedLoaded += (_, _) => OnMain(() => retryAttemptReward = 0);
        sdk.RewardedLoadFailed += (_, _) => OnMain(OnRewardedLoadFailed);
        sdk.RewardedDisplayed += (_, _) => { };
        sdk.RewardedClicked += (_, _) => { };
        sdk.RewardedHidden += (_, _) => OnMain(OnRewardedAdHidden);
        sdk.RewardedDisplayFailed += (_, _, _) => OnMain(LoadRewardedAd);
        sdk.RewardedReceivedReward += (_, _, _) => OnMain(() => isEarnedReward = true);
        LoadRewardedAd();

        sdk.InterstitialRevenuePaid -= OnAdRevenuePaid;
        sdk.InterstitialRevenuePaid += OnAdRevenuePaid;
        sdk.RewardedRevenuePaid -= OnAdRevenuePaid;
        sdk.RewardedRevenuePaid += OnAdRevenuePaid;
        sdk.BannerRevenuePaid -= OnAdRevenuePaid;
        sdk.BannerRevenuePaid += OnAdRevenuePaid;
        sdk.MRecRevenuePaid -= OnAdRevenuePaid;
        sdk.MRecRevenuePaid += OnAdRevenuePaid;

        if (isTestMode) Debug.Log("Ads: the simulated SDK has no mediation debugger.");
    }

    /// <summary>Shows a rewarded video when one is ready; otherwise a load is requested and the request is
    /// dropped. The callback runs with true when the video closes after its reward.</summary>
    public void ShowRewardAd(Action<bool>? callback)
    {
        if (isHack)
        {
            CallbackFunc = callback;
            callback?.Invoke(true);
            return;
        }
        if (!IsRewardReady())
        {
            LoadRewardedAd();
            return;
        }
        // Stored, and the earned flag cleared, before the show: the reward goes to this caller only.
        CallbackFunc = callback;
        isEarnedReward = false;
        _sdk!.ShowRewardedAd(RewardAdUnitId);
    }

    public void LoadRewardedAd()
    {
        _sdk?.LoadRewardedAd(RewardAdUnitId);
    }

    /// <summary>True when a rewarded video is ready; when not, a load is requested as well.</summary>
    public bool IsRewardReady()
    {
        if (_sdk != null && _sdk.IsRewardedAdReady(RewardAdUnitId)) return true;
        LoadRewardedAd();
        return false;
    }

    public void ShowInterstitial() { }

    public void ShowInterstitial(Action? callback) { }

    public void ShowInterstitialAdDelay() { }

    public void LoadInterstitial()
    {
        _sdk?.LoadInterstitial(InterstitialUnitId);
    }

    public void ShowBanner() => _sdk?.ShowBanner(bannerAdUnitId);

    public void HideBanner() => _sdk?.HideBanner(bannerAdUnitId);

    public void DelayShowBanner()
    {
        if (_bannerDelay != null) _bannerDelay.Kill();
        _bannerDelay = DOVirtual.DelayedCall(3f, ShowBanner);
    }

    Tween? _bannerDelay;

    public float GetBannerHeight() => 0f;

    void OnRewardedLoadFailed()
    {
        retryAttemptReward++;
        Invoke(nameof(LoadRewardedAd), RetryDelay(retryAttemptReward));
    }

    void OnInterstitialLoadFailed()
    {
        retryAttemptInter++;
        Invoke(nameof(LoadInterstitial), RetryDelay(retryAttemptInter));
    }

    /// <summary>2 to the power min(6, attempt) seconds: 2, 4, 8, 16, 32, then 64.</summary>
    public static float RetryDelay(int attempt) => (float)Math.Pow(2, Math.Min(6, attempt));

    void OnRewardedAdHidden()
    {
        LoadRewardedAd();
        if (!isEarnedReward) return;
        isEarnedReward = false;
        var data = Facade.Instance.PlayerData;
        data.NumberWatchAds = data.NumberWatchAds + 1;
        var callback = CallbackFunc;
        CallbackFunc = null;
        callback?.Invoke(true);
    }

    void OnAdRevenuePaid(string adUnitId, AdInfo ad)
    {
        OnMain(() =>
        {
            var parameters = new[]
            {
                new AnalyticsParameter("ad_platform", SimulatedAdsSdk.Name),
                new AnalyticsParameter("ad_source", ad.NetworkName),
                new AnalyticsParameter("ad_unit_name", ad.AdUnitIdentifier, hiddenInConsole: true),
                new AnalyticsParameter("ad_format", ad.AdFormat),
                new AnalyticsParameter("value", ad.Revenue),
                new AnalyticsParameter("currency", "USD"),
            };
            Analytics.LogEvent("ad_max", parameters);
            Analytics.LogEvent("ad_impression", parameters);
        });
    }

    /// <summary>Runs the handling on the main thread, now when already there.</summary>
    void OnMain(Action action)
    {
        MainThreadDispatcher.Run(() =>
        {
            if (this != null) action();
        });
    }
}
