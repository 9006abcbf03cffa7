using static ScreenKit;

/// <summary>Builds the lost-connection popup: a dimmed screen and a panel that scales in, with Connect (the
/// network settings) and a close button.</summary>
public static class LostConnectionBuilder
{
    public static void Build(GameObject root, pfb_LostConnection lost)
    {
        var t = root.transform;
        Dim(t, 0.6f);
        var panel = Panel(t, "Popup", new Vector2(0, 40), new Vector2(860, 820), "No connection", Blue);
        Picture(panel, "Wifi", "icon:wifi_off?color=%233FA7F5", new Vector2(0, 150), new Vector2(220, 220));
        Label(panel, "Text", "Check your Wi-Fi or mobile data.\nYou can keep playing offline.", 46, new Vector2(0, -50), new Vector2(780, 150), Ink, shadow: false);
        lost.btnConnect = Button(panel, "btnConnect", "Wi-Fi settings", Icon("settings"), new Vector2(0, -250), new Vector2(600, 170), Green, 58);
        lost.btnClose = RoundButton(panel, "btnClose", Icon("close"), new Vector2(1, 1), new Vector2(-40, -40), 120, Pink);
        lost.Popup = panel;
    }
}
