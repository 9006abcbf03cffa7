/*
 * Checks the hair-cutting level: a tap sends out scissors, a cut hair falls and is counted once,
 * and the win needs the full count. A strand's trigger collider tells the tests whether it is
 * still uncut, and the manager's canCut whether a new snip may start. SnipAt from the solution is
 * used for ordinary cuts, while Tap presses directly to try taps at moments when they should do
 * nothing.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.CatTocThua;

[Collection("Engine")]
public sealed class CatTocThuaTests : IDisposable
{
    private readonly LevelFixture m_f = new(CatTocThuaScene.Name);

    public void Dispose() => m_f.Dispose();

    private static CatTocThua_Manager Manager => CatTocThua_Manager.instance!;

    /// <summary>
    /// Sorted by x because the search promises no order. The first and last strands are then the
    /// outermost ones, far from each other's snips.
    /// </summary>
    private static List<CatTocThua_Toc> Strands => Object.FindObjectsOfType<CatTocThua_Toc>().OrderBy(s => s.transform.position.x).ToList();

    private static int ScissorsOut => Object.FindObjectsOfType<CatTocThua_Scissor>().Length;

    private void Tap(Vector3 at) => m_f.Driver.PressAndRelease(new Vector3(at.x, at.y, 0f), 0.05, 0);

    [Fact]
    public void ATapWhileTheScissorsSnipDoesNothingAndTheSnipEndFreesTheNextCut()
    {
        var strands = Strands;
        Tap(CatTocThuaScene.SnipPoint(strands[0].transform));
        Assert.False(Manager.canCut);
        Assert.Equal(1, ScissorsOut);
        Assert.True(Manager.animator!.GetCurrentAnimatorStateInfo(0).IsName("Scare"));
        Tap(CatTocThuaScene.SnipPoint(strands[^1].transform));
        Assert.Equal(1, ScissorsOut);
        // Still a trigger, so the second tap did not cut this strand.
        Assert.True(strands[^1].pC2D!.isTrigger);
        Assert.True(m_f.Driver.WaitUntil(() => Manager.canCut, 1));
        // The scissors may still be found in the frame that frees the next cut, so they get one
        // more to go.
        m_f.Host.RunFrame();
        Assert.Equal(0, ScissorsOut);
        m_f.Host.RunSeconds(0.5);
        Assert.True(Manager.animator.GetCurrentAnimatorStateInfo(0).IsName("Waiting"));
    }

    [Fact]
    public void ACutHairFallsAndCountsOnceEvenWhenSnippedAgainOnTheFloor()
    {
        var strands = Strands;
        var cut = strands[0];
        var standing = strands[^1];
        Vector3 stands = standing.transform.position;
        CatTocThuaSolution.SnipAt(m_f.Driver, CatTocThuaScene.SnipPoint(cut.transform));
        Assert.False(cut.pC2D!.isTrigger);
        Assert.Equal(0.3f, cut.rb2D!.gravityScale);
        Assert.True(m_f.Driver.WaitUntil(() => cut.done, 4));
        Assert.Equal(1, Manager.count);
        m_f.Host.RunSeconds(1);
        // The hair comes to rest between the floor and the height below which it counts as fallen,
        // so it stays in the counting range when it is snipped again.
        Assert.InRange(cut.transform.position.y, CatTocThuaScene.FloorY, CatTocThua_Toc.FallenBelow);
        CatTocThuaSolution.SnipAt(m_f.Driver, cut.transform.position);
        m_f.Host.RunSeconds(0.5);
        Assert.Equal(1, Manager.count);
        // An uncut hair never moved.
        Assert.Equal(stands, standing.transform.position);
        Assert.True(standing.pC2D!.isTrigger);
    }

    [Fact]
    public void ThirteenFallenHairsDoNotWinAndTheFourteenthDoesOnce()
    {
        var strands = Strands;
        // Leaves the leftmost strand for last. A strand that is no longer a trigger has been cut
        // already and is passed over.
        foreach (var strand in strands.Skip(1))
            if (strand.pC2D!.isTrigger) CatTocThuaSolution.SnipAt(m_f.Driver, CatTocThuaScene.SnipPoint(strand.transform));
        Assert.True(m_f.Driver.WaitUntil(() => Manager.count == CatTocThua_Manager.StrandsToWin - 1, 5), $"count {Manager.count}");
        // Long enough for a win that came one hair too early to show.
        m_f.Host.RunRealSeconds(2);
        Assert.False(Manager.win);
        Assert.Equal(0, m_f.Wins);
        CatTocThuaSolution.SnipAt(m_f.Driver, CatTocThuaScene.SnipPoint(strands[0].transform));
        Assert.True(m_f.Driver.WaitUntil(() => Manager.win, 4));
        Assert.True(Manager.animator!.GetCurrentAnimatorStateInfo(0).IsName("Happy"));
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // After the win a tap brings no scissors.
        Tap(new Vector3(0f, 2f, 0f));
        Assert.Equal(0, ScissorsOut);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
        Assert.Equal(CatTocThua_Manager.StrandsToWin, Manager.count);
    }
}
