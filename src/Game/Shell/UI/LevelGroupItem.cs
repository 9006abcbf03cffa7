using System.Collections;
using Brevanollo.Engine.UI;

/// <summary>Base of the home screen's group buttons.</summary>
public class LevelGroupItem : MonoBehaviour
{
    public Button? btnClick;

    protected virtual void Start()
    {
        if (btnClick != null) btnClick.onClick.AddListener(OnClick);
    }

    public virtual void OnClick()
    {
    }
}

public class LevelGroupItem_ByLevel : LevelGroupItem
{
}

/// <summary>The main group button: five taps, each within 15 s of the one before, unlock every level.</summary>
public class LevelGroupItem_Main : LevelGroupItem
{
    public const float TapWindow = 15f;
    public int timeClick;
    public bool isunlockall;

    protected override void Start()
    {
        base.Start();
        if (btnClick != null) btnClick.onClick.AddListener(OnTap);
    }

    public void OnTap()
    {
        if (isunlockall) return;
        StopAllCoroutines();
        StartCoroutine(ResetCount());
        timeClick++;
        if (timeClick < 5) return;
        if (btnClick != null) btnClick.interactable = false;
        timeClick = 0;
        isunlockall = true;
        UIManager.Instance.pfb_Home.CheatUnlockAllImmediately();
    }

    IEnumerator ResetCount()
    {
        yield return new WaitForSeconds(TapWindow);
        timeClick = 0;
    }
}

/// <summary>The bonus level's group button: "n/30" until thirty levels were won since it was last entered,
/// then "Ready" and it opens the bonus level.</summary>
public class LevelGroupItem_HungBongDen : LevelGroupItem
{
    public Text? txtLevelCondition;
    public string sceneReference = "";

    /// <summary>The counter text: n followed by "/30" below 30, else "Ready".</summary>
    public string CounterText { get; private set; } = "";

    protected override void Start()
    {
        base.Start();
        UpdateUI();
    }

    public virtual void UpdateUI()
    {
        int n = Facade.Instance.PlayerData.NumberPlayToUnlockGameHint;
        bool ready = n >= 30;
        CounterText = ready ? "Ready" : n.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/30";
        if (txtLevelCondition != null) txtLevelCondition.text = CounterText;
        if (btnClick != null) btnClick.interactable = ready;
    }

    public override void OnClick()
    {
        GameManager.Instance.LevelManager.LoadScene(sceneReference, () =>
        {
            Facade.Instance.PlayerData.NumberPlayToUnlockGameHint = 0;
            AdManager.Instance.ShowBanner();
            var ui = UIManager.Instance;
            ui.pfb_Home.ActiveNormalPopup(false);
            ui.pfb_MenuGameplay.ActiveNormalPopup(true);
        });
    }
}
