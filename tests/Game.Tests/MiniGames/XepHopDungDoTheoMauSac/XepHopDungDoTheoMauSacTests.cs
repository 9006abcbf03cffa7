/*
 * Checks the sorting of things into crates by kind, where a crate is right only when it holds the
 * whole of one kind and nothing else. The fixture is a field, and xUnit builds a new instance of
 * the class for each test, so every test gets a freshly loaded level that Dispose closes. Put and
 * TakeOut move things by simulated drags; the tests then read the crate's item list and correct
 * flag, and the manager's win flag, which changes only at a release.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepHopDungDoTheoMauSac;

[Collection("Engine")]
public sealed class XepHopDungDoTheoMauSacTests : IDisposable
{
    private readonly LevelFixture m_f = new(XepHopDungDoTheoMauSacScene.Name);

    public void Dispose() => m_f.Dispose();

    private static XepHopDungDoTheoMauSac_Manager Manager => XepHopDungDoTheoMauSac_Manager.instance!;

    private static List<XepHopDungDoTheoMauSac_Item> OfKind(int kind)
        => XepHopDungDoTheoMauSacSolution.Things().Where(t => t.type == kind).ToList();

    private void Put(XepHopDungDoTheoMauSac_Item thing, int crate, int slot)
        => XepHopDungDoTheoMauSacSolution.Put(m_f.Driver, thing, crate, slot);

    /// <summary>
    /// Lets the thing go at (0, 1), a point where no crate counts it.
    /// </summary>
    private void TakeOut(XepHopDungDoTheoMauSac_Item thing)
        => VorCarry.Carry(m_f.Driver, thing.transform, new Vector3(0f, 1f, 0f), 20, 0.3);

    [Fact]
    public void ACrateIsRightOnlyWithEveryThingOfOneKindAndNothingElse()
    {
        var crate = Manager.box[0];
        var red = OfKind(0);
        Put(red[0], 0, 0);
        Put(red[1], 0, 1);
        // Two of three reds.
        Assert.Equal(2, crate.item.Count);
        Assert.False(crate.correct);
        var blue = OfKind(1)[0];
        // Slot 1 already has a red thing. A slot is only a position to drop at, not a place that
        // can be taken, so the crate now counts both.
        Put(blue, 0, 1);
        Put(red[2], 0, 2);
        // Three reds and a yellow one.
        Assert.Equal(4, crate.item.Count);
        Assert.False(crate.correct);
        TakeOut(blue);
        // Removing the odd thing is enough: the crate is judged again without any red one being
        // moved.
        Assert.True(crate.correct);
        // Both lists are sorted by instance id, so the order of arrival does not matter but a
        // missing, foreign or doubled thing fails.
        Assert.Equal(red.OrderBy(r => r.GetInstanceID()), crate.item.OrderBy(r => r.GetInstanceID()));
        // The last thing out leaves it empty and not right.
        foreach (var r in red) TakeOut(r);
        Assert.Empty(crate.item);
        Assert.False(crate.correct);
    }

    [Fact]
    public void AThingStaysWhereItIsLetGoAndKeepsItsDepth()
    {
        var thing = OfKind(2)[0];
        Vector3 p = thing.transform.position;
        VorCarry.Carry(m_f.Driver, thing.transform, p + new Vector3(0.7f, -0.4f, 0f), 10, 0.5);
        // The distance is taken in three dimensions, so a change of depth would fail here as well.
        Assert.True(Vector3.Distance(p + new Vector3(0.7f, -0.4f, 0f), thing.transform.position) < 1e-3f);
    }

    [Fact]
    public void TheWinTestRunsOnlyAtAReleaseAndWinsOnce()
    {
        var things = XepHopDungDoTheoMauSacSolution.Things();
        var last = things[^1];
        // Counts the things already placed per kind, which gives the next slot. Kinds 0, 0, 1 go
        // to slots 0, 1, 0, and after the loop the entry for the last thing's kind is the slot
        // still open.
        var seen = new int[3];
        foreach (var thing in things.Take(things.Count - 1)) Put(thing, thing.type, seen[thing.type]++);
        // The last thing brought into its crate and held there: every crate is right, but no release yet.
        Vector3 p = last.transform.position;
        Vector3 to = XepHopDungDoTheoMauSacSolution.SpotIn(last.type, seen[last.type]);
        m_f.Driver.Press(new Vector3(p.x, p.y, 0f));
        m_f.Driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        m_f.Driver.Wait(0.3);
        // Crates update while the thing is still held, so all of them being right is not yet a
        // win.
        Assert.All(Manager.box, b => Assert.True(b.correct));
        Assert.False(Manager.win);
        m_f.Driver.Release();
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // Things may still be moved after the win; the game does not win again.
        TakeOut(last);
        Put(last, last.type, 2);
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
