using System.Collections;

/// <summary>
/// Owns the five UI roots (home, popups, in-game menu, result, lost connection), shows the in-game menu on
/// "start_game" and the result on "win_game", and runs the connection check.
/// </summary>
public class UIManager : MonoSingleton<UIManager>
{
    public pfb_Home pfb_Home = null!;
    public pfb_Popups pfb_Popups = null!;
    public pfb_MenuGameplay pfb_MenuGameplay = null!;
    public pfb_Result pfb_Result = null!;
    public pfb_LostConnection pfb_LostConnection = null!;
    public List<UIBehavior> listPopup = new();

    static UIManager? s_existing;

    /// <summary>The live UI manager, or none; never creates one (player-data setters before start-up,
    /// disable handlers while the game quits).</summary>
    public static UIManager? Existing => s_existing != null ? s_existing : null;

    protected override void Awake()
    {
        base.Awake();
        if (this != null && Instance == this) s_existing = this;
    }

    void OnDestroy()
    {
        if (ReferenceEquals(s_existing, this)) s_existing = null;
    }

    /// <summary>Creates the five roots in order and hides them.</summary>
    public void Initialize()
    {
        pfb_Home = InstantiateAndSetExistUIByName<pfb_Home>("pfb_Home");
        pfb_Popups = InstantiateAndSetExistUIByName<pfb_Popups>("pfb_Popups");
        pfb_MenuGameplay = InstantiateAndSetExistUIByName<pfb_MenuGameplay>("pfb_MenuGameplay");
        pfb_Result = InstantiateAndSetExistUIByName<pfb_Result>("pfb_Result");
        pfb_LostConnection = InstantiateAndSetExistUIByName<pfb_LostConnection>("pfb_LostConnection");
        if (pfb_Home != null) pfb_Home.ActiveNormalPopup(false);
        if (pfb_Popups != null) pfb_Popups.ActiveNormalPopup(false);
        if (pfb_MenuGameplay != null) pfb_MenuGameplay.ActiveNormalPopup(false);
        if (pfb_Result != null) pfb_Result.ActiveNormalPopup(false);
        if (pfb_LostConnection != null) pfb_LostConnection.ActiveNormalPopup(false);
    }

    /// <summary>Instantiates the resource <paramref name="path"/>, keeps it across loads, lists it and returns
    /// its root component.</summary>
    public T InstantiateAndSetExistUIByName<T>(string path) where T : UIBehavior
    {
        var template = Utils.ResourcesLoad<GameObject>(path);
        if (template == null)
        {
            Debug.LogError($"UI root resource \"{path}\" is missing.");
            return null!;
        }
        var copy = Instantiate(template);
        DontDestroyOnLoad(copy);
        var root = copy.GetComponent<T>();
        if (root == null)
        {
            Debug.LogError($"UI root resource \"{path}\" has no {typeof(T).Name}.");
            return null!;
        }
        listPopup.Add(root);
        return root;
    }

    public void DeactivateAllPopup()
    {
        foreach (var root in listPopup) root.ActiveNormalPopup(false);
    }

    void Start()
    {
        EventHandler.RegisterEvent(EventID.m_win_game, HandleWinGame);
        EventHandler.RegisterEvent(EventID.m_start_game, HandleStartGame);
        if (pfb_LostConnection != null) StartCoroutine(pfb_LostConnection.CheckUserTurnOffInternet(2.5f));
    }

    /// <summary>Shows the result and the win popup once per level; a repeated win is ignored.</summary>
    public void HandleWinGame()
    {
        if (pfb_Result == null || pfb_Result.IsInteractable()) return;
        var data = Facade.Instance.PlayerData;
        data.NumberPlayToUnlockGameHint = data.NumberPlayToUnlockGameHint + 1;
        SoundManager.Instance.StopAll();
        pfb_Result.ActiveNormalPopup(true);
        pfb_Result.PopupWin.ActiveNormalPopup(true);
    }

    public void HandleStartGame()
    {
        if (pfb_MenuGameplay != null) pfb_MenuGameplay.ActiveNormalPopup(true);
    }
}
