/*
 * Checks how the home screen splits the level table into pages, which buttons it shows, and how
 * the pager moves between them. Most tests build their own screen with Home(), which swaps in a
 * table, a pager height and an unlocked level, then run frames so the layout exists before it is
 * read. The expected numbers follow from four columns and as many rows as the height allows: 16,
 * 12 or 4 buttons a page. The last tests tap level buttons and follow the scene load.
 */
using Brevanollo.Engine.UI;
using Game.Tests.Shell;

namespace Game.Tests.Shell.UI;

/// <summary>The home pages over a level table of a given size and a pager of a given height.</summary>
[Collection("Engine")]
public class HomePagesTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A fresh home screen over <paramref name="records"/> records with <paramref name="unlocked"/>
    /// levels unlocked; the UI manager's home is replaced by it, so the player data reaches it.</summary>
    pfb_Home Home(int records, float pagerHeight, int unlocked)
    {
        var table = new LevelConfig();
        // Every record points at the scene of level 1, so the table can have any length without
        // more scenes.
        for (int id = 1; id <= records; id++) table.ListLevelData.Add(new LevelData { LevelId = id, SceneReference = TestScenes.NameOf(1) });
        // The table and the unlocked level are in place before the prefab is instantiated, so the
        // new screen has to read both by itself while it starts.
        Facade.Instance.ConfigController.LevelConfig = table;
        _game.Data.LevelMaxUnlocked = unlocked;
        var copy = Object.Instantiate(Resources.Load<GameObject>("pfb_Home")!);
        var home = copy.GetComponent<pfb_Home>();
        var pager = (RectTransform)home.PageSwiper!.transform;
        // The height must be set before the frames run, because the number of rows comes from it.
        pager.sizeDelta = new Vector2(pager.sizeDelta.x, pagerHeight);
        // Later changes of the player data reach the home that the manager refers to, so without
        // this they would go to the old one.
        _game.UI.pfb_Home = home;
        _game.Host.RunFrames(2);
        return home;
    }

    /// <summary>
    /// Inactive children are included, since the buttons of locked levels are inactive but still
    /// take their place on a page.
    /// </summary>
    static List<UILevelItem> Buttons(RectTransform page) => page.GetComponentsInChildren<UILevelItem>(true).ToList();

    /// <summary>
    /// 176 levels at 12 a page fill 14 pages (168) and leave 8 for the fifteenth; 7 levels at 4 a
    /// page leave 3 for the second.
    /// </summary>
    [Theory]
    [InlineData(176, 1100f, 16, 11, 16)]
    [InlineData(176, 850f, 12, 15, 8)]
    [InlineData(7, 200f, 4, 2, 3)]   // a pager under one row still gets one row a page
    [InlineData(7, 1100f, 16, 1, 7)]
    public void TheTableIsLaidOutInPagesOfFourColumns(int records, float height, int perPage, int pages, int onLastPage)
    {
        var home = Home(records, height, 1);
        Assert.Equal(perPage, home.numberItems);
        Assert.Equal(pages, home.ListUIPages.Count);
        Assert.Equal(records, home.ListAllUILevelItem.Count);
        for (int p = 0; p < pages - 1; p++) Assert.Equal(perPage, Buttons(home.ListUIPages[p]).Count);
        Assert.Equal(onLastPage, Buttons(home.ListUIPages[^1]).Count);
        // A table with fewer than 12 levels has no such button, so the text is then compared with
        // itself and the check passes.
        Assert.Equal("Level 12", home.ListAllUILevelItem.Count >= 12 ? home.ListAllUILevelItem[11].txtLevel!.text : "Level 12");
        // Ten full pages of 16 hold levels 1 to 160, so the eleventh begins with 161.
        if (perPage == 16 && records == 176) Assert.Equal(161, Buttons(home.ListUIPages[^1])[0].LevelData!.LevelId);
    }

    /// <summary>
    /// The add button takes the slot after the last unlocked level. With 15 unlocked that is slot
    /// 16, still on page 1; with 16 it is slot 17, the first of page 2; with 40 it is slot 41, on
    /// page 3. There is one dot per page up to that one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(15, 1, 1)]
    [InlineData(16, 2, 2)]
    [InlineData(40, 3, 3)]
    public void OnlyUnlockedLevelsShowAndTheAddButtonFollowsTheLast(int unlocked, int addPage, int dots)
    {
        var home = Home(176, 1100f, unlocked);
        Assert.Equal(unlocked, home.ListAllUILevelItem.Count(b => b.gameObject.activeSelf));
        // Together with the count above this proves that the shown buttons are the first ones,
        // without gaps.
        Assert.True(home.ListAllUILevelItem.Take(unlocked).All(b => b.gameObject.activeSelf));
        var add = home.UIAddItem!;
        Assert.True(add.gameObject.activeSelf);
        Assert.Same(home.ListUIPages[addPage - 1], add.transform.parent);
        // It has to be the last child, behind the inactive buttons of locked levels too.
        Assert.Equal(add.transform.parent.childCount - 1, add.transform.GetSiblingIndex());
        var activeOnPage = Enumerable.Range(0, add.transform.parent.childCount).Select(i => add.transform.parent.GetChild(i))
            .Where(c => c.gameObject.activeSelf).ToList();
        Assert.Equal((unlocked % 16) + 1, activeOnPage.Count);   // the unlocked buttons of that page, then the add button
        Assert.Equal(dots, home.PageSwiper!.totalPages);
        Assert.Equal(dots, home.ListDots.Count);
        // Opaque white marks the current page, translucent black the others.
        Assert.Equal(new Color(1f, 1f, 1f, 1f), home.ListDots[0].color);
        if (dots > 1) Assert.Equal(new Color(0f, 0f, 0f, 0.4f), home.ListDots[1].color);
    }

    [Fact]
    public void UnlockingTheLastLevelOfFullPagesNeitherThrowsNorLosesTheUnlock()
    {
        var home = Home(176, 1100f, 175);
        _game.Data.CurrentLevel = 175;
        _game.Data.LevelMaxUnlocked = 176;
        Assert.Equal(176, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
        Assert.Equal(176, home.ListAllUILevelItem.Count(b => b.gameObject.activeSelf));
        // The slot after level 176 lies on no page: at the cap the add button hides on the last page.
        Assert.False(home.UIAddItem!.gameObject.activeSelf);
        Assert.Same(home.ListUIPages[^1], home.UIAddItem.transform.parent);
        Assert.Equal(11, home.PageSwiper!.totalPages);
        // An exception that is caught and logged would not fail the test by itself, so the log is
        // searched.
        Assert.DoesNotContain(_game.Lines(LogType.Exception), _ => true);
    }

    /// <summary>
    /// 176 levels fill 11 pages of 16 exactly, leaving no slot for the add button. At 12 a page the
    /// fifteenth holds 8, so the button has room and shows, but cannot be pressed.
    /// </summary>
    [Theory]
    [InlineData(1100f, false, 11)]
    [InlineData(850f, true, 15)]
    public void UnlockAllShowsEveryLevel(float height, bool addVisible, int pages)
    {
        var home = Home(176, height, 3);
        // Five taps in a row on this button unlock every level.
        for (int i = 0; i < 5; i++) _game.Tap(home.MenuZone!.Main!.btnClick!);
        Assert.Equal(176, _game.Data.LevelMaxUnlocked);
        Assert.Equal(176, _game.Data.CurrentLevel);
        Assert.Equal(176, PlayerPrefs.GetInt("LevelMaxUnlocked", 1));
        Assert.True(home.ListAllUILevelItem.All(b => b.gameObject.activeSelf));
        var add = home.UIAddItem!;
        Assert.Equal(addVisible, add.gameObject.activeSelf);
        Assert.False(add.btnClick!.interactable);
        Assert.Same(home.ListUIPages[pages - 1], add.transform.parent);
        Assert.Equal(pages, home.PageSwiper!.totalPages);
        Assert.DoesNotContain(_game.Lines(LogType.Exception), _ => true);
    }

    /// <summary>
    /// A page is 1080 wide, so a fifth is 216: 200 falls short and 220 passes. -400 is long enough
    /// but leads to before page 1.
    /// </summary>
    [Theory]
    [InlineData(200f, 1, false)]
    [InlineData(220f, 2, true)]
    [InlineData(-400f, 1, false)]   // towards a page before the first
    public void ASwipeTurnsThePagePastAFifthOfItsWidth(float distance, int page, bool moved)
    {
        var home = Home(176, 1100f, 40);
        var swiper = home.PageSwiper!;
        var start = swiper.transform.localPosition;
        // The arguments are the press and release positions; a release further left gives a
        // positive distance and asks for the next page.
        swiper.EndDrag(600f, 600f - distance);
        // The snap runs in each case, because a refused swipe has to slide back as well.
        Assert.True(swiper.isSnaping);
        Assert.Equal(page, swiper.currentPage);
        _game.Host.RunSeconds(0.35);
        Assert.False(swiper.isSnaping);
        float expectedX = start.x - (moved ? 1080f : 0f);
        Assert.Equal(expectedX, swiper.transform.localPosition.x, 2);
        Assert.Equal(moved ? new Color(1f, 1f, 1f, 1f) : new Color(0f, 0f, 0f, 0.4f), home.ListDots[1].color);
    }

    [Fact]
    public void TheLastReachablePageSnapsBackAndDragsDuringASnapAreIgnored()
    {
        // With 20 unlocked the add button is in slot 21 on page 2, so the pager ends there
        // although the table has 11 pages.
        var home = Home(176, 1100f, 20);
        var swiper = home.PageSwiper!;
        Assert.Equal(2, swiper.totalPages);
        swiper.EndDrag(900f, 300f);
        Assert.Equal(2, swiper.currentPage);
        // Taken while the snap to page 2 is still running; the drag of 400 pixels must not shift
        // it.
        var during = swiper.transform.localPosition;
        var drag = new PointerEventData(null) { pressPosition = new Vector2(500, 500), position = new Vector2(100, 500) };
        swiper.OnDrag(drag);
        Assert.Equal(during, swiper.transform.localPosition);
        _game.Host.RunSeconds(0.35);
        var rest = swiper.transform.localPosition;
        swiper.EndDrag(900f, 300f);   // past the last reachable page
        Assert.Equal(2, swiper.currentPage);
        _game.Host.RunSeconds(0.35);
        Assert.Equal(rest.x, swiper.transform.localPosition.x, 2);
        // Only the current page and its neighbours stay active.
        Assert.True(home.ListUIPages[0].gameObject.activeSelf && home.ListUIPages[1].gameObject.activeSelf);
        // Index 2 is page 3: it borders the current page but lies past totalPages, so it is
        // inactive.
        Assert.False(home.ListUIPages[2].gameObject.activeSelf);
    }

    [Fact]
    public void ALevelButtonLoadsItsSceneAndSwitchesToTheMenu()
    {
        var home = Home(7, 1100f, 7);
        var button = home.ListAllUILevelItem.First(b => b.LevelData!.LevelId == 7);
        home.ActiveNormalPopup(true);
        _game.Tap(button.btnClick!);
        // The scene is that of level 1, as for every record here; the tapped level shows in
        // CurrentLevel.
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && SceneManager.GetActiveScene().name == TestScenes.NameOf(1)));
        _game.Host.RunFrame();
        Assert.Equal(7, _game.Data.CurrentLevel);
        Assert.False(home.IsInteractable());
        Assert.True(_game.UI.pfb_MenuGameplay.IsInteractable());
    }

    /// <summary>
    /// The middle of the rectangle, which differs from the transform's position when the pivot is
    /// not central.
    /// </summary>
    static Vector2 Centre(Component c)
    {
        var rect = (RectTransform)c.transform;
        var p = rect.TransformPoint(rect.rect.center);
        return new Vector2(p.x, p.y);
    }

    [Fact]
    public void EachLevelButtonLoadsItsOwnLevelAndNoOther()
    {
        // The fixture's table: every level on a scene of its own, all unlocked.
        _game.Data.LevelMaxUnlocked = ShellFixture.LevelIds.Length;
        var home = Object.Instantiate(Resources.Load<GameObject>("pfb_Home")!).GetComponent<pfb_Home>();
        // The loop loads scene after scene, and the buttons it walks through must outlive them.
        Object.DontDestroyOnLoad(home.gameObject);
        _game.UI.pfb_Home = home;
        _game.Load(1);   // the splash leaves with the first scene
        int loads = 0;
        void Loaded(Scene scene, LoadSceneMode mode) => loads++;
        // sceneLoaded is static, so the handler is removed in the finally block; otherwise it
        // would stay attached for later tests.
        SceneManager.sceneLoaded += Loaded;
        try
        {
            Assert.Equal(ShellFixture.LevelIds, home.ListAllUILevelItem.Select(b => b.LevelData!.LevelId));
            foreach (var button in home.ListAllUILevelItem)
            {
                int id = button.LevelData!.LevelId;
                // The previous round left the menu open and the home hidden; the count is reset
                // after this, just before the tap.
                _game.UI.pfb_MenuGameplay.ActiveNormalPopup(false);
                home.ActiveNormalPopup(true);
                _game.Host.RunFrames(2);
                loads = 0;
                // Taps a point on the screen, so a neighbour lying over this button would take the
                // press and load the wrong level.
                _game.Host.TapScreen(Centre(button.btnClick!));
                // The manager of the previous level is still there at first, so the wait asks for
                // the scene it belongs to.
                Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null
                    && TestMinigame.Current.gameObject.scene.name == TestScenes.NameOf(id)), $"level {id} did not load");
                // Gives a second, unwanted load time to show up in the count.
                _game.Host.RunFrames(30);
                Assert.Equal(1, loads);
                Assert.Equal(id, _game.Data.CurrentLevel);
                Assert.Equal(TestScenes.NameOf(id), SceneManager.GetActiveScene().name);
                Assert.False(home.IsInteractable());
            }
        }
        finally
        {
            SceneManager.sceneLoaded -= Loaded;
        }
    }
}
