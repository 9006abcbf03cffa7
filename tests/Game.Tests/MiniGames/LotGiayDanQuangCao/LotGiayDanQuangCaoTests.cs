/*
 * Plays the poster-tearing level: swipes lift, peel and tear posters, which then fall and are
 * counted by the manager until the level is won. Top and LotGiayDanQuangCaoSolution.Free pick a
 * poster the pointer can reach together with a grab point, and Swipe performs one press, drag and
 * release. Tearing and counting are separate moments, so tests wait for the fall before they read
 * the final count.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LotGiayDanQuangCao;

[Collection("Engine")]
public sealed class LotGiayDanQuangCaoTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets a fresh
    /// level, and Dispose closes it afterwards.
    /// </summary>
    private readonly LevelFixture m_f = new(LotGiayDanQuangCaoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LotGiayDanQuangCao_Manager Manager => LotGiayDanQuangCao_Manager.instance!;

    /// <summary>The top poster (the last one laid), at a point where the pointer takes it.</summary>
    private static (LotGiayDanQuangCao_Poster Poster, Vector3 Grab) Top()
        => LotGiayDanQuangCaoSolution.Free(Manager.posters);

    private void Swipe(Vector3 grab, float dx)
    {
        m_f.Driver.Press(grab);
        m_f.Driver.DragTo(grab + new Vector3(dx, 0f, 0f), 12);
        m_f.Driver.Release();
    }

    [Fact]
    public void ThreeShortSwipesLiftPeelAndTearAPosterAndOneLongSwipeDoesAllAtOnce()
    {
        var (poster, grab) = Top();
        Assert.Equal(0f, poster.rb2D!.gravityScale);
        // The three flags stand for lifted, peeled and torn, and one short swipe sets just the
        // next of them.
        var expected = new[] { new[] { true, false, false }, new[] { true, true, false }, new[] { true, true, true } };
        for (int i = 0; i < 3; i++)
        {
            Swipe(grab, 0.6f);
            Assert.Equal(expected[i], poster.step);
            Assert.True(poster.canCheck);
        }
        Assert.Equal(1f, poster.rb2D.gravityScale);

        var (other, at) = LotGiayDanQuangCaoSolution.Free(Manager.posters.Where(p => p != poster).ToList());
        m_f.Driver.Press(at);
        m_f.Driver.DragTo(at + new Vector3(-2.2f, 0f, 0f), 20);
        // Read before the release, so the single drag itself must have gone through the three
        // stages.
        Assert.Equal(new[] { true, true, true }, other.step);
        Assert.Equal(1f, other.rb2D!.gravityScale);
        m_f.Driver.Release();
    }

    /// <summary>
    /// A first swipe to the right shows picture 0, to the left picture 2. A second one the same way
    /// gives 1 or 3, while a change of direction gives 4 from either side.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, 0, 1)]
    [InlineData(0.6f, -0.6f, 0, 4)]
    [InlineData(-0.6f, -0.6f, 2, 3)]
    [InlineData(-0.6f, 0.6f, 2, 4)]
    public void TheSideOfTheFirstPeelDecidesTheSecondPicture(float first, float second, int lifted, int peeled)
    {
        var (poster, grab) = Top();
        var picture = poster.spriteRenderer!;
        Swipe(grab, first);
        Assert.Same(poster.sprite[lifted], picture.sprite);
        Assert.Equal(first > 0f, poster.right);
        Swipe(grab, second);
        Assert.Same(poster.sprite[peeled], picture.sprite);
        // The trigger polygon is made again for the new picture: the folded corner takes no press.
        var polygon = poster.GetComponent<PolygonCollider2D>();
        Assert.True(polygon.isTrigger);
        Assert.Equal(poster.Outline(picture.sprite), polygon.points);
    }

    [Fact]
    public void ATornPosterLetGoHighFallsAndCountsOnlyBelowMinusSeven()
    {
        var (poster, grab) = Top();
        m_f.Driver.Press(grab);
        m_f.Driver.DragTo(grab + new Vector3(-2.2f, 1f, 0f), 20);
        m_f.Driver.Release();
        m_f.Host.RunFrames(10);
        Assert.True(poster.transform.position.y > -5f);
        Assert.Equal(0, Manager.count);
        // The variable is never reassigned, so this becomes true through the engine's equality,
        // which treats a destroyed object as null.
        Assert.True(m_f.Driver.WaitUntil(() => poster == null, 4));
        Assert.Equal(1, Manager.count);
    }

    [Fact]
    public void EightPostersWinAndTheNinthDoesNotWinAgain()
    {
        Assert.Equal(9, Manager.posters.Count);
        // All nine torn off one after another, without waiting for them to fall.
        var left = Manager.posters.ToList();
        while (left.Count > 0)
        {
            var (poster, grab) = LotGiayDanQuangCaoSolution.Free(left);
            left.Remove(poster);
            LotGiayDanQuangCaoSolution.Swipe(m_f.Driver, grab, LotGiayDanQuangCaoSolution.TearSwipe);
            // Eight are torn by now but have not fallen far enough to count, so tearing alone does
            // not win.
            if (left.Count == 1) Assert.Equal(0, m_f.Wins);
        }
        Assert.True(m_f.Driver.WaitUntil(() => Manager.count == 9, 5));
        Assert.True(Manager.win);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
