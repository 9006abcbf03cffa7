namespace Brevanollo.Engine.Services;

/// <summary>
/// A local ads SDK that behaves like a real one for the game: loads take <see cref="AdsSettings.LoadLatencySeconds"/>
/// of real time and fail at <see cref="AdsSettings.FailureRate"/>; a shown rewarded video is drawn by the
/// <see cref="Presenter"/> (or, without one, watched to the end after <see cref="AdsSettings.VideoSeconds"/>);
/// every show pays a revenue of 0 from the network "Simulated". As a real SDK does, it raises its events on a
/// thread of its own (<see cref="DeliverOnWorkerThread"/>), so handlers that touch the game post to the main thread.
/// </summary>
public sealed class SimulatedAdsSdk : IDisposable
{
    /// <summary>Name of the SDK, and of the network that fills every ad.</summary>
    public const string Name = "Simulated";

    static readonly List<SimulatedAdsSdk> s_live = new();
    static SimulatedAdsSdk[] s_liveSnapshot = Array.Empty<SimulatedAdsSdk>();

    readonly AdsSettings _settings;
    readonly System.Random _random;
    readonly object _lock = new();
    readonly List<(double due, Action action)> _timers = new();
    readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    readonly HashSet<string> _ready = new(StringComparer.Ordinal);
    double _clock;
    bool _initializing;
    string _sdkKey = "";
    string _userId = "";

    public SimulatedAdsSdk(AdsSettings settings)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _random = settings.Seed is int seed ? new System.Random(seed) : new System.Random();
        lock (s_live) { s_live.Add(this); s_liveSnapshot = s_live.ToArray(); }
    }

    /// <summary>Raise events on a worker thread (as a real SDK does); off, they are raised inline.</summary>
    public bool DeliverOnWorkerThread { get; set; } = true;

    /// <summary>Draws shown videos; null plays them without a picture.</summary>
    public IRewardedVideoPresenter? Presenter { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>True when an SDK key was given.</summary>
    public bool HasSdkKey => _sdkKey.Length > 0;

    public string UserId => _userId;

    public event Action? Initialized;

    public event Action<string, AdInfo>? RewardedLoaded;
    public event Action<string, AdError>? RewardedLoadFailed;
    public event Action<string, AdInfo>? RewardedDisplayed;
    // Nobody clicks a simulated ad, interstitials are never shown and no banner or medium rectangle is
    // created: these events exist for the handlers but never fire.
    public event Action<string, AdInfo>? RewardedClicked { add { } remove { } }
    public event Action<string, AdInfo>? RewardedRevenuePaid;
    public event Action<string, AdInfo>? RewardedHidden;
    public event Action<string, AdError, AdInfo>? RewardedDisplayFailed;
    public event Action<string, AdReward, AdInfo>? RewardedReceivedReward;

    public event Action<string, AdInfo>? InterstitialLoaded;
    public event Action<string, AdError>? InterstitialLoadFailed;
    public event Action<string, AdInfo>? InterstitialDisplayed { add { } remove { } }
    public event Action<string, AdInfo>? InterstitialClicked { add { } remove { } }
    public event Action<string, AdInfo>? InterstitialHidden { add { } remove { } }
    public event Action<string, AdError, AdInfo>? InterstitialDisplayFailed;
    public event Action<string, AdInfo>? InterstitialRevenuePaid { add { } remove { } }

    public event Action<string, AdInfo>? BannerRevenuePaid { add { } remove { } }
    public event Action<string, AdInfo>? MRecRevenuePaid { add { } remove { } }

    public void SetSdkKey(string key) => _sdkKey = key ?? "";

    public void SetUserId(string userId) => _userId = userId ?? "";

    /// <summary>Initialises after one frame; <see cref="Initialized"/> follows.</summary>
    public void InitializeSdk()
    {
        lock (_lock)
        {
            if (IsInitialized || _initializing) return;
            _initializing = true;
        }
        if (!HasSdkKey) Debug.LogWarning("Ads: no SDK key in the ads settings; the simulated SDK starts anyway.");
        After(0, () =>
        {
            lock (_lock) { IsInitialized = true; _initializing = false; }
            Raise(() => Initialized?.Invoke());
        });
    }

    public void LoadRewardedAd(string adUnitId) => Load(adUnitId, AdFormats.Rewarded);

    public void LoadInterstitial(string adUnitId) => Load(adUnitId, AdFormats.Interstitial);

    public bool IsRewardedAdReady(string adUnitId) => IsReady(adUnitId, AdFormats.Rewarded);

    public bool IsInterstitialReady(string adUnitId) => IsReady(adUnitId, AdFormats.Interstitial);

    /// <summary>Shows the loaded rewarded video: displayed and revenue events, then the presenter's video, then
    /// the reward (when watched to the end) and hidden. Without a loaded video, display failed.</summary>
    public void ShowRewardedAd(string adUnitId)
    {
        var ad = Info(adUnitId, AdFormats.Rewarded);
        bool ready;
        lock (_lock) ready = IsInitialized && _ready.Remove(Key(adUnitId, AdFormats.Rewarded));
        if (!ready)
        {
            Raise(() => RewardedDisplayFailed?.Invoke(adUnitId, new AdError(-23, "No ad ready to show"), ad));
            return;
        }
        Raise(() =>
        {
            RewardedDisplayed?.Invoke(adUnitId, ad);
            RewardedRevenuePaid?.Invoke(adUnitId, ad);
        });
        var session = new RewardedVideoSession(ad, _settings.VideoSeconds, (s, watched) => Raise(() =>
        {
            if (watched) RewardedReceivedReward?.Invoke(adUnitId, new AdReward("reward", 1), s.Ad);
            RewardedHidden?.Invoke(adUnitId, s.Ad);
        }));
        var presenter = Presenter;
        if (presenter != null) MainThreadDispatcher.Run(() => presenter.Present(session));
        else After(_settings.VideoSeconds, () => session.Finish(true));
    }

    /// <summary>Interstitials load but the game never shows one; showing reports a display failure.</summary>
    public void ShowInterstitial(string adUnitId)
    {
        var ad = Info(adUnitId, AdFormats.Interstitial);
        Raise(() => InterstitialDisplayFailed?.Invoke(adUnitId, new AdError(-24, "Interstitials are not shown"), ad));
    }

    /// <summary>No banner is ever created, so showing or hiding one changes nothing.</summary>
    public void ShowBanner(string adUnitId) { }

    public void HideBanner(string adUnitId) { }

    void Load(string adUnitId, string format)
    {
        string key = Key(adUnitId, format);
        lock (_lock)
        {
            if (!IsInitialized || _loading.Contains(key) || _ready.Contains(key)) return;
            _loading.Add(key);
        }
        After(_settings.LoadLatencySeconds, () =>
        {
            bool fail;
            lock (_lock)
            {
                _loading.Remove(key);
                fail = _random.NextDouble() < _settings.FailureRate;
                if (!fail) _ready.Add(key);
            }
            var ad = Info(adUnitId, format);
            var error = new AdError(204, "No fill");
            if (format == AdFormats.Rewarded)
                Raise(() => { if (fail) RewardedLoadFailed?.Invoke(adUnitId, error); else RewardedLoaded?.Invoke(adUnitId, ad); });
            else
                Raise(() => { if (fail) InterstitialLoadFailed?.Invoke(adUnitId, error); else InterstitialLoaded?.Invoke(adUnitId, ad); });
        });
    }

    bool IsReady(string adUnitId, string format)
    {
        lock (_lock) return _ready.Contains(Key(adUnitId, format));
    }

    static string Key(string adUnitId, string format) => format + "/" + adUnitId;

    static AdInfo Info(string adUnitId, string format) => new(adUnitId, format, Name, 0.0);

    void After(double seconds, Action action)
    {
        lock (_lock) _timers.Add((_clock + Math.Max(0, seconds), action));
    }

    void Raise(Action raise)
    {
        if (DeliverOnWorkerThread) ThreadPool.QueueUserWorkItem(_ => Guard(raise));
        else Guard(raise);
    }

    static void Guard(Action a)
    {
        try { a(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>Moves the SDK's clock on by <paramref name="seconds"/> of real time and runs what fell due.</summary>
    internal void Advance(double seconds)
    {
        List<Action>? due = null;
        lock (_lock)
        {
            _clock += seconds;
            for (int i = 0; i < _timers.Count; i++)
            {
                if (_timers[i].due > _clock + 1e-9) continue;
                (due ??= new List<Action>()).Add(_timers[i].action);
                _timers.RemoveAt(i--);
            }
        }
        if (due == null) return;
        foreach (var a in due) Guard(a);
    }

    internal static void AdvanceAll(double seconds)
    {
        var live = Volatile.Read(ref s_liveSnapshot);
        foreach (var sdk in live) sdk.Advance(seconds);
    }

    internal static void DisposeAll()
    {
        lock (s_live) { s_live.Clear(); s_liveSnapshot = Array.Empty<SimulatedAdsSdk>(); }
    }

    public void Dispose()
    {
        lock (s_live) { s_live.Remove(this); s_liveSnapshot = s_live.ToArray(); }
        lock (_lock) _timers.Clear();
    }
}
