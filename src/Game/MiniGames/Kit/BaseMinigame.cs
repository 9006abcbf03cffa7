using System.Collections;
using System.Globalization;

/// <summary>
/// Base of every mini-game manager: reports the scene to analytics and announces the start of play when
/// enabled, takes over the hint request, and offers the two ways to win (<see cref="OnWin02"/>, the delayed
/// raise of "win_game", and <see cref="OnWin"/>, which also switches the colliders off and records the level).
/// </summary>
public class BaseMinigame : MonoBehaviour
{
    public bool isWin;
    public bool IsInteractable;
    public bool UseTool;
    public List<Sprite> sprs = new();
    public ObjectDragable? objPrb;

    public BaseMinigame()
    {
        IsInteractable = true;
    }

    public virtual bool IsHaveHint() => false;

    protected virtual void OnEnable()
    {
        AnalyticsManager.LogEvent(AnalyticsManager.m_Play_Scene + gameObject.scene.name);
        EventHandler.RegisterEvent(EventID.m_on_hint, OnHint);
        EventHandler.ExecuteEvent(EventID.m_start_game);
    }

    protected virtual void OnDisable()
    {
        // While the game quits the shell's singletons may already be gone; none is created here.
        var menu = UIManager.Existing?.pfb_MenuGameplay;
        if (menu != null && menu.HintPanel != null) menu.HintPanel.ResetToInit();
        EventHandler.UnregisterEvent(EventID.m_on_hint, OnHint);
    }

    /// <summary>The "on_hint" handler: opens the hint panel, charging one hint the first time in a level
    /// whose id has a picture.</summary>
    public void OnHint()
    {
        var menu = UIManager.Instance.pfb_MenuGameplay;
        var panel = menu.HintPanel;
        if (panel.showed)
        {
            panel.Show();
            return;
        }
        int id = GetSceneID();
        if (panel.CheckHaveHint(id))
        {
            var data = Facade.Instance.PlayerData;
            data.HintNum = Math.Max(0, data.HintNum - 1);
            menu.UpdateHintNumText();
        }
        panel.Open(id);
    }

    /// <summary>The number between underscores in the scene's name (the first such part counts).</summary>
    public int GetSceneID()
    {
        string match = Brevanollo.Levels.LevelScenes.IdPart.Match(gameObject.scene.name ?? "").Value;
        return int.Parse(match.Replace("_", "").Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Raises "win_game" after 1 s of real time, unless the level is left for the home screen within
    /// that second. Sets no flag.</summary>
    public virtual void OnWin02()
    {
        if (!IsInteractable || isWin) return;
        StartCoroutine(Delay(1f));
    }

    /// <summary>The delayed win: waits in real time, stops every sound and raises "win_game".</summary>
    public IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        if (!IsInteractable) yield break;
        SoundManager.Instance.StopAll();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }

    /// <summary>Wins once: the delayed raise, the colliders off, "LevelPlay_" + scene name = 1, <see cref="isWin"/>.</summary>
    public virtual void OnWin() => WinSteps();

    private void WinSteps()
    {
        if (!IsInteractable || isWin) return;
        OnWin02();
        DisableCollider();
        PlayerPrefs.SetInt("LevelPlay_" + SceneManager.GetActiveScene().name, 1);
        isWin = true;
    }

    /// <summary>
    /// The periodic win test, run as a routine of the manager: waits <paramref name="seconds"/> (one wait object,
    /// reused), runs <paramref name="check"/>, and again, until the routine is stopped (as a rule by the win).
    /// </summary>
    protected static IEnumerator CheckEvery(float seconds, Action check)
    {
        var wait = new WaitForSeconds(seconds);
        while (true)
        {
            yield return wait;
            check();
        }
    }

    /// <summary>The check most games make in their <see cref="CheckWin"/>: the win, once, when <paramref name="won"/>.</summary>
    protected void WinOnceWhen(bool won)
    {
        if (!isWin && won) OnWin();
    }

    /// <summary>
    /// The win most games make in their <see cref="OnWin"/>: the base's steps, then <paramref name="sound"/>, then
    /// every 2D collider of the active objects off.
    /// </summary>
    protected void WinWithSound(SoundManager.SoundName sound)
    {
        WinSteps();
        SoundManager.Instance.PlayAudioClip(sound);
        Pieces.StopTouches();
    }

    /// <summary>
    /// The win of the games that replace <see cref="OnWin"/> altogether: their own routines stop (the periodic
    /// checks) and "win_game" is raised at once, without the guard, the delay, the collider step or the preference.
    /// </summary>
    protected void StopAndRaiseWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }

    /// <summary>Disables every 2D collider of the active objects.</summary>
    public virtual void DisableCollider()
    {
        foreach (var collider in FindObjectsByType<Collider2D>(FindObjectsSortMode.None))
            collider.enabled = false;
    }

    /// <summary>The mini-game's win test; empty here.</summary>
    public virtual void CheckWin()
    {
    }

    /// <summary>Editor tool: one copy of <see cref="objPrb"/> per picture of <see cref="sprs"/>.</summary>
    public void GenDragObject()
    {
        if (objPrb == null) return;
        for (int i = 0; i < sprs.Count; i++)
        {
            var copy = Instantiate(objPrb, objPrb.transform.parent);
            var image = copy.GetComponent<Brevanollo.Engine.UI.Image>();
            if (image != null) image.sprite = sprs[i];
            copy.gameObject.SetActive(true);
            copy.name = "Drag_" + (i + 1).ToString(CultureInfo.InvariantCulture);
        }
    }
}
