/*
 * Creates the four popups that hang under the popups root and stores each in its pfb_Popups field
 * and in ListAllPopups. Every popup comes from the generic Popup method, which makes the hidden,
 * stretched object with its dim layer and panel; the per-popup methods then fill the panel and the
 * component's fields. The popups are stacked in creation order, all invisible until other code
 * raises their canvas group. What the buttons do is decided by the popup classes, not here.
 */
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the popups root's popups: each a dimmed backdrop and a rounded panel that fade together.</summary>
public static class PopupsBuilder
{
    public static void Build(GameObject root, pfb_Popups popups)
    {
        var t = root.transform;
        popups.PopupWatchToGain3Hint = Gain3Hint(t);
        popups.PopupWatchToUnlock3Level = Unlock3Level(t);
        popups.PopupWatchToUnlockNextLevel = UnlockNextLevel(t);
        popups.PopupAskUserGDPR = Consent(t);
        // A new popup needs both steps, its own field above and an entry in this list.
        popups.ListAllPopups.Add(popups.PopupWatchToGain3Hint);
        popups.ListAllPopups.Add(popups.PopupWatchToUnlock3Level);
        popups.ListAllPopups.Add(popups.PopupWatchToUnlockNextLevel);
        popups.ListAllPopups.Add(popups.PopupAskUserGDPR);
    }

    /// <summary>A popup object (stretched, with its canvas group hidden) holding the dim layer and a panel.</summary>
    public static (T popup, RectTransform panel) Popup<T>(Transform parent, string name, string title, Vector2 size, string ribbon, bool closeButton = true) where T : UIPopupBehavior
    {
        var rect = ShellUi.Stretch(parent, name);
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        // Alpha 0 only makes the popup invisible. Without the two flags below, its full-screen dim
        // layer and its buttons could still catch clicks meant for what lies underneath.
        group.alpha = 0f;
        group.interactable = false;
        group.blocksRaycasts = false;
        Dim(rect);
        var panel = Panel(rect, "Panel", new Vector2(0, 40), size, title, ribbon);
        var popup = rect.gameObject.AddComponent<T>();
        // The consent popup passes false and puts its own button into btnClose; with true, a
        // corner button would be built as well and then lose its place in the field.
        if (closeButton)
            popup.btnClose = RoundButton(panel, "btnClose", Icon("close"), new Vector2(1, 1), new Vector2(-40, -40), 120, Pink);
        return (popup, panel);
    }

    /// <summary>
    /// Shared by the three video popups, which differ in caption and height. The caller must store
    /// the result in btnWatchAds before the popup's Start, which adds the click listener just once
    /// and skips a null field.
    /// </summary>
    public static Button WatchButton(RectTransform panel, string caption, float y)
        => Button(panel, "btnWatchAds", caption, Icon("video"), new Vector2(0, y), new Vector2(560, 170), Green, 64);

    static PopupWatchToGain3Hint Gain3Hint(Transform t)
    {
        var (popup, panel) = Popup<PopupWatchToGain3Hint>(t, "PopupWatchToGain3Hint", "Need a hint?", new Vector2(880, 920), Orange);
        Picture(panel, "Glow", "shape:circle?d=200&fill=%23FFF3B0&fill2=%23FFFFFF00", new Vector2(0, 150), new Vector2(360, 360));
        Picture(panel, "Bulb", "emoji:1f4a1", new Vector2(-30, 150), new Vector2(230, 230));
        Label(panel, "Plus3", "+3", 96, new Vector2(150, 90), new Vector2(200, 130), new Color(1f, 0.66f, 0.19f, 1f));
        Label(panel, "Text", "Watch a short video\nto get 3 hints.", 52, new Vector2(0, -90), new Vector2(760, 150), Ink, shadow: false);
        popup.btnWatchAds = WatchButton(panel, "Watch", -290);
        return popup;
    }

    static PopupWatchToUnlock3Level Unlock3Level(Transform t)
    {
        var (popup, panel) = Popup<PopupWatchToUnlock3Level>(t, "PopupWatchToUnlock3Level", "More levels", new Vector2(880, 920), Purple);
        var items = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            // The tiles are centred at x -230, 0 and 230; with a width of 200 that leaves 30
            // between them.
            var tile = Centre(panel, "Item" + (i + 1), new Vector2((i - 1) * 230, 130), new Vector2(200, 250));
            // The popup gets the tile backgrounds, not the locks. Init swaps their sprites for
            // level thumbnails, and the lock, a child of the tile, stays on top.
            items[i] = Picture(tile, "shape:roundbox?w=200&h=250&r=30&fill=%23E9E3FF", sliced: true);
            Picture(tile, "Lock", "icon:lock?color=%238C6CF0", Vector2.zero, new Vector2(110, 110));
        }
        popup.imgItems = items;
        Label(panel, "Text", "Watch a short video\nto unlock 3 more levels.", 50, new Vector2(0, -110), new Vector2(780, 150), Ink, shadow: false);
        popup.btnWatchAds = WatchButton(panel, "Unlock", -300);
        return popup;
    }

    static PopupWatchToUnlockNextLevel UnlockNextLevel(Transform t)
    {
        var (popup, panel) = Popup<PopupWatchToUnlockNextLevel>(t, "PopupWatchToUnlockNextLevel", "Next level", new Vector2(880, 920), Blue);
        var frame = Centre(panel, "Thumbnail", new Vector2(0, 110), new Vector2(220, 320));
        Picture(frame, "shape:roundbox?w=220&h=320&r=30&fill=%23DDF1FF", sliced: true);
        // The lock is what the player sees until Init finds a thumbnail for the level; when there
        // is none, it stays.
        popup.imgThumbnail = Picture(frame, "Picture", "icon:lock?color=%233FA7F5", Vector2.zero, new Vector2(190, 290));
        popup.btnWatchAds = WatchButton(panel, "Unlock", -300);
        return popup;
    }

    static PopupAskUserGDPR Consent(Transform t)
    {
        var (popup, panel) = Popup<PopupAskUserGDPR>(t, "PopupAskUserGDPR", "Your privacy", new Vector2(880, 860), Blue, closeButton: false);
        Picture(panel, "Icon", "emoji:1f512", new Vector2(0, 150), new Vector2(170, 170));
        Label(panel, "Text", "We show ads to keep the game free.\nTap OK to agree to ads\nand anonymous play statistics.", 44, new Vector2(0, -60), new Vector2(780, 200), Ink, shadow: false);
        // OK is the way to close this popup, and PopupAskUserGDPR.OnClose is where the consent is
        // stored and the ads are started.
        popup.btnClose = Button(panel, "btnClose", "OK", Icon("check"), new Vector2(0, -270), new Vector2(480, 160), Green);
        return popup;
    }
}
