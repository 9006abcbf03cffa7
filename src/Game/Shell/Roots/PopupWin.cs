/// <summary>The win popup: unlocks the next level when the current one is the highest unlocked, and offers
/// Next, Restart and Home.</summary>
public class PopupWin : UIPopupBehavior
{
    public Brevanollo.Engine.UI.Button? btnNext;
    public Brevanollo.Engine.UI.Button? btnRestart;
    public Brevanollo.Engine.UI.Button? btnHome;
    /// <summary>The three stars of the popup (they jump on the timeline's burst).</summary>
    public List<Transform> stars = new();

    protected override void Start()
    {
        base.Start();
        if (btnNext != null) btnNext.onClick.AddListener(OnNextLevel);
        if (btnRestart != null) btnRestart.onClick.AddListener(OnRestart);
        if (btnHome != null) btnHome.onClick.AddListener(OnHome);
    }

    public override void ActiveNormalPopup(bool b)
    {
        base.ActiveNormalPopup(b);
        if (b) CheckUnlockNewLevel();
    }

    /// <summary>
    /// The forced way of showing has to unlock the level too; hiding, with b false, skips the
    /// check.
    /// </summary>
    public override void ForceActivePopup(bool b)
    {
        base.ForceActivePopup(b);
        if (b) CheckUnlockNewLevel();
    }

    /// <summary>
    /// Showing the popup again does not unlock twice: with both values at 7 the maximum becomes 8,
    /// and the next call finds 7 against 8 and does nothing. Winning an older level again leaves
    /// the maximum alone for the same reason.
    /// </summary>
    public void CheckUnlockNewLevel()
    {
        var data = Facade.Instance.PlayerData;
        if (data.CurrentLevel == data.LevelMaxUnlocked) data.LevelMaxUnlocked = data.LevelMaxUnlocked + 1;
    }

    public void OnNextLevel()
    {
        ActiveNormalPopup(false);
        // The ad and the load wait until the popup is hidden. CurrentLevel is read at that moment,
        // not at the press.
        CallbackAfterInactive = () =>
        {
            AdManager.Instance.ShowInterstitial();
            var ui = UIManager.Instance;
            ui.pfb_Result.ActiveNormalPopup(false);
            GameManager.Instance.LevelManager.LoadScene(Facade.Instance.PlayerData.CurrentLevel + 1, () => { });
            ui.pfb_MenuGameplay.HintPanel.ResetToInit();
        };
    }

    public void OnRestart()
    {
        ActiveNormalPopup(false);
        CallbackAfterInactive = () =>
        {
            AdManager.Instance.ShowInterstitial();
            UIManager.Instance.pfb_Result.ActiveNormalPopup(false);
            GameManager.Instance.LevelManager.LoadScene(Facade.Instance.PlayerData.CurrentLevel, () => { });
        };
        // Outside the callback, so the hint panel resets at the press, while OnNextLevel resets it
        // after asking for the load.
        UIManager.Instance.pfb_MenuGameplay.HintPanel.ResetToInit();
    }

    public void OnHome()
    {
        var minigame = FindFirstObjectByType<BaseMinigame>();
        // No scene is loaded on the way home, so a level found here is marked as not interactable
        // before the home screen is shown.
        if (minigame != null) minigame.IsInteractable = false;
        var ui = UIManager.Instance;
        ui.pfb_Result.ActiveNormalPopup(false);
        ui.pfb_MenuGameplay.ActiveNormalPopup(false);
        ui.pfb_Home.ActiveNormalPopup(true);
        // Hiding through Home runs no after-hide action left by an earlier Next or Restart.
        CallbackAfterInactive = null;
        ActiveNormalPopup(false);
        AdManager.Instance.ShowInterstitial();
    }
}
