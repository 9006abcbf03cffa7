/*
 * Checks the totem level, where the blocks of one column are lifted through each other until each
 * stands at its place. m_f opens a fresh scene for every test, and the constructor lets half a
 * second pass before any position is read. AtLevel picks a block by its starting height, Block by
 * its index in the manager's array. At turns a block into a pointer position, which the driver
 * then presses, drags and releases.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepTotem;

[Collection("Engine")]
public sealed class XepTotemTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepTotemScene.Name);

    public XepTotemTests() => m_f.Driver.Wait(0.5);

    public void Dispose() => m_f.Dispose();

    private static XepTotem_Manager Manager => XepTotem_Manager.instance!;

    private static XepTotem_Totem Block(int i) => Manager.totem[i];

    /// <summary>The block standing <paramref name="level"/> blocks above the bottom at the start.</summary>
    private static XepTotem_Totem AtLevel(int level) => Block(XepTotemScene.StartOrder[level]);

    /// <summary>
    /// Lies 0.3 to the right of the block's centre, at z 0. Tests drag relative to this point, so a
    /// free block's height should change by the same amount as the pointer's.
    /// </summary>
    private static Vector3 At(Component c) => new(c.transform.position.x + 0.3f, c.transform.position.y, 0f);

    [Fact]
    public void ABlockMovesOnlyUpAndDownAndIsHeldAtTheFloorOfTheColumn()
    {
        var block = AtLevel(0);
        Vector3 p = At(block);
        m_f.Driver.Press(p);
        // One drag goes both sideways and below the floor, so it tests both limits: x stays 0 and
        // y stops at Floor.
        m_f.Driver.DragTo(p + new Vector3(1.2f, -1.5f, 0f), 10);
        m_f.Host.RunFrame();
        Assert.Equal(0f, block.transform.position.x, 3);
        Assert.Equal(XepTotem_Totem.Floor, block.transform.position.y, 3);
        m_f.Driver.Release();
    }

    [Fact]
    public void AHeldBlockPassesThroughTheOthersAndLetGoItsBoxGrowsBackFromNothingInATenthOfASecond()
    {
        var block = AtLevel(1);
        var box = block.GetComponent<BoxCollider2D>();
        Vector3 p = At(block);
        m_f.Driver.Press(p);
        Assert.True(box.isTrigger);
        m_f.Driver.DragTo(p + new Vector3(0f, 2.2f, 0f), 20);
        m_f.Host.RunFrame();
        // Two blocks higher, right through the ones above.
        Assert.Equal(p.y + 2.2f, block.transform.position.y, 2);
        m_f.Driver.Release();
        Assert.False(box.isTrigger);
        // Read straight after the release, when the box may be at most half its height; 0.12 s
        // later, just past the tenth of a second, it must be full again.
        Assert.InRange(box.size.y, 0f, block.defaultSizeY * 0.5f);
        m_f.Driver.Wait(0.12);
        Assert.Equal(block.defaultSizeY, box.size.y, 4);
    }

    [Theory]
    [InlineData(40f, true)]
    [InlineData(-40f, true)]
    [InlineData(25f, false)]
    [InlineData(-25f, false)]
    public void ABlockKnockedOverMoreThanThirtyDegreesEitherWayStandsUpAgainInAThirdOfASecond(float tilt, bool rights)
    {
        // The top block, knocked over (as a fall would): nothing leans on it, so only its own step turns it.
        var block = AtLevel(4);
        var body = block.GetComponent<Rigidbody2D>();
        // With the body frozen, physics cannot turn the block, so a change of angle has to come
        // from script.
        body.constraints = RigidbodyConstraints2D.FreezeAll;
        block.transform.eulerAngles = new Vector3(0f, 0f, tilt);
        m_f.Host.RunFrame();
        m_f.Driver.Wait(0.35);
        // eulerAngles reports 0 to 360, so a tilt of -40 reads back as 320; DeltaAngle turns it
        // into -40 again.
        float now = Mathf.DeltaAngle(0f, block.transform.eulerAngles.z);
        if (rights) Assert.InRange(now, -1f, 1f);
        else Assert.Equal(tilt, now, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void APressWithFewerThanSevenClipsStillTakesTheBlock(int clips)
    {
        // Drawn from the clips there are: a press never indexes past the end of the list.
        Manager.oh = Enumerable.Range(0, clips).Select(_ => SceneKit.Clip("pop")).ToArray();
        int exceptions = Debug.exceptionCount;
        // Twelve presses repeat the clip choice often enough to reach different clips, and the
        // modulo starts over at the first block when the array is shorter. The 0.15 s wait
        // outlasts the box's regrowth before the next press.
        for (int i = 0; i < 12; i++)
        {
            var block = Block(i % Manager.totem.Length);
            m_f.Driver.Press(At(block));
            Assert.True(block.GetComponent<BoxCollider2D>().isTrigger);
            m_f.Driver.Release();
            m_f.Driver.Wait(0.15);
        }
        Assert.Equal(exceptions, Debug.exceptionCount);
    }

    [Fact]
    public void ThePoleWinsWhileTheLastBlockIsStillHeldInItsSpotAndOnlyOnce()
    {
        new XepTotemSolution().WrongMove(m_f.Driver);
        Assert.False(Manager.win);
        var last = XepTotemSolution.Lifts(Manager.totem).Last();
        Vector3 p = At(last);
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(new Vector3(p.x, last.place!.position.y, 0f), 30);
        // The blocks above it have dropped into its gap; held in its spot, the pole is finished.
        m_f.Driver.WaitUntil(() => Manager.win, 2);
        // The result of the wait is ignored so that this assert can fail with a list of each
        // block's height beside the height of its place.
        Assert.True(Manager.win, string.Join(" ", Manager.totem.Select(b => $"{b.name}:{b.transform.position.y:F3}/{b.place!.position.y:F2}")));
        Assert.True(last.GetComponent<BoxCollider2D>().isTrigger);
        m_f.Driver.Release();
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Won: the blocks no longer answer the pointer.
        var block = Block(0);
        Vector3 q = At(block);
        m_f.Driver.Carry(q, q + new Vector3(0f, 1.5f, 0f), 10, settle: 1);
        // Compared to one decimal: a slight settling passes, the attempted lift of 1.5 would not.
        Assert.Equal(q.y, block.transform.position.y, 1);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
