/*
 * Checks the wallpaper-peeling mini-game, whose strips curl like book pages when dragged by a hot
 * spot. A strip pulled far enough flies off, fades and is switched off; one let go too early falls
 * back and can be peeled again. The win depends only on the strips in the manager's ListBooks,
 * which one test shortens to show it. XeGiayDanTuongSolution supplies the grip point and the whole
 * peeling move, while tests that look at a strip in mid-drag press and drag by themselves.
 */
using Brevanollo.Levels;
using Brevanollo.Engine.UI;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XeGiayDanTuong;

[Collection("Engine")]
public class XeGiayDanTuongTests
{
    private static global::XeGiayDanTuong Manager() => Object.FindObjectOfType<global::XeGiayDanTuong>();

    private static List<XeGiayDanTuong_target> Strips() => XeGiayDanTuongSolution.Strips();

    [Fact]
    public void AStripThatFallsBackStaysPeelableAndHoldsUpTheWin()
    {
        using var f = new LevelFixture(XeGiayDanTuongScene.Name);
        var strips = Strips();
        // A pull of 2.2 takes a strip off, while the 0.4 used below lets it fall back. All but the
        // last are removed, so the win hangs on that one alone.
        for (int i = 0; i < strips.Count - 1; i++) XeGiayDanTuongSolution.Peel(f.Driver, strips[i], 2.2f);
        var last = strips[^1];
        XeGiayDanTuongSolution.Peel(f.Driver, last, 0.4f);
        Assert.True(last.interactable);
        Assert.False(last.pageDragging);
        // The turned page is hidden again after the fall, while the strip itself stays on the
        // wall.
        Assert.False(last.Right!.gameObject.activeSelf);
        Assert.True(last.gameObject.activeSelf);
        Assert.Equal(0, f.Wins);
        XeGiayDanTuongSolution.Peel(f.Driver, last, 2.2f);
        Assert.False(last.interactable);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ADraggedStripIsDrawnAboveTheOthersAndGoesBackToItsPlaceAfterwards()
    {
        using var f = new LevelFixture(XeGiayDanTuongScene.Name);
        var strip = Strips()[1];
        int place = strip.transform.GetSiblingIndex();
        Assert.Equal(place, strip.CurrentSibling);
        Vector2 grip = XeGiayDanTuongSolution.Grip(strip);
        f.Driver.PressScreen(grip);
        f.Driver.DragToScreen(grip + new Vector2(-120f, 60f), 10);
        Assert.True(strip.pageDragging);
        // In a canvas later siblings are drawn over earlier ones, so the last index puts the
        // dragged strip on top.
        Assert.Equal(strip.transform.parent.childCount - 1, strip.transform.GetSiblingIndex());
        f.Driver.Release();
        // The old index is back right at the release, before the strip has finished falling back.
        Assert.Equal(place, strip.transform.GetSiblingIndex());
        f.Driver.Wait(0.5);
        Assert.True(strip.interactable);
    }

    [Fact]
    public void ACarriedOverStripFliesOffDownAndLeftWhileItFades()
    {
        using var f = new LevelFixture(XeGiayDanTuongScene.Name);
        var strip = Strips()[2];
        Vector3 at = strip.transform.position;
        Vector2 grip = XeGiayDanTuongSolution.Grip(strip);
        f.Driver.PressScreen(grip);
        f.Driver.DragToScreen(grip + new Vector2(-550f, 150f), 20);
        // Holds the pointer still so that the page can catch up before it is let go.
        f.Driver.Wait(0.6);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => !strip.interactable, 0.3));
        // No longer peelable but still active, because the strip has to stay visible while it
        // flies and fades.
        Assert.True(strip.gameObject.activeSelf);
        Assert.True(strip.Right!.gameObject.activeSelf);
        Assert.False(strip.Left!.gameObject.activeSelf);
        f.Driver.Wait(0.2);
        // Neither opaque nor gone, so the fade is seen while it is running.
        Assert.InRange(strip.CG!.alpha, 0.05f, 0.8f);
        Assert.True(f.Driver.WaitUntil(() => !strip.gameObject.activeSelf, 0.3));
        // The whole flight moves the strip 75 to the left and 100 down from where it hung.
        Assert.Equal(at.x - 75f, strip.transform.position.x, 1);
        Assert.Equal(at.y - 100f, strip.transform.position.y, 1);
        Assert.Equal(0, f.Wins);
    }

    [Fact]
    public void AStripLeftOutOfTheListPeelsButNeverHoldsUpTheWin()
    {
        using var f = new LevelFixture(XeGiayDanTuongScene.Name);
        var manager = Manager();
        // Copied, so that the indexes below keep meaning the same strips whatever is removed from
        // the manager's list.
        var strips = Strips().ToList();
        manager.ListBooks.Remove(strips[0]);
        manager.ListBooks.Remove(strips[1]);
        XeGiayDanTuongSolution.Peel(f.Driver, strips[0], 2.2f);
        Assert.False(strips[0].interactable);
        // Being off the list changes nothing about the peeling itself: the strip is taken off and
        // switched off as usual.
        Assert.False(strips[0].gameObject.activeSelf);
        Assert.Equal(0, f.Wins);
        foreach (var strip in strips.Skip(2)) XeGiayDanTuongSolution.Peel(f.Driver, strip, 2.2f);
        // This strip was never touched and still hangs there, yet the level is won, because it is
        // not on the list.
        Assert.True(strips[1].interactable);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void TheHotSpotLosesTheListenersItHadAndPeelsOnItsDragEventsOnly()
    {
        using var f = new LevelFixture(XeGiayDanTuongScene.Name);
        var canvas = GameObject.Find("WallpaperCanvas").GetComponent<Canvas>();
        var strip = CurlPages.Page<XeGiayDanTuong_target>(canvas, canvas.transform, "Extra", new Vector2(0f, -700f),
            new Vector2(200f, 200f), 0f, null, null);
        strip.gameObject.AddComponent<CanvasGroup>();
        var hot = ShellUi.Box(strip.transform, "HotSpot", new Vector2(50f, -50f), new Vector2(100f, 100f));
        // Pointer events need a graphic to hit. Full transparency keeps the image unseen without
        // stopping it from being hit.
        hot.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0f);
        var trigger = hot.gameObject.AddComponent<EventTrigger>();
        int pressed = 0;
        // Bound before the strip is switched on, so the listener is already there when the strip
        // sets up its hot spot.
        SceneKit.Bind(trigger, EventTriggerType.PointerDown, () => pressed++);
        strip.gameObject.SetActive(true);
        f.Host.RunFrame();
        // The strip takes over the trigger it finds on the hot spot and adds no second one.
        Assert.Same(trigger, strip.TriggerHotSpot);
        Assert.Same(strip, strip.Original);
        Vector2 grip = XeGiayDanTuongSolution.Grip(strip);
        f.Driver.PressScreen(grip);
        // The press lands on the hot spot but the counter stays at 0, so the earlier listener has
        // been removed.
        Assert.Equal(0, pressed);
        // A press alone starts nothing; the drag's start does.
        Assert.False(strip.pageDragging);
        f.Driver.DragToScreen(grip + new Vector2(-60f, 0f), 5);
        Assert.True(strip.pageDragging);
        f.Driver.Release();
        Assert.False(strip.pageDragging);
    }
}
