using Brevanollo.Engine.Services;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The object of the first scene that brings the shell up (frame rate, player data, pool preloader, UI
/// roots, pools) and stays for the whole run as the access point to the player data, the level loader, the
/// level table, the battery and Wi-Fi calls and the rating prompt.
/// </summary>
public class Facade : MonoSingleton<Facade>
{
    public PlayerData PlayerData = null!;
    public GameManager GameManager = null!;
    public ConfigController ConfigController = null!;
    public TutorialController? TutorialController;
    public AssetsManager? AssetsManager;
    public VibrationManager? VibrationManager;
    public GameObject? AndroidSplashScene01;
    public GameObject? AndroidSplashScene02;
    public GameObject? IOSSplashScene01;
    public GameObject? IOSSplashScene02;

    /// <summary>A rating prompt was scheduled and its 30 s re-arm delay has not yet run out.</summary>
    public static bool showedRating;

    protected override void Awake()
    {
        Application.targetFrameRate = 60;
        base.Awake();
        // A second Facade has just had its component removed by the singleton base: it starts nothing.
        if (this == null || Instance != this) return;
        // A run starts here; a host started after another in the same process starts clean too.
        showedRating = false;
        DontDestroyOnLoad(gameObject);
        EnableIOSSplashScene(false);
        EnableAndroidSplashScene(true);
        var playerDataObject = new GameObject("PlayerData");
        PlayerData = playerDataObject.AddComponent<PlayerData>();
        DontDestroyOnLoad(playerDataObject);
        Initialize();
    }

    /// <summary>The second half of the start-up: pool preloader, UI manager with its roots, pools.</summary>
    public void Initialize()
    {
        InstantiateResource("CreateController");
        var uiObject = new GameObject("UIManager");
        var ui = uiObject.AddComponent<UIManager>();
        DontDestroyOnLoad(uiObject);
        ui.Initialize();
        InstantiateResource("ObjectPooling");
    }

    static void InstantiateResource(string name)
    {
        var template = Utils.ResourcesLoad<GameObject>(name);
        if (template == null)
        {
            Debug.LogError($"Resource \"{name}\" is missing.");
            return;
        }
        Instantiate(template);
    }

    public void EnableAndroidSplashScene(bool b)
    {
        if (AndroidSplashScene01 != null) AndroidSplashScene01.SetActive(b);
        if (AndroidSplashScene02 != null) AndroidSplashScene02.SetActive(b);
    }

    public void EnableIOSSplashScene(bool b)
    {
        if (IOSSplashScene01 != null) IOSSplashScene01.SetActive(b);
        if (IOSSplashScene02 != null) IOSSplashScene02.SetActive(b);
    }

    /// <summary>Schedules the rating prompt 3 s (real time) from now, and accepts the next request 30 s from
    /// now; both are delayed calls, so a level load within those delays cancels them.</summary>
    public static void RateApp()
    {
        if (showedRating) return;
        showedRating = true;
        DOVirtual.DelayedCall(30f, () => showedRating = false, true);
        DOVirtual.DelayedCall(3f, RatePrompt.Open, true);
    }

    /// <summary>The battery charge in percent (0 to 100).</summary>
    public int GetBatteryPercentage() => Battery.GetPercentage();

    /// <summary>Opens the machine's network settings.</summary>
    public void GetWifiSettings() => NetworkSettings.Open();

    public void Vibrate()
    {
        if (PlayerData.VibrateState == 1) Haptics.Vibrate();
    }

    public Sprite? GetSpriteUI(string key) => AssetsManager != null ? AssetsManager.GetSpriteUI(key) : null;
}
