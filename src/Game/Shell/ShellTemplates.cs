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
        HomeScreenBuilder.Build(go, home);
        return go;
    }

    [Template("pfb_Popups")]
    public static GameObject Popups()
    {
        var go = ShellUi.Canvas("pfb_Popups", 30);
        var popups = go.AddComponent<pfb_Popups>();
        PopupsBuilder.Build(go, popups);
        return go;
    }

    [Template("pfb_MenuGameplay")]
    public static GameObject MenuGameplay()
    {
        var go = ShellUi.Canvas("pfb_MenuGameplay", 20);
        var menu = go.AddComponent<pfb_MenuGameplay>();
        MenuBuilder.Build(go, menu);
        return go;
    }

    [Template("pfb_Result")]
    public static GameObject Result()
    {
        var go = ShellUi.Canvas("pfb_Result", 40);
        var result = go.AddComponent<pfb_Result>();
        ResultBuilder.Build(go, result);
        return go;
    }

    [Template("pfb_LostConnection")]
    public static GameObject LostConnection()
    {
        var go = ShellUi.Canvas("pfb_LostConnection", 50);
        var root = go.AddComponent<pfb_LostConnection>();
        LostConnectionBuilder.Build(go, root);
        return go;
    }
}
