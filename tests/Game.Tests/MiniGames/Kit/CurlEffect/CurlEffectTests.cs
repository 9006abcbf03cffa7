/*
 * Tests the page-curl controller in a small scene that HeadlessHost steps frame by frame. A press
 * on the hot spot grabs the page; the follow point f then eases towards the finger, the corner c
 * is f held inside two reach circles, and the fold is laid out from c and the resting corner ebr.
 * A release moves f towards ebr, which lays the page back, or towards ebl, which flips it and
 * raises OnFlip. Points are in panel-local units, with the spine at x = 0. Most tests go through
 * Scene and Peel; two small subclasses check what a derived controller can hook into.
 */
using Brevanollo.Engine.Hosting;
using Brevanollo.Engine.UI;

namespace Game.Tests.MiniGames.Kit.CurlEffect;

[Collection("Engine")]
public sealed class CurlEffectTests : IDisposable
{
    private const float W = CurlTestScene.Width;
    private const float H = CurlTestScene.Height;

    private readonly HeadlessHost m_host = new(new HostOptions { ConsoleLog = false });

    public void Dispose() => m_host.Dispose();

    private CurlTestScene Scene(RenderMode mode = RenderMode.ScreenSpaceOverlay, Vector2 panelPosition = default)
    {
        var scene = new CurlTestScene(mode, panelPosition);
        // One frame lets the new objects start up before a test presses or reads them.
        m_host.RunFrame();
        return scene;
    }

    /// <summary>Presses the hot spot, then holds the finger at a panel-local point until the corner settled.</summary>
    private void Peel(CurlTestScene s, Vector3 local)
    {
        m_host.PressScreen(s.ScreenOf(s.HotSpot.rectTransform.anchoredPosition));
        Assert.True(s.Curl.pageDragging, "the press on the hot spot grabs the page");
        m_host.MoveToScreen(s.ScreenOf(local), 10);
        // A frame closes a sixth of the remaining distance, so after 90 frames about (5/6)^90 of
        // it is left, far below the tolerances used.
        m_host.RunFrames(90);
    }

    /// <summary>Releases and records every follow point the release animation passes through until it is done.</summary>
    private List<Vector3> ReleaseAndRecord(CurlTestScene s)
    {
        // Starts with the point before the release and adds a point only when f has changed, so
        // five moves give six entries.
        var seen = new List<Vector3> { s.Curl.f };
        m_host.Release();
        for (int i = 0; i < 30; i++)
        {
            if (s.Curl.f != seen[^1]) seen.Add(s.Curl.f);
            m_host.RunFrame();
        }
        // The loop looks before it runs a frame, so a move in the last frame has to be picked up
        // here.
        if (s.Curl.f != seen[^1]) seen.Add(s.Curl.f);
        return seen;
    }

    [Fact]
    public void CriticalPointsComeFromThePanelSizeAboutItsPivot()
    {
        var s = Scene();
        var curl = s.Curl;
        Assert.Equal(new Vector3(0f, -H / 2f, 0f), curl.sb);
        Assert.Equal(new Vector3(0f, H / 2f, 0f), curl.st);
        Assert.Equal(new Vector3(W / 2f, -H / 2f, 0f), curl.ebr);
        Assert.Equal(new Vector3(-W / 2f, -H / 2f, 0f), curl.ebl);
        Assert.Equal(W / 2f, curl.radius1);
        // The second radius is the diagonal from the spine top to a bottom corner: with a half
        // width of 300 and a height of 400 it is 500.
        Assert.Equal(500f, curl.radius2);
    }

    [Theory]
    [InlineData(100f, -100f, 100f, -100f)] // within w/2 of the spine bottom: the point itself
    [InlineData(1000f, -200f, 300f, -200f)] // far right: on the circle about the spine bottom
    [InlineData(600f, 400f, 212.13203f, 12.132034f)] // far up-right: on that circle, inside the other
    [InlineData(0f, -1200f, 0f, -300f)] // far below: pulled inside the circle about the spine top
    public void CornerStaysInsideBothReachDiscs(float fx, float fy, float cx, float cy)
    {
        var curl = Scene().Curl;
        // The circle about the spine bottom (0, -200) with radius 300 is applied first, then the
        // one about the spine top (0, 200) with radius 500. For (0, -1200) the first gives (0,
        // -500), which is 700 from the top, so the second pulls it up to (0, -300).
        Vector3 corner = curl.Calc_C_Position(new Vector3(fx, fy, 0f));
        Assert.Equal(cx, corner.x, 3);
        Assert.Equal(cy, corner.y, 3);
    }

    [Fact]
    public void CornerFollowsTheFingerWithEasingAndStopsOnTheReachCircle()
    {
        var s = Scene();
        var curl = s.Curl;
        m_host.PressScreen(s.ScreenOf(s.HotSpot.rectTransform.anchoredPosition));
        // Read after the press, because the grab sets where the easing starts.
        Vector3 start = curl.f;
        var finger = new Vector3(100f, -120f, 0f);
        m_host.MoveToScreen(s.ScreenOf(finger), 1);
        // One frame closes a sixth of the way (frame time x 10).
        Vector3 expected = start + (finger - start) * (float)(HeadlessHost.FrameSeconds * 10.0);
        Assert.Equal(expected.x, curl.f.x, 2);
        Assert.Equal(expected.y, curl.f.y, 2);
        m_host.RunFrames(120);
        Assert.Equal(finger.x, curl.c.x, 2);
        Assert.Equal(finger.y, curl.c.y, 2);

        // This finger is about 583 from the spine bottom, well outside the reach of 300, so the
        // corner has to stop on the circle while the finger goes on.
        m_host.MoveToScreen(s.ScreenOf(new Vector3(-500f, 100f, 0f)), 1);
        m_host.RunFrames(120);
        float reach = MathF.Sqrt(curl.c.x * curl.c.x + (curl.c.y - curl.sb.y) * (curl.c.y - curl.sb.y));
        Assert.Equal(curl.radius1, reach, 2);
        m_host.Release();
    }

    [Theory]
    [InlineData(-5f, 300f, 0f)]
    [InlineData(5f, 300f, 5f)]
    [InlineData(5f, -300f, 0f)]
    [InlineData(-5f, -300f, -5f)]
    [InlineData(0f, 300f, 0f)]
    public void FoldFootNeverPassesTheSpineAwayFromTheCorner(float x1, float cornerX, float expected)
    {
        var curl = Scene().Curl;
        // The corner's side decides which way the foot is limited. A corner right of the spine
        // lifts a foot of -5 to 0 and leaves 5 alone; a corner on the left does the reverse.
        Assert.Equal(expected, curl.normalizeT1X(x1, new Vector3(cornerX, -H / 2f, 0f), curl.sb));
    }

    [Fact]
    public void FoldWhoseFootWouldCrossTheSpineIsHeldAtTheSpine()
    {
        var curl = Scene().Curl;
        // The bisector of this corner and the bottom-right corner meets the bottom edge left of the spine.
        curl.CalcClipAngle(new Vector3(-250f, 100f, 0f), curl.ebr, out Vector3 t1);
        Assert.Equal(new Vector3(0f, -H / 2f, 0f), t1);
        // A corner inside the reach disc folds right of the spine, on the bisector.
        var corner = new Vector3(100f, -150f, 0f);
        // Here the foot comes out at x = 193.75, which is 106.25 from both the lifted corner and
        // the resting one. Equal distances are what makes it a fold.
        curl.CalcClipAngle(corner, curl.ebr, out t1);
        Assert.True(t1.x > 0f);
        float toCorner = (new Vector2(t1.x, t1.y) - new Vector2(corner.x, corner.y)).magnitude;
        float toRest = (new Vector2(t1.x, t1.y) - new Vector2(curl.ebr.x, curl.ebr.y)).magnitude;
        Assert.Equal(toRest, toCorner, 2);
    }

    [Fact]
    public void LayoutPutsTheClipPlaneOnTheFoldAndTheFlapAtTheCorner()
    {
        var s = Scene();
        var curl = s.Curl;
        Peel(s, new Vector3(150f, -120f, 0f));
        curl.CalcClipAngle(curl.c, curl.ebr, out Vector3 t1);
        // The pieces get new parents during a peel, so their world positions are brought back into
        // panel space before comparing.
        Vector3 clipLocal = s.Panel.InverseTransformPoint(curl.ClippingPlane!.transform.position);
        Assert.Equal(t1.x, clipLocal.x, 2);
        Assert.Equal(t1.y, clipLocal.y, 2);
        Vector3 flapLocal = s.Panel.InverseTransformPoint(curl.Right!.transform.position);
        Assert.Equal(curl.c.x, flapLocal.x, 2);
        Assert.Equal(curl.c.y, flapLocal.y, 2);
        Assert.Same(curl.ClippingPlane.transform, curl.Left!.transform.parent);
        // Siblings are drawn in order, so index 0 puts the rest face behind whatever else the clip
        // plane holds.
        Assert.Equal(0, curl.Left.transform.GetSiblingIndex());
        Assert.Same(curl.Right.transform, curl.Shadow!.transform.parent);
        // The rest face never moves while the page curls.
        Vector3 leftLocal = s.Panel.InverseTransformPoint(curl.Left.transform.position);
        // The clip plane that holds this face shifts with the fold, so the face has to be put back
        // on the spine bottom to look still.
        Assert.Equal(0f, leftLocal.x, 2);
        Assert.Equal(-H / 2f, leftLocal.y, 2);
        m_host.Release();
    }

    [Fact]
    public void ReleaseNearTheRestCornerFallsBackInFiveSixthSteps()
    {
        var s = Scene();
        var curl = s.Curl;
        Peel(s, new Vector3(200f, -150f, 0f));
        Vector3 start = curl.f;
        var seen = ReleaseAndRecord(s);
        // Steps are sixths of the way but five are made, so f ends short of the corner and the
        // page is then reset. From (200, -150) to (300, -200), the last point is about (283.3,
        // -191.7).
        Vector3 step = (curl.ebr - start) / 6f;
        Assert.Equal(6, seen.Count);
        for (int i = 1; i < seen.Count; i++)
        {
            Assert.Equal(start.x + step.x * i, seen[i].x, 3);
            Assert.Equal(start.y + step.y * i, seen[i].y, 3);
        }
        Assert.False(curl.pageDragging);
        Assert.False(curl.Right!.gameObject.activeSelf);
        Assert.True(curl.Left!.gameObject.activeSelf);
        Assert.Same(s.Panel, curl.Left.transform.parent);
        Assert.Same(s.Panel, curl.Right.transform.parent);

        // Peels again to show that the reset left the page fit for another grab.
        Peel(s, new Vector3(220f, -150f, 0f));
        Assert.True(curl.pageDragging, "the page can be grabbed again");
        Assert.True(curl.Right.gameObject.activeSelf);
        m_host.Release();
    }

    [Fact]
    public void ReleaseNearTheFarCornerFlipsOnceAfterFiveSteps()
    {
        var s = Scene();
        var curl = s.Curl;
        int flips = 0;
        Vector3 atFlip = default;
        // Stores f inside the callback, so the assert can tell that the flip comes at the fifth
        // step and that f does not move afterwards.
        curl.OnFlip += () => { flips++; atFlip = curl.f; };
        Peel(s, new Vector3(-150f, -100f, 0f));
        Vector3 start = curl.f;
        var seen = ReleaseAndRecord(s);
        // Runs on well past the animation, so that a second flip would be counted.
        m_host.RunSeconds(1);
        Assert.Equal(1, flips);
        Assert.Equal(6, seen.Count);
        Vector3 expected = start + (curl.ebl - start) * (5f / 6f);
        Assert.Equal(expected.x, atFlip.x, 3);
        Assert.Equal(expected.y, atFlip.y, 3);
        Assert.Equal(atFlip, curl.f);
        Assert.True(curl.Right!.gameObject.activeSelf);
        Assert.False(curl.Left!.gameObject.activeSelf);
        Assert.False(curl.Shadow!.gameObject.activeSelf);
        Assert.Same(s.Panel, curl.Right.transform.parent);
        Assert.Same(s.Panel, curl.RightNext!.transform.parent);
    }

    [Fact]
    public void CornerHalfwayBetweenTheBottomCornersFlipsForward()
    {
        var curl = Scene().Curl;
        int flips = 0;
        curl.OnFlip += () => flips++;
        // Sets the corner directly, with no easing, since the test needs x to be exactly 0. Both
        // bottom corners are then equally far, and the tie goes to the flip.
        curl.DragRightPageToPoint(new Vector3(0f, -100f, 0f));
        Assert.Equal(0f, curl.c.x);
        curl.ReleasePage();
        m_host.RunSeconds(0.5);
        Assert.Equal(1, flips);
    }

    [Fact]
    public void ReleaseWithoutAGrabDoesNothing()
    {
        var curl = Scene().Curl;
        int flips = 0;
        curl.OnFlip += () => flips++;
        // Both ways to release are tried with no page held; neither may start the animation.
        curl.ReleasePage();
        curl.OnMouseRelease();
        m_host.RunSeconds(0.5);
        Assert.Equal(0, flips);
        Assert.False(curl.Right!.gameObject.activeSelf);
    }

    [Fact]
    public void NotInteractableStopsGrabFollowAndReleaseButNotARunningTween()
    {
        var s = Scene();
        var curl = s.Curl;
        curl.interactable = false;
        m_host.PressScreen(s.ScreenOf(s.HotSpot.rectTransform.anchoredPosition));
        Assert.False(curl.pageDragging);
        m_host.Release();

        curl.interactable = true;
        Peel(s, new Vector3(150f, -150f, 0f));
        curl.interactable = false;
        // The finger moves on below, but f must stay here while the controller is not
        // interactable.
        Vector3 held = curl.f;
        m_host.MoveToScreen(s.ScreenOf(new Vector3(-200f, -100f, 0f)), 5);
        m_host.RunFrames(10);
        Assert.Equal(held, curl.f);
        m_host.Release();
        Assert.True(curl.pageDragging, "the release is ignored while not interactable");

        int flips = 0;
        curl.OnFlip += () => flips++;
        curl.interactable = true;
        // The refused release left the page held, so it is placed near the far corner by a direct
        // call and released again. Interaction is switched off only after the animation has begun,
        // which still has to reach its flip.
        curl.DragRightPageToPoint(new Vector3(-200f, -150f, 0f));
        curl.OnMouseRelease();
        curl.interactable = false;
        m_host.RunSeconds(0.5);
        Assert.Equal(1, flips);
    }

    [Fact]
    public void ShortReleaseDurationsMakeNoMove()
    {
        var s = Scene();
        var curl = s.Curl;
        curl.DragRightPageToPoint(new Vector3(100f, -100f, 0f));
        // With dragging cleared, f no longer follows the pointer, so a change in f could come only
        // from the coroutine.
        curl.pageDragging = false;
        Vector3 held = curl.f;
        bool finished = false;
        // The time is too short for a single step, yet the callback must still run, or a caller
        // waiting for it would hang.
        curl.StartCoroutine(curl.TweenTo(curl.ebr, 0.049f, () => finished = true));
        m_host.RunFrames(3);
        Assert.True(finished);
        Assert.Equal(held, curl.f);
    }

    [Theory]
    [InlineData(RenderMode.ScreenSpaceOverlay)]
    [InlineData(RenderMode.ScreenSpaceCamera)]
    [InlineData(RenderMode.WorldSpace)]
    public void EveryRenderModeGivesTheSamePanelPointAndPeels(RenderMode mode)
    {
        // The panel is moved off its default place so that a conversion that leaves out the
        // panel's position gives a wrong point.
        var s = Scene(mode, new Vector2(100f, 200f));
        var curl = s.Curl;
        var local = new Vector3(250f, -150f, 0f);
        m_host.MoveToScreen(s.ScreenOf(local), 1);
        Vector3 converted = curl.transformPoint(Input.mousePosition);
        Assert.Equal(local.x, converted.x, 1);
        Assert.Equal(local.y, converted.y, 1);
        Assert.Equal(0f, converted.z);

        var finger = new Vector3(120f, -100f, 0f);
        Peel(s, finger);
        Assert.Equal(finger.x, curl.c.x, 1);
        Assert.Equal(finger.y, curl.c.y, 1);
        m_host.Release();
        m_host.RunSeconds(0.5);
        Assert.False(curl.Right!.gameObject.activeSelf);
    }

    /// <summary>
    /// Records the controller's state at the moment OnGrab is called. Both flags staying false
    /// shows that the hook runs before the page counts as held and before the flap is shown.
    /// </summary>
    private sealed class GrabWatcher : Curt_CurlEffectController
    {
        public int grabs;
        public bool draggingAtGrab;
        public bool flapShownAtGrab;

        protected override void OnGrab()
        {
            grabs++;
            draggingAtGrab = pageDragging;
            flapShownAtGrab = Right!.gameObject.activeSelf;
        }
    }

    /// <summary>A peel piece that adds a step before the grab and before the release.</summary>
    private sealed class CountingCurl : Curt_CurlEffectController
    {
        public int presses;
        public int releases;

        /// <summary>
        /// Counts before calling the base, so a press is counted even when the base then refuses
        /// it.
        /// </summary>
        public override void OnMouseDragRightPage()
        {
            presses++;
            base.OnMouseDragRightPage();
        }

        public override void OnMouseRelease()
        {
            releases++;
            base.OnMouseRelease();
        }
    }

    [Fact]
    public void TheGrabHookRunsFirstAtEveryGrabOnly()
    {
        // The last argument chooses the component the scene adds, which makes the cast below
        // valid.
        var s = new CurlTestScene(RenderMode.ScreenSpaceOverlay, default, go => go.AddComponent<GrabWatcher>());
        m_host.RunFrame();
        var curl = (GrabWatcher)s.Curl;
        Peel(s, new Vector3(120f, -100f, 0f));
        Assert.Equal(1, curl.grabs);
        Assert.False(curl.draggingAtGrab);
        Assert.False(curl.flapShownAtGrab);
        m_host.Release();
        m_host.RunSeconds(0.5);
        // The release and its animation must not call the hook, so the count stays until the next
        // Peel.
        Assert.Equal(1, curl.grabs);
        Peel(s, new Vector3(120f, -100f, 0f));
        Assert.Equal(2, curl.grabs);
        m_host.Release();
        // Switched off while the release is still running; the animation finishes regardless, so
        // the press below meets a page at rest and is refused by the flag alone.
        curl.interactable = false;
        m_host.RunSeconds(0.5);
        m_host.PressScreen(s.ScreenOf(s.HotSpot.rectTransform.anchoredPosition));
        Assert.Equal(2, curl.grabs);
        m_host.Release();
    }

    [Fact]
    public void TheHotSpotReachesTheOverridesOfAPeelPieceAlsoWhenNotInteractable()
    {
        var s = new CurlTestScene(RenderMode.ScreenSpaceOverlay, default, go => go.AddComponent<CountingCurl>());
        m_host.RunFrame();
        var curl = (CountingCurl)s.Curl;
        Peel(s, new Vector3(150f, -150f, 0f));
        Assert.Equal(1, curl.presses);
        m_host.Release();
        Assert.Equal(1, curl.releases);
        // Read straight after the release: the hold ends at once, not when the animation is over.
        Assert.False(curl.pageDragging, "the base's release still runs");

        m_host.RunSeconds(0.5);
        curl.interactable = false;
        m_host.PressScreen(s.ScreenOf(s.HotSpot.rectTransform.anchoredPosition));
        m_host.Release();
        // The hot spot calls the overrides even when interaction is off, and the refusal happens
        // in the base. A step added in an override therefore has to check interactable itself if
        // it should be skipped.
        Assert.Equal(2, curl.presses);
        Assert.Equal(2, curl.releases);
        Assert.False(curl.pageDragging);
    }
}
