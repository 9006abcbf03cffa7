/*
 * Plays the triple-matching level by tapping items into a tray of three drops, and checks the
 * heap, the verdict on a full tray and the win. Each test starts from a fresh level that has
 * already run for 1.5 s. A tapped item goes into the next drop; the third sets full, and about a
 * second after the finger leaves the manager judges the tray. Three equal pictures are destroyed
 * and raise countToWin, while any other set is thrown back above the heap. Seven matches win the
 * level.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Match3;

[Collection("Engine")]
public sealed class Match3Tests : IDisposable
{
    private readonly LevelFixture m_f = new(Match3Scene.Name);

    /// <summary>
    /// Field initialisers run before the constructor body, so the level is already loaded when this
    /// wait begins.
    /// </summary>
    public Match3Tests() => m_f.Driver.Wait(1.5);

    public void Dispose() => m_f.Dispose();

    private static Match3_Manager Manager => Match3_Manager.instance!;

    /// <summary>
    /// Returns up to count loose items that share the picture of the first loose one. The copy p is
    /// needed because a lambda cannot capture an out parameter.
    /// </summary>
    private static List<Match3_Item> OfOnePicture(int count, out Sprite picture)
    {
        var loose = Match3Solution.Loose();
        var p = Match3Solution.Picture(loose[0]);
        picture = p;
        return loose.Where(i => Match3Solution.Picture(i) == p).Take(count).ToList();
    }

    private void Tap(Match3_Item item) => Match3Solution.Tap(m_f.Driver, item);

    [Fact]
    public void TheHeapHoldsSevenTriplesAndTheSeventhMatchWinsOnce()
    {
        var all = Object.FindObjectsOfType<Match3_Item>();
        Assert.Equal(21, all.Length);
        Assert.All(all.GroupBy(Match3Solution.Picture), g => Assert.Equal(3, g.Count()));
        Assert.Equal(7, all.Select(Match3Solution.Picture).Distinct().Count());
        new Match3Solution().Solve(m_f.Driver);
        Assert.Equal(7, Manager.countToWin);
        Assert.Empty(Object.FindObjectsOfType<Match3_Item>());
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // A further two seconds would reveal a win that is raised twice.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void TheTrayIsJudgedASecondAfterTheLastReleaseAndRefusesTapsTillThen()
    {
        var three = OfOnePicture(3, out _);
        foreach (var item in three.Take(2)) Tap(item);
        var third = three[2];
        Vector3 at = third.transform.position;
        // The third item is pressed without a release, because the test has to hold the finger
        // down past the normal delay.
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        Assert.True(Manager.full);
        m_f.Host.RunRealSeconds(1.5);
        // Held: the check waits for the finger to leave.
        Assert.Equal(0, Manager.countToWin);
        m_f.Driver.Release();
        var other = Match3Solution.Loose().First();
        // The timing runs from the release above: 0.5 s, then a refused tap, then 0.4 s with no
        // verdict yet, and 0.1 s more brings it. The refused tap must not restart the second, or
        // the count would still be 0 at the end.
        m_f.Host.RunRealSeconds(0.5);
        Vector3 o = other.transform.position;
        m_f.Driver.Press(new Vector3(o.x, o.y, 0f));
        m_f.Driver.Release();
        Assert.False(Manager.InTray(other));
        m_f.Host.RunRealSeconds(0.4);
        Assert.Equal(0, Manager.countToWin);
        m_f.Host.RunRealSeconds(0.1);
        Assert.Equal(1, Manager.countToWin);
        // The list still holds its references, so the == operator is used here: it reports a
        // destroyed object as null, which a plain reference check would not.
        Assert.All(three, i => Assert.True(i == null));
        Assert.All(Manager.drops, d => Assert.Null(d.child));
        Assert.False(Manager.step1 || Manager.step2 || Manager.step3 || Manager.full);
        // The same item that was refused before is now accepted, and it goes into the first drop
        // again.
        Tap(other);
        Assert.Same(other, Manager.drops[0].child);
    }

    [Fact]
    public void TwoOfAKindAndAnotherAllFallBackFromAboveTheScreen()
    {
        var two = OfOnePicture(2, out var picture);
        var odd = Match3Solution.Loose().First(i => Match3Solution.Picture(i) != picture);
        var three = two.Append(odd).ToList();
        foreach (var item in three) Tap(item);
        // Items in the tray are triggers. They must become solid, dynamic bodies again when thrown
        // back, or they would not come to rest in the box.
        Assert.All(three, i => Assert.True(i.pC2D!.isTrigger));
        Assert.True(m_f.Driver.WaitUntil(() => !Manager.full, 1));
        Assert.Equal(0, Manager.countToWin);
        Assert.All(Manager.drops, d => Assert.Null(d.child));
        Assert.False(Manager.full);
        foreach (var item in three)
        {
            // Read as soon as full is cleared, while the items are still high above the box; the
            // check after 5 s shows that they have fallen back into it.
            Assert.InRange(item.transform.position.y, 6.9f, 20f);
            Assert.InRange(item.transform.position.x, -1.3f, 1.3f);
            Assert.Equal(RigidbodyType2D.Dynamic, item.rb2D!.bodyType);
            Assert.False(item.pC2D!.isTrigger);
        }
        m_f.Host.RunRealSeconds(5);
        Assert.All(three, i => Assert.InRange(i.transform.position.y, Match3Scene.BoxFloor, Match3Scene.BoxFloor + 5f));
        // A returned item must have its heap scale of 0.4 again.
        Assert.All(three, i => Assert.Equal(0.4f, i.transform.localScale.x, 3));
    }

    [Fact]
    public void AnItemAlreadyInTheTrayIgnoresTapsSoOneItemIsNoMatch()
    {
        var item = Match3Solution.Loose().First();
        // The first tap fills drop 0 and the other two must do nothing. If they counted, one item
        // would fill the tray and match itself.
        for (int i = 0; i < 3; i++) Tap(item);
        Assert.Same(item, Manager.drops[0].child);
        Assert.Null(Manager.drops[1].child);
        Assert.Null(Manager.drops[2].child);
        Assert.True(Manager.step1);
        Assert.False(Manager.step2 || Manager.full || Manager.canCheck);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(0, Manager.countToWin);
        Assert.True(item != null);
        Assert.Same(item, Manager.drops[0].child);
    }
}
