/*
 * Assembles the home screen as a tree of objects under the given root and hands the parts that are
 * needed later to pfb_Home. Build lays out the sections from top to bottom and calls one helper
 * for each larger part; the helpers put fixed offsets and sizes on the objects and fill the fields
 * of the components they add. The page, item and dot templates are parented to a holder that ends
 * up inactive, while the add button is a live object on the moving strip. Texts and icons set here
 * are starting values, which the components' own Start methods replace where they show saved
 * state.
 */
using Brevanollo.Engine.UI;
using static ScreenKit;

/// <summary>Builds the home screen's content on its root: backdrop, top bar, title, group buttons, the pager
/// with its page, button and dot templates, and the add button.</summary>
public static class HomeScreenBuilder
{
    /// <summary>
    /// Size of the viewport, the strip and one page alike, so a page exactly fills the visible
    /// area. The grid padding in PageTemplate is worked out for this width.
    /// </summary>
    public static readonly Vector2 PagerSize = new(1080, 1100);
    /// <summary>
    /// Shared by the grid, the level item and the add button. The offsets inside both items are
    /// plain numbers, so they do not follow a change made here.
    /// </summary>
    public static readonly Vector2 CellSize = new(220, 230);

    /// <summary>
    /// Meant to run once per root: a second call would add another set of objects and leave the
    /// fields of home pointing at the newer ones.
    /// </summary>
    public static void Build(GameObject root, pfb_Home home)
    {
        var t = root.transform;
        Backdrop(t);
        BuildTopZone(t);
        Label(t, "Title", "Brevanollo", 118, new Vector2(0, 690), new Vector2(1000, 170), Color.white);
        BuildMenuZone(t, home);

        var viewport = Centre(t, "Pages", new Vector2(0, -70), PagerSize);
        var pagerRect = Rect(viewport, "PageSwiper", new Vector2(0, 0.5f), Vector2.zero, PagerSize);
        // With the anchor and the pivot both on the left edge, x = 0 lines the strip up with the
        // viewport. A centred pivot would put it half a page, 540 units, too far left.
        pagerRect.pivot = new Vector2(0, 0.5f);
        pagerRect.anchoredPosition = Vector2.zero;
        pagerRect.gameObject.AddComponent<Empty4Raycast>();
        var swiper = pagerRect.gameObject.AddComponent<PageSwiper>();
        swiper.pfb_Home = home;
        home.PageSwiper = swiper;

        // Templates, kept inactive under the root.
        var templates = Centre(t, "Templates", Vector2.zero, Vector2.zero);
        // The page and item templates are hidden only by their inactive holder. Their own active
        // flags stay on, so a copy placed under an active parent shows at once.
        home.UILevelPagePref = PageTemplate(templates);
        home.UILevelItemPref = ItemTemplate(templates);
        var dot = Centre(templates, "Dot", Vector2.zero, new Vector2(34, 34));
        home.UIDotsPref = Picture(dot, "shape:circle?d=64&fill=%23FFFFFF");
        // Unlike the other templates the dot is also switched off itself, so a copy starts
        // inactive and has to be activated.
        dot.gameObject.SetActive(false);
        templates.gameObject.SetActive(false);

        // The pager is 1100 high around y = -70 and ends at -620; the dots are 40 high around -690
        // and begin at -670, which leaves a gap of 50.
        home.DotZone = Centre(t, "Dots", new Vector2(0, -690), new Vector2(900, 40));
        // Parented to the strip rather than the root, so it moves with the pages.
        home.UIAddItem = AddItem(pagerRect);
    }

    static RectTransform PageTemplate(Transform parent)
    {
        var page = Rect(parent, "Page", new Vector2(0, 0.5f), Vector2.zero, PagerSize);
        var grid = page.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = CellSize;
        // The vertical gap is derived so that rows repeat exactly every RowHeight: a height of 260
        // would give 260 - 230 = 30. A RowHeight below 230 would make the rows overlap.
        grid.spacing = new Vector2(30, pfb_Home.RowHeight - CellSize.y);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = pfb_Home.Columns;
        // Four columns fill the width exactly: 55 + 4 * 220 + 3 * 30 + 55 = 1080. More columns
        // would run past the page.
        grid.padding = new RectOffset(55, 55, 20, 15);
        return page;
    }

    static UILevelItem ItemTemplate(Transform parent)
    {
        var rect = Centre(parent, "LevelItem", Vector2.zero, CellSize);
        var button = Button(rect, null, null, White);
        var item = rect.gameObject.AddComponent<UILevelItem>();
        item.btnClick = button;
        // Relies on Button having made a child named "Content"; the "!" only quiets the compiler,
        // so a renamed child would fail at the next use.
        var content = (RectTransform)rect.Find("Content")!;
        var tile = Picture(content, "Tile", "shape:roundbox?w=190&h=140&r=26&fill=%23FFFFFF", new Vector2(0, 28), new Vector2(192, 142));
        tile.preserveAspect = false;
        item.imgTile = tile;
        // At 186 by 136 on a tile of 192 by 142, the thumbnail leaves a rim of 3 units. It keeps
        // its aspect, so a picture of another shape is fitted and not distorted.
        var thumb = Centre(content, "Thumbnail", new Vector2(0, 28), new Vector2(186, 136)).gameObject.AddComponent<Image>();
        thumb.preserveAspect = true;
        thumb.raycastTarget = false;
        item.imgIcon = thumb;
        item.txtStandIn = Label(content, "Number", "", 76, new Vector2(0, 28), new Vector2(190, 140), Color.white);
        item.txtLevel = Label(content, "Level", "Level", 38, new Vector2(0, -80), new Vector2(210, 56), Ink, shadow: false);
        return item;
    }

    static UIAddItem AddItem(Transform parent)
    {
        var rect = Centre(parent, "AddItem", Vector2.zero, CellSize);
        var button = Button(rect, null, null, Green);
        var item = rect.gameObject.AddComponent<UIAddItem>();
        item.btnClick = button;
        var content = (RectTransform)rect.Find("Content")!;
        Picture(content, "Plus", Icon("plus"), new Vector2(0, 32), new Vector2(110, 110));
        Picture(content, "Video", "icon:video?color=%23FFFFFF&bg=%23FF6FA5", new Vector2(62, 74), new Vector2(62, 62));
        Label(content, "Text", "+3 levels", 36, new Vector2(0, -72), new Vector2(210, 56), Color.white);
        return item;
    }

    static void BuildTopZone(Transform t)
    {
        var bar = Rect(t, "Home_TopZone", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(1040, 170));
        // The art is half the bar's 1040 by 170; slicing stretches its middle and keeps the round
        // ends in shape.
        Picture(bar, "shape:roundbox?w=520&h=85&r=42&fill=%23FFFFFF44", sliced: true);
        var top = bar.gameObject.AddComponent<Home_TopZone>();

        // Battery gauge: a pill with a fill, the icon and the percentage.
        var pill = Centre(bar, "Battery", new Vector2(-360, 0), new Vector2(250, 96));
        Picture(pill, "shape:roundbox?w=250&h=96&r=48&fill=%2300000033", sliced: true);
        Picture(pill, "Icon", "icon:battery?color=%23FFFFFF&level=1", new Vector2(-78, 0), new Vector2(78, 78));
        var track = Centre(pill, "Track", new Vector2(38, -26), new Vector2(140, 18));
        Picture(track, "shape:roundbox?w=140&h=18&r=9&fill=%23FFFFFF55", sliced: true);
        var fillRect = ShellUi.Stretch(track, "Fill");
        var fill = Picture(fillRect, "shape:roundbox?w=140&h=18&r=9&fill=%2368E07A", sliced: false);
        fill.preserveAspect = false;
        // Filled crops the picture instead of squeezing it, so the pill keeps its round left end:
        // an amount of 0.5 shows 70 of the 140 units.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 1f;
        top.imgProgressPin = fill;
        top.txtBattery = Label(pill, "Percent", "100%", 40, new Vector2(38, 14), new Vector2(150, 50), Color.white);

        // The level is appended as a further parameter, which works only while Icon returns a
        // string that already has a "?" part.
        top.btnWifi = RoundButton(bar, "btnWifi", Icon("wifi") + "&level=3", new Vector2(0.5f, 0.5f), new Vector2(-150, 0), 124, Blue);
        top.sprSoundOn = Art(Icon("sound_on"), 128);
        top.sprSoundOff = Art(Icon("sound_off"), 128);
        top.sprMusicOn = Art(Icon("music_on"), 128);
        top.sprMusicOff = Art(Icon("music_off"), 128);
        top.sprHapticOn = Art(Icon("haptics_on"), 128);
        top.sprHapticOff = Art(Icon("haptics_off"), 128);
        top.btnSound = RoundButton(bar, "btnSound", Icon("sound_on"), new Vector2(0.5f, 0.5f), new Vector2(150, 0), 124, Orange);
        top.btnMusic = RoundButton(bar, "btnMusic", Icon("music_on"), new Vector2(0.5f, 0.5f), new Vector2(290, 0), 124, Purple);
        top.btnVibrate = RoundButton(bar, "btnVibrate", Icon("haptics_on"), new Vector2(0.5f, 0.5f), new Vector2(430, 0), 124, Pink);
        top.imgSound = IconOf(top.btnSound);
        top.imgMusic = IconOf(top.btnMusic);
        top.imgVibrate = IconOf(top.btnVibrate);
    }

    /// <summary>
    /// Finds the picture by the child names "Content" and "Icon", so only the icon dims and swaps,
    /// not the whole button.
    /// </summary>
    static Image IconOf(Button button) => button.transform.Find("Content")!.Find("Icon")!.GetComponent<Image>();

    static void BuildMenuZone(Transform t, pfb_Home home)
    {
        var zone = Centre(t, "MenuZone", new Vector2(0, 545), new Vector2(1040, 170));
        home.MenuZone = zone.gameObject.AddComponent<MenuZone>();

        var main = Centre(zone, "LevelGroupItem_Main", new Vector2(-262, 0), new Vector2(480, 160));
        var mainButton = Button(main, "All levels", Icon("star"), Orange, 58);
        var mainItem = main.gameObject.AddComponent<LevelGroupItem_Main>();
        // Must be set before the item's Start runs, since that is where the click listeners are
        // added.
        mainItem.btnClick = mainButton;
        home.MenuZone.Main = mainItem;

        var bonus = Centre(zone, "LevelGroupItem_HungBongDen", new Vector2(262, 0), new Vector2(480, 160));
        var bonusButton = Button(bonus, null, null, Pink);
        var content = (RectTransform)bonus.Find("Content")!;
        Picture(content, "Icon", "emoji:1f4a1", new Vector2(-160, 0), new Vector2(104, 104));
        Label(content, "Title", "Bonus", 54, new Vector2(40, 30), new Vector2(300, 70), Color.white);
        // A placeholder: the item's UpdateUI writes the real count or "Ready" at Start.
        var counter = Label(content, "Counter", "0/30", 44, new Vector2(40, -34), new Vector2(300, 60), new Color(1f, 0.95f, 0.6f, 1f));
        var bonusItem = bonus.gameObject.AddComponent<LevelGroupItem_HungBongDen>();
        bonusItem.btnClick = bonusButton;
        bonusItem.txtLevelCondition = counter;
        bonusItem.sceneReference = BonusSceneName;
        home.MenuZone.HungBongDen = bonusItem;
    }

    /// <summary>The bonus level's scene.</summary>
    public const string BonusSceneName = "Special_HungBongDen";
}
