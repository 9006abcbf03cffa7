/*
 * Checks the suitcase-packing mini-game: how near a thing must be dropped to snap in, what a miss
 * does, and how the last packed thing leads to a single win. Things are moved either with
 * ValiSolution.Pack or by separate press, drag and release calls where a test has to look between
 * the steps. A release sets onRightPlace at once, while the manager's count and win flag follow on
 * the next frame and the fixture's win only after the closing animation.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Vali;

[Collection("Engine")]
public sealed class ValiTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own scene
    /// and Dispose closes it.
    /// </summary>
    private readonly LevelFixture m_f = new(ValiScene.Name);

    public void Dispose() => m_f.Dispose();

    private static ValiController Manager => ValiController.instance!;

    private static ItemDrag[] Items() => Object.FindObjectsOfType<ItemDrag>();

    /// <summary>
    /// Pointer positions lie at z = 0 while the things keep their own depth, so z is dropped before
    /// a position goes to the driver.
    /// </summary>
    private static Vector3 Flat(Vector3 p) => new(p.x, p.y, 0f);

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.31f, false)]
    public void AThingLetGoNearerThanThreeTenthsToItsSpotSnapsIn(float off, bool packed)
    {
        var item = Items()[3];
        ValiSolution.Pack(m_f.Driver, item, new Vector3(off, 0f, 0f));
        Assert.Equal(packed, item.onRightPlace);
        // Gives the thing time to reach its spot, since onRightPlace is already set before its
        // position has to match.
        m_f.Driver.Wait(0.5);
        if (packed) Assert.True(Vector2.Distance(item.transform.position, item.place!.position) < 0.001f);
    }

    [Fact]
    public void ADropExactlyThreeTenthsFromTheSpotIsAMiss()
    {
        var item = Items()[5];
        Vector3 p = Flat(item.transform.position);
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(Flat(item.place!.position) + new Vector3(0.3f, 0f, 0f), 12);
        // Scene data for the case: the held thing and its spot put exactly 0.3 apart.
        item.transform.position = new Vector3(0.3f, -1f, item.transform.position.z);
        item.place.position = new Vector3(0f, -1f, 0f);
        Assert.Equal(0.3f, Vector2.Distance(item.transform.position, item.place.position));
        m_f.Driver.Release();
        Assert.False(item.onRightPlace);
    }

    [Fact]
    public void AMissedThingStaysWhereItWasLetGoAndTurnsBackToItsTilt()
    {
        // Needs a thing with a visible tilt, or turning back could not be told from staying
        // straight. DeltaAngle reads 350 as -10, so tilts to both sides qualify.
        var item = Items().First(i => Mathf.Abs(Mathf.DeltaAngle(0f, i.defaultRotation.z)) > 5f);
        Vector3 p = Flat(item.transform.position);
        Vector3 to = new(0.4f, -0.6f, 0f);
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(to, 12);
        // Time for the straightening and growing to finish while the thing is still held.
        m_f.Host.RunFrames(20);
        // Held, it straightens and grows a little.
        Assert.Equal(0f, Mathf.DeltaAngle(0f, item.transform.eulerAngles.z), 0);
        Assert.Equal(1.1f, item.transform.localScale.x, 2);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.4);
        Assert.False(item.onRightPlace);
        Assert.Equal(to.x, item.transform.position.x, 2);
        Assert.Equal(to.y, item.transform.position.y, 2);
        Assert.Equal(item.defaultRotation.z, item.transform.eulerAngles.z, 1);
        Assert.Equal(1f, item.transform.localScale.x, 3);
    }

    [Fact]
    public void APackedThingTakesNoMorePresses()
    {
        var item = Items()[0];
        ValiSolution.Pack(m_f.Driver, item);
        m_f.Driver.Wait(0.4);
        Assert.False(item.GetComponent<BoxCollider2D>().enabled);
        Vector3 at = item.transform.position;
        // Tries to drag the packed thing away from where it lies. The exact position and the count
        // of 1 show that it was neither moved nor counted twice.
        m_f.Driver.Carry(Flat(at), Flat(at) + new Vector3(1f, -1f, 0f), 10, settle: 0.3);
        Assert.Equal(at, item.transform.position);
        Assert.Equal(1, Manager.count);
    }

    [Fact]
    public void FourteenThingsDoNotWinTheFifteenthDoesOnceCountedAndTheSuitcaseCloses()
    {
        var items = Items();
        for (int i = 0; i < items.Length - 1; i++) ValiSolution.Pack(m_f.Driver, items[i]);
        m_f.Driver.Wait(1);
        Assert.Equal(14, Manager.count);
        Assert.False(Manager.win);
        var last = items[^1];
        Vector3 p = Flat(last.transform.position);
        // Packed by separate calls, so that the state can be read right after the release and
        // before the frame that counts it.
        m_f.Driver.Press(p);
        m_f.Driver.DragTo(Flat(last.place!.position), 12);
        m_f.Driver.Release();
        // Counted at its first step after it is packed, and the win follows.
        Assert.True(last.onRightPlace);
        m_f.Host.RunFrame();
        Assert.Equal(15, Manager.count);
        Assert.True(Manager.win);
        var hinge = Manager.transform.Find("Hinge")!;
        var strap = Manager.transform.Find("Strap")!;
        m_f.Driver.Wait(1.2);
        // Closed by "ValiDone", whose event called Done: "ValiFinal" keeps it shut and puts the strap round it.
        Assert.Equal(ValiScene.Closed, hinge.localScale.y, 3);
        Assert.Equal(1f, strap.localScale.x, 3);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Extra time in which a second win would show up.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
