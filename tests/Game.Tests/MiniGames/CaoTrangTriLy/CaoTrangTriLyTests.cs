/*
 * Checks a level where a knife's blade is passed over glasses until each has gone through its
 * stages, and where two panels jump past each other to keep a row going. The blade's exits shrink
 * a glass's mask, an emptied mask moves the glass to its next stage, and the last stage marks it
 * done. HoldBladeAt must come first, because MoveBladeTo and PassesToNextStage only drag and rely
 * on the knife being held already. Each test has a fixture of its own.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.CaoTrangTriLy;

[Collection("Engine")]
public sealed class CaoTrangTriLyTests : IDisposable
{
    private readonly LevelFixture m_f = new(CaoTrangTriLyScene.Name);

    public void Dispose() => m_f.Dispose();

    private static global::CaoTrangTriLy Manager => global::CaoTrangTriLy.instance!;

    private static CaoTrangTriLy_Cao Knife => Object.FindObjectOfType<CaoTrangTriLy_Cao>();

    private static CaoTrangTriLy_Parallax Panel(string name) => GameObject.Find(name).GetComponent<CaoTrangTriLy_Parallax>();

    /// <summary>The glass standing in the middle at the start.</summary>
    private static CaoTrangTriLy_HoaVan Middle => Manager.hoavan.OrderBy(h => Mathf.Abs(h.transform.position.x)).First();

    /// <summary>Takes the knife and puts its blade on <paramref name="glass"/>'s centre plus <paramref name="dx"/>.</summary>
    private void HoldBladeAt(CaoTrangTriLy_HoaVan glass, float dx)
    {
        Vector3 grab = Knife.transform.position;
        m_f.Driver.Press(new Vector3(grab.x, grab.y, 0f));
        // The knife grows when it is taken and MoveBladeTo measures the blade at the current
        // scale, so the growth gets time to finish first.
        m_f.Host.RunSeconds(0.35);
        // Below the glass first, so the blade comes up beside it without crossing it.
        MoveBladeTo(glass, dx, -2f);
        MoveBladeTo(glass, dx);
    }

    private void MoveBladeTo(CaoTrangTriLy_HoaVan glass, float dx, float dy = 0f)
    {
        // TransformPoint takes in the knife's present scale and rotation, so the offset is
        // measured anew for each move. The pointer then goes to the wanted blade point less that
        // offset.
        Vector3 blade = Knife.transform.TransformPoint(CaoTrangTriLyScene.BladeOffset) - Knife.transform.position;
        Vector3 to = glass.transform.position + new Vector3(dx, dy, 0f) - blade;
        m_f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 10);
    }

    /// <summary>Passes (exits of the blade) until the glass's stage moves on.</summary>
    private int PassesToNextStage(CaoTrangTriLy_HoaVan glass)
    {
        int stage = glass.time, passes = 0;
        // The blade must start beside the glass. Each turn enters at the centre and leaves to the
        // right, then to the left on the next, which makes one exit a turn. The limit of 20 makes
        // a stage that never moves on return a number that fails the caller's check instead of
        // looping for ever.
        while (glass.time == stage && passes < 20)
        {
            MoveBladeTo(glass, 0f);
            MoveBladeTo(glass, passes % 2 == 0 ? 1.15f : -1.15f);
            passes++;
        }
        return passes;
    }

    [Fact]
    public void APassCountsWhenTheBladeLeavesTheGlassNotWhenItEnters()
    {
        var glass = Middle;
        HoldBladeAt(glass, -1.15f);
        MoveBladeTo(glass, 0f);
        // The blade is on the glass and the mask is still whole; the exit below takes off 0.2.
        Assert.Equal(1f, glass.mask!.localScale.x, 4);
        MoveBladeTo(glass, 1.15f);
        Assert.Equal(0.8f, glass.mask.localScale.x, 4);
        m_f.Driver.Release();
    }

    [Fact]
    public void EachStageNeedsFewerPassesAndTheFourthCompletesTheGlass()
    {
        var glass = Middle;
        HoldBladeAt(glass, -1.15f);
        var passes = new List<int>();
        for (int stage = 0; stage < CaoTrangTriLy_HoaVan.Stages; stage++) passes.Add(PassesToNextStage(glass));
        m_f.Driver.Release();
        // From a mask of 1: five or six passes (1 - 5 x 0.2 may stay just above 0), then one fewer each stage.
        Assert.InRange(passes[0], 5, 6);
        // The second stage starts from a mask of 0.8, so four passes of 0.2 empty it, or five when
        // rounding leaves a trace above 0.
        Assert.InRange(passes[1], 4, 5);
        Assert.InRange(passes[2], 3, 4);
        Assert.InRange(passes[3], 2, 3);
        Assert.True(glass.done);
        foreach (var egg in glass.egg)
        {
            Assert.Equal(SpriteMaskInteraction.None, egg!.maskInteraction);
            Assert.Equal(10, egg.sortingOrder);
        }
        // Done: further passes change nothing.
        float mask = glass.mask!.localScale.x;
        HoldBladeAt(glass, -1.15f);
        MoveBladeTo(glass, 1.15f);
        m_f.Driver.Release();
        Assert.Equal(mask, glass.mask.localScale.x);
        // The other glasses are not done, so finishing this one must not win.
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void AGlassWithoutAPictureForAStageStillMovesOn()
    {
        var glass = Middle;
        glass.egg[0] = null;
        HoldBladeAt(glass, -1.15f);
        PassesToNextStage(glass);
        m_f.Driver.Release();
        // The stage moves on and the mask is refilled to 0.8, the second stage's start, just as
        // with a picture.
        Assert.Equal(1, glass.time);
        Assert.Equal(0.8f, glass.mask!.localScale.x, 4);
    }

    [Theory]
    [InlineData(-4.57f, false)]
    [InlineData(-4.59f, true)]
    [InlineData(4.9f, false)]
    [InlineData(4.91f, true)]
    public void APanelJumpsPastTheOtherOnlyBeyondItsBound(float x, bool jumps)
    {
        var b = Panel("PanelB");
        var a = Panel("PanelA");
        Vector3 aAt = a.transform.position;
        b.transform.position = new Vector3(x, b.transform.position.y, 0f);
        m_f.Host.RunFrame();
        // Beyond the left bound B lands one distance to the right of A, and beyond the right bound
        // one distance to its left. Within the bounds it keeps the x it was given.
        float expected = !jumps ? x : x < 0f ? aAt.x + b.distance : aAt.x - b.distance;
        Assert.Equal(expected, b.transform.position.x, 3);
        Assert.Equal(aAt, a.transform.position);
    }

    [Fact]
    public void AHeldPanelThatJumpsStaysWhereTheJumpPutItWhileTheFingerGoesOn()
    {
        var a = Panel("PanelA");
        var b = Panel("PanelB");
        // Pressed on B's shelf, left of A (the carousel takes the press on A), and dragged right far enough for
        // A to pass its right bound: A jumps to B's far side.
        float y = b.transform.position.y;
        float grab = a.transform.position.x - 2.5f;
        m_f.Driver.Press(new Vector3(grab, y, 0f));
        // The press is 2.5 left of A, so a finger at 2.7 would carry A to 5.2, past the right
        // bound of about 4.9. That holds wherever A started.
        m_f.Driver.DragTo(new Vector3(2.7f, y, 0f), 40);
        Assert.True(a.transform.position.x < 0f, $"A is at {a.transform.position.x}");
        var seen = new List<float>();
        // Single steps of 0.01 show up a drag that still measures from before the jump: A would
        // leap back instead of moving by 0.01.
        for (int i = 1; i <= 6; i++)
        {
            m_f.Driver.DragTo(new Vector3(2.7f + 0.01f * i, y, 0f), 1);
            seen.Add(a.transform.position.x);
        }
        m_f.Driver.Release();
        // A moves by the finger only, and B stays one panel distance to its right.
        for (int i = 1; i < seen.Count; i++) Assert.Equal(seen[i - 1] + 0.01f, seen[i], 2);
        Assert.True(seen[^1] < 0f);
        Assert.Equal(a.transform.position.x + CaoTrangTriLyScene.PanelDistance, b.transform.position.x, 3);
        m_f.Host.RunFrames(3);
        Assert.Equal(seen[^1], a.transform.position.x, 3);
    }

    [Fact]
    public void TheKnifeGoesHomeWhenReleasedEvenAfterTheWin()
    {
        // Marked done directly, so that only the first glass is left to play.
        foreach (var glass in Manager.hoavan.Skip(1)) glass.done = true;
        var last = Manager.hoavan[0];
        CaoTrangTriLySolution.BringToMiddle(m_f.Driver, last);
        HoldBladeAt(last, -1.15f);
        for (int stage = 0; stage < CaoTrangTriLy_HoaVan.Stages; stage++) PassesToNextStage(last);
        Assert.True(last.done);
        // Shows that the held knife really is larger, so the check for a scale of 1 after the
        // release means something.
        Assert.True(Knife.transform.localScale.x > 1.1f);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.35);
        Assert.Equal(CaoTrangTriLyScene.ScraperRest, Knife.transform.position);
        Assert.Equal(1f, Knife.transform.localScale.x, 3);
        // DeltaAngle makes an angle just under 360 count as just under 0, which a plain comparison
        // would reject.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, Knife.transform.eulerAngles.z), 2);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }
}
