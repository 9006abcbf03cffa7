/*
 * Plays the wall-breaking level with simulated taps and checks hit counting, the pause between
 * taps, debris physics, camera shake and the win. xUnit builds a new instance of the class for
 * each test, so the fixture field loads a level that no other test has touched; the constructor
 * then gets past the rating prompt and Dispose ends the level. The helpers read the live scene
 * through the manager's static instance and object searches, so they only mean something while
 * that fixture is alive. Tests act through PhaVoBucTuongSolution and then read the state of walls,
 * hammers and scraps.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.PhaVoBucTuong;

[Collection("Engine")]
public sealed class PhaVoBucTuongTests : IDisposable
{
    private readonly LevelFixture m_f = new(PhaVoBucTuongScene.Name);

    public PhaVoBucTuongTests() => m_f.Driver.WaitForRatingPromptAndSayLater();

    public void Dispose() => m_f.Dispose();

    private static PhaVoBucTuong_Manager Manager => PhaVoBucTuong_Manager.instance!;

    /// <summary>
    /// Sections are stored row by row with row 0 on top, so Wall(1, c) lies Columns entries after
    /// Wall(0, c), the section directly above it.
    /// </summary>
    private static PhaVoBucTuong_Wall Wall(int row, int column) => Manager.walls[row * PhaVoBucTuongScene.Columns + column];

    private static int ActiveHammers => Object.FindObjectsOfType<PhaVoBucTuong_Hammer>().Length;

    /// <summary>
    /// Positions are compared in x and y only, so a hammer drawn at another depth still matches.
    /// </summary>
    private static int HammersAt(Vector3 at)
        => Object.FindObjectsOfType<PhaVoBucTuong_Hammer>().Count(h => Vector2.Distance(h.transform.position, at) < 0.01f);

    private static Transform Cam => Camera.main.transform;

    [Fact]
    public void ASectionUnderAStandingOneNeverCountsAHit()
    {
        // Four hits are one more than the three that break an uncovered section, so any hit
        // wrongly counted here would show.
        var lower = Wall(1, 0);
        for (int i = 0; i < 4; i++) PhaVoBucTuongSolution.Hit(m_f.Driver, lower.transform.position);
        Assert.Equal(0, lower.count);
        Assert.False(lower.broken);
        Assert.Equal(0, Wall(0, 0).count);
    }

    [Fact]
    public void ASectionBreaksOnItsThirdCountedHitAndLaterHammersDoNothing()
    {
        var top = Wall(0, 1);
        PhaVoBucTuongSolution.Hit(m_f.Driver, top.transform.position);
        PhaVoBucTuongSolution.Hit(m_f.Driver, top.transform.position);
        Assert.Equal(2, top.count);
        Assert.False(top.broken);
        Assert.Empty(Object.FindObjectsOfType<PhaVoBucTuong_Scrap>());
        PhaVoBucTuongSolution.Hit(m_f.Driver, top.transform.position);
        Assert.True(top.broken);
        Assert.Equal(0f, top.spriteRenderer!.color.a);
        Assert.NotEmpty(Object.FindObjectsOfType<PhaVoBucTuong_Scrap>());
        PhaVoBucTuongSolution.Hit(m_f.Driver, top.transform.position);
        Assert.Equal(3, top.count);
        // Now the section below counts.
        var below = Wall(1, 1);
        PhaVoBucTuongSolution.Hit(m_f.Driver, below.transform.position);
        Assert.Equal(1, below.count);
    }

    [Fact]
    public void ASecondTapWithinThreeTenthsOfASecondBringsNoHammer()
    {
        // No wait separates these two taps, so the second falls inside TapPause.
        m_f.Driver.Tap(new Vector3(0f, -3f, 0f));
        m_f.Driver.Tap(new Vector3(1f, -3f, 0f));
        Assert.Equal(1, ActiveHammers);
        Assert.Equal(0, HammersAt(new Vector3(1f, -3f, 0f)));
        m_f.Host.RunRealSeconds(PhaVoBucTuong_Manager.TapPause);
        m_f.Driver.Tap(new Vector3(1f, -3f, 0f));
        // Looks for a hammer at the tapped point instead of counting them all, so it does not
        // matter whether the first one is still out.
        Assert.Equal(1, HammersAt(new Vector3(1f, -3f, 0f)));
        m_f.Host.RunSeconds(PhaVoBucTuongScene.SwingSeconds + 0.1);
        Assert.Equal(0, ActiveHammers);
    }

    [Fact]
    public void DebrisInsideTheTouchSurfaceTurnsSolidAtOnceAndStopsDeadTwoSecondsLater()
    {
        PhaVoBucTuongSolution.Break(m_f.Driver, Wall(0, 0));
        var scraps = Object.FindObjectsOfType<PhaVoBucTuong_Scrap>();
        Assert.NotEmpty(scraps);
        Assert.All(scraps, s => Assert.False(s.pc2D!.isTrigger));
        Assert.All(scraps, s => Assert.False(s.done));
        m_f.Host.RunRealSeconds(2.05);
        Assert.All(scraps, s => Assert.True(s.done));
        // What lies on the yard stays put.
        m_f.Host.RunSeconds(2);
        // Sampled after the pile has had time to settle; each scrap may then drift less than 0.05
        // in the next second.
        Vector3[] at = scraps.Select(s => s.transform.position).ToArray();
        m_f.Host.RunSeconds(1);
        for (int i = 0; i < scraps.Length; i++) Assert.True((scraps[i].transform.position - at[i]).magnitude < 0.05f);
        Assert.All(scraps, s => Assert.True(s.transform.position.y > PhaVoBucTuongScene.FloorTop - 0.1f));
    }

    [Fact]
    public void OverlappingShakesLeaveTheCameraWhereItRests()
    {
        Vector3 rest = Cam.position;
        var top = Wall(0, 0);
        // A break's long shake, hit again and again while it runs.
        PhaVoBucTuongSolution.Break(m_f.Driver, top);
        for (int i = 0; i < 3; i++) PhaVoBucTuongSolution.Hit(m_f.Driver, Wall(1, 1).transform.position);
        m_f.Host.RunSeconds(1.2);
        Assert.Equal(rest, Cam.position);
    }

    [Fact]
    public void TheLastBreakWinsOnceAndTheYardLetsTheDebrisFall()
    {
        // Array order runs from the top row down, so each section is already uncovered when its
        // turn comes. The reverse order would hit covered sections, whose hits do not count.
        foreach (var wall in Manager.walls.Take(5)) PhaVoBucTuongSolution.Break(m_f.Driver, wall);
        Assert.False(Manager.win);
        // The manager's collider holds the debris while it is solid; the win turns it into a
        // trigger, which lets scraps through.
        Assert.False(Manager.cl2D!.isTrigger);
        PhaVoBucTuongSolution.Break(m_f.Driver, Manager.walls[5]);
        Assert.True(Manager.win);
        Assert.True(Manager.cl2D.isTrigger);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
