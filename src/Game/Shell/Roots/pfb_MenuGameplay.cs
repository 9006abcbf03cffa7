/*
 * Runs the buttons laid over a level and the hint counter. Start wires the buttons and listens for
 * player data changes, and each show through ActiveNormalPopup closes the bottom group and starts
 * the shake timer afresh. activeMenu holds the open state of the group; Back and Skip close it by
 * toggling through OnClickMenu. Moves that load a level also reset the hint panel, so its frame
 * and its showed flag do not carry over. Skip works through a reward ad, whose callback unlocks
 * and loads the next level.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The in-game menu over every level: Menu opens and closes the bottom group (Back, Reset, Home, Skip), Hint
/// opens the hint panel (or offers three hints for a video when none is left) and shakes every 30 s.
/// </summary>
public class pfb_MenuGameplay : UIBehavior
{
    public const float ShakeEvery = 30f;

    public Button? btnMenu, btnHint, btnSkip, btnHome, btnBack, btnReset;
    public CanvasGroup? CG_BottomGroup;
    public Text? hintNum;
    public HintPanel HintPanel = null!;
    public bool activeMenu;
    public Transform? LightFX;
    public Vector2 InitVecLight;

    /// <summary>
    /// The running shake loop, kept so that the next show can stop it; null until the menu is first
    /// shown.
    /// </summary>
    Coroutine? _shakeTimer;
    Vector3 _lightScale = Vector3.one;
    Vector2 _hintAnchored;

    /// <summary>The hint counter as the menu shows it.</summary>
    public string HintNumText { get; private set; } = "";

    void Start()
    {
        ActiveBottomGroup(false);
        if (btnMenu != null) btnMenu.onClick.AddListener(OnClickMenu);
        if (btnHint != null) btnHint.onClick.AddListener(OnClickHint);
        if (btnSkip != null) btnSkip.onClick.AddListener(OnClickSkip);
        if (btnHome != null) btnHome.onClick.AddListener(OnClickHome);
        if (btnBack != null) btnBack.onClick.AddListener(OnClickBack);
        if (btnReset != null) btnReset.onClick.AddListener(OnResetClick);
        EventHandler.RegisterEvent(EventID.m_on_player_data_changed, UpdateHintNumText);
        // Fills the counter now, since the event only brings later changes.
        UpdateHintNumText();
        if (btnHint != null)
        {
            InitVecLight = new Vector2(btnHint.transform.position.x, btnHint.transform.position.y);
            _hintAnchored = ((RectTransform)btnHint.transform).anchoredPosition;
        }
        if (LightFX != null) _lightScale = LightFX.localScale;
    }

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        // Matches the group closed on the next line; left true, the next Menu press would close a
        // closed group.
        activeMenu = false;
        ActiveBottomGroup(false);
        if (active) RestartShakeTimer();
    }

    void RestartShakeTimer()
    {
        // The first show has no loop to stop and no shake to undo. Later shows stop the old loop
        // first, or two would shake the button in turn.
        if (_shakeTimer != null)
        {
            StopCoroutine(_shakeTimer);
            if (btnHint != null)
            {
                // A cut-short shake is undone; the place is kept as an anchored position, which does not
                // depend on the window's size the way a world point of the canvas does.
                btnHint.transform.DOKill();
                ((RectTransform)btnHint.transform).anchoredPosition = _hintAnchored;
            }
            if (LightFX != null) LightFX.localScale = _lightScale;
        }
        _shakeTimer = StartCoroutine(DelayHintAnim());
    }

    /// <summary>The bottom group opens (alpha to 1) or closes (to 0) over 0.6 s; presses follow at once.</summary>
    public void ActiveBottomGroup(bool active)
    {
        if (CG_BottomGroup == null) return;
        CG_BottomGroup.blocksRaycasts = active;
        CG_BottomGroup.interactable = active;
        // Ends a fade still running, without jumping to its end, so that a quick second press does
        // not leave two fades pulling alpha in opposite directions.
        DOTween.Kill(CG_BottomGroup, false);
        ScreenKit.Fade(CG_BottomGroup, active ? 1f : 0f, 0.6f);
    }

    public virtual void UpdateHintNumText()
    {
        // A count below zero shows as 0.
        HintNumText = Math.Max(0, Facade.Instance.PlayerData.HintNum).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (hintNum != null) hintNum.text = HintNumText;
    }

    public void StartAnimationHint()
    {
        if (btnHint == null) return;
        btnHint.transform.DOShakePosition(1f, 10f, 17, 360f, false, true, ShakeRandomnessMode.Full);
    }

    public IEnumerator DelayHintAnim()
    {
        // The wait comes before the shake, so a newly shown menu is still for 30 s. The 1 s shake
        // is not waited for: shakes start at about 30, 60 and 90 s.
        var wait = new WaitForSeconds(ShakeEvery);
        while (true)
        {
            yield return wait;
            StartAnimationHint();
        }
    }

    public void StopAllSFXSound() => SoundManager.Instance.StopAll();

    /// <summary>
    /// Compares the level being left, so it goes before the load of the next one. Skipping level 5
    /// with 5 as the maximum raises it to 6; skipping level 3 leaves it at 5.
    /// </summary>
    public void CheckUnlockNewLevel()
    {
        var data = Facade.Instance.PlayerData;
        if (data.CurrentLevel == data.LevelMaxUnlocked) data.LevelMaxUnlocked = data.LevelMaxUnlocked + 1;
    }

    public void OnNextLevel()
    {
        Debug.Log("Next level");
        HintPanel.ResetToInit();
        GameManager.Instance.LevelManager.LoadScene(Facade.Instance.PlayerData.CurrentLevel + 1, () => { });
    }

    public void OnClickMenu()
    {
        activeMenu = !activeMenu;
        ActiveBottomGroup(activeMenu);
    }

    /// <summary>
    /// The toggle closes the group because Back is pressed while the group is open; closed, it
    /// takes no presses.
    /// </summary>
    public void OnClickBack()
    {
        OnClickMenu();
        HintPanel.ResetToInit();
    }

    public void OnResetClick()
    {
        StopAllSFXSound();
        GameManager.Instance.LevelManager.LoadScene(Facade.Instance.PlayerData.CurrentLevel, null);
        HintPanel.ResetToInit();
    }

    public void OnClickHome()
    {
        StopAllSFXSound();
        var minigame = FindFirstObjectByType<BaseMinigame>();
        if (minigame != null) minigame.IsInteractable = false;
        ActiveNormalPopup(false);
        UIManager.Instance.pfb_Home.ActiveNormalPopup(true);
    }

    /// <summary>Whether a hint press opens the panel: hints left (more than 0), or the panel already opened
    /// in this level.</summary>
    public bool HintOpensPanel() => Facade.Instance.PlayerData.HintNum > 0 || HintPanel.IsShowed;

    public void OnClickHint()
    {
        var minigame = FindFirstObjectByType<BaseMinigame>();
        if (minigame != null) AnalyticsManager.LogEvent("hint_click_" + minigame.gameObject.scene.name);
        if (HintOpensPanel())
        {
            // The panel is not opened here directly; that is left to the listeners of this event.
            EventHandler.ExecuteEvent(EventID.m_on_hint);
            return;
        }
        var popups = UIManager.Instance.pfb_Popups;
        // The root goes first: showing it forces its listed popups hidden, which would hide the
        // offer if the order were turned round.
        popups.ActiveNormalPopup(true);
        if (popups.PopupWatchToGain3Hint != null) popups.PopupWatchToGain3Hint.ActiveNormalPopup(true);
    }

    public void OnClickSkip()
    {
        StopAllSFXSound();
        AdManager.Instance.ShowRewardAd(RewardAdCallback);
    }

    /// <summary>
    /// Both outcomes close the group that Skip was pressed in. Only a rewarded ad unlocks and moves
    /// on; otherwise the player stays in the level.
    /// </summary>
    public void RewardAdCallback(bool success)
    {
        if (success)
        {
            Debug.Log(PopupTexts.Rewarded);
            OnClickMenu();
            CheckUnlockNewLevel();
            OnNextLevel();
        }
        else
        {
            Debug.Log(PopupTexts.NotRewarded);
            OnClickMenu();
        }
    }
}
