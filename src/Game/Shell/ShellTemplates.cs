using Brevanollo.Content;
using Brevanollo.Engine.UI;

/// <summary>
/// The resources the start-up instantiates: the pool preloader, the object pools and the five UI roots. The
/// roots carry a canvas, a canvas group and their root component, with the children the shell reaches; the
/// screens add their own content on top.
/// </summary>
public static class ShellTemplates
{
    [Template("CreateController")]
    public static GameObject CreateController()
    {
        var go = new GameObject("CreateController");
        go.AddComponent<CreateController>();
        return go;
    }

    [Template("ObjectPooling")]
    public static GameObject ObjectPooling()
    {
        var go = new GameObject("ObjectPooling");
        go.AddComponent<ObjectPooling>();
        return go;
    }

    [Template("pfb_Home")]
    public static GameObject Home()
    {
        var go = ShellUi.Canvas("pfb_Home", 10);
        var home = go.AddComponent<pfb_Home>();
        var zone = new GameObject("MenuZone", typeof(RectTransform));
        zone.transform.SetParent(go.transform, false);
        home.MenuZone = zone.AddComponent<MenuZone>();
        var bonus = new GameObject("HungBongDen", typeof(RectTransform));
        bonus.transform.SetParent(zone.transform, false);
        home.MenuZone.HungBongDen = bonus.AddComponent<HungBongDen>();
        return go;
    }

    [Template("pfb_Popups")]
    public static GameObject Popups()
    {
        var go = ShellUi.Canvas("pfb_Popups", 30);
        go.AddComponent<pfb_Popups>();
        return go;
    }

    [Template("pfb_MenuGameplay")]
    public static GameObject MenuGameplay()
    {
        var go = ShellUi.Canvas("pfb_MenuGameplay", 20);
        var menu = go.AddComponent<pfb_MenuGameplay>();
        var panel = ShellUi.Stretch(go.transform, "HintPanel");
        menu.HintPanel = panel.gameObject.AddComponent<HintPanel>();
        return go;
    }

    [Template("pfb_Result")]
    public static GameObject Result()
    {
        var go = ShellUi.Canvas("pfb_Result", 40);
        var result = go.AddComponent<pfb_Result>();
        result.s1 = SoundCatalogue.Get("win");
        result.s2 = SoundCatalogue.Get("perfect");
        var popup = ShellUi.Box(go.transform, "PopupWin", Vector2.zero, new Vector2(900, 1000));
        ShellUi.Panel(popup, new Color(1f, 1f, 1f, 1f));
        popup.gameObject.AddComponent<CanvasGroup>();
        var win = popup.gameObject.AddComponent<PopupWin>();
        ShellUi.Label(popup, "Title", "Level complete", 80, new Vector2(0, 300), new Vector2(860, 140), new Color(0.15f, 0.15f, 0.2f, 1f));
        win.btnNext = ShellUi.Button(popup, "btnNext", "Next", new Vector2(0, 0), new Vector2(520, 150), new Color(0.25f, 0.7f, 0.35f, 1f));
        win.btnRestart = ShellUi.Button(popup, "btnRestart", "Restart", new Vector2(0, -190), new Vector2(520, 150), new Color(0.95f, 0.6f, 0.2f, 1f));
        win.btnHome = ShellUi.Button(popup, "btnHome", "Home", new Vector2(0, -380), new Vector2(520, 150), new Color(0.4f, 0.45f, 0.55f, 1f));
        result.PopupWin = win;
        return go;
    }

    [Template("pfb_LostConnection")]
    public static GameObject LostConnection()
    {
        var go = ShellUi.Canvas("pfb_LostConnection", 50);
        var root = go.AddComponent<pfb_LostConnection>();
        var popup = ShellUi.Box(go.transform, "Popup", Vector2.zero, new Vector2(900, 700));
        ShellUi.Panel(popup, new Color(1f, 1f, 1f, 1f));
        ShellUi.Label(popup, "Title", "No connection", 72, new Vector2(0, 200), new Vector2(860, 140), new Color(0.15f, 0.15f, 0.2f, 1f));
        root.btnConnect = ShellUi.Button(popup, "btnConnect", "Connect", new Vector2(0, -40), new Vector2(520, 150), new Color(0.2f, 0.6f, 0.95f, 1f));
        root.btnClose = ShellUi.Button(popup, "btnClose", "Close", new Vector2(0, -230), new Vector2(520, 150), new Color(0.55f, 0.55f, 0.6f, 1f));
        root.Popup = popup;
        return go;
    }
}
