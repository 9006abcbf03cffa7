/*
 * Plays the cockroach level through a simulated pointer and checks kills, the counter, the
 * swatters' lifetime and the win. xUnit builds a new instance of the class for each test, so each
 * test gets its own fixture in m_f, and Dispose tears it down. A test first parks cockroaches with
 * Hold and ClearTheMiddle so that a swat meets just the intended ones, then swats through
 * DapGianSolution or taps through the driver and reads the manager's state.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DapGian;

[Collection("Engine")]
public sealed class DapGianTests : IDisposable
{
    private readonly LevelFixture m_f = new(DapGianScene.Name);

    public void Dispose() => m_f.Dispose();

    private static DapGian_Manager Manager => DapGian_Manager.instance!;

    /// <summary>
    /// Sorted by x anew at each call, so an index can mean another cockroach once they have moved.
    /// Tests take their references before they clear the middle.
    /// </summary>
    private static List<DapGian_Gian> Cockroaches => Object.FindObjectsOfType<DapGian_Gian>().OrderBy(g => g.transform.position.x).ToList();

    private static int Swatters => Object.FindObjectsOfType<Swatter>().Length;

    /// <summary>
    /// Single throws unless exactly one number is active, so reading the name also proves that no
    /// two numbers show together.
    /// </summary>
    private static string Shown => Manager.listNumber.Single(n => n.activeSelf).name;

    /// <summary>Holds a cockroach still where it is (as if it paused), far from the others.</summary>
    private void Hold(DapGian_Gian gian, Vector3 at)
    {
        gian.transform.position = at;
        gian.moveSpeed = 0f;
        gian.rotationDuration = 1000f;
    }

    /// <summary>Moves every other cockroach to the top, apart and out of the way.</summary>
    private void ClearTheMiddle(params DapGian_Gian[] keep)
    {
        int i = 0;
        foreach (var g in Cockroaches.Except(keep))
        {
            // Fills rows of four from the top left: i = 5 is column 1, row 1, at (-0.7, 1.9). Nine
            // parked cockroaches reach down to y = 0.8, clear of the swats at y = -1.
            Hold(g, new Vector3(-2.0f + 1.3f * (i % 4), 3.0f - 1.1f * (i / 4), 0f));
            i++;
        }
        m_f.Host.RunFrames(2);
    }

    [Fact]
    public void OneSwatOverTwoCockroachesKillsBothAndTheCounterShowsTheCount()
    {
        var pair = Cockroaches.Take(2).ToArray();
        ClearTheMiddle(pair);
        Hold(pair[0], new Vector3(-0.2f, -1f, 0f));
        Hold(pair[1], new Vector3(0.2f, -1f, 0f));
        m_f.Host.RunFrames(2);
        DapGianSolution.SwatAt(m_f.Driver, new Vector3(0f, -1f, 0f));
        Assert.False(pair[0].alive || pair[1].alive);
        Assert.Equal(8, Manager.count);
        Assert.Equal("Number_8", Shown);
    }

    [Fact]
    public void ADeadCockroachLiesStillAndCannotBeHitAgain()
    {
        var gian = Cockroaches[0];
        ClearTheMiddle(gian);
        Hold(gian, new Vector3(0f, -1f, 0f));
        // Hold stopped it, so it gets its speed and turning back: lying still later must come from
        // its death.
        gian.moveSpeed = 3f;
        gian.rotationDuration = 0.5f;
        m_f.Host.RunFrames(2);
        DapGianSolution.SwatAt(m_f.Driver, DapGianSolution.Ahead(gian));
        Assert.False(gian.alive);
        Assert.Equal(9, Manager.count);
        Assert.Equal("Number_9", Shown);
        Assert.True(gian.animator!.GetCurrentAnimatorStateInfo(0).IsName("Dead"));
        Assert.False(gian.GetComponent<BoxCollider2D>().enabled);
        Vector3 at = gian.transform.position;
        Quaternion facing = gian.transform.rotation;
        m_f.Host.RunSeconds(2);
        Assert.Equal(at, gian.transform.position);
        Assert.Equal(facing, gian.transform.rotation);
        DapGianSolution.SwatAt(m_f.Driver, at);
        m_f.Host.RunSeconds(0.6);
        Assert.Equal(9, Manager.count);
    }

    [Fact]
    public void TapsAreNotLimitedAndEachSwatterGoesAfterItsSwat()
    {
        ClearTheMiddle();
        // No wait is asked for between the taps, so the swatters are out together. They land at y
        // = -2, below the parked rows, and the count stays at 10.
        for (int i = 0; i < 3; i++) m_f.Driver.Tap(new Vector3(-1f + i, -2f, 0f));
        Assert.Equal(3, Swatters);
        m_f.Host.RunSeconds(DapGianScene.SwatSeconds + 0.1);
        Assert.Equal(0, Swatters);
        Assert.Equal(10, Manager.count);
    }

    [Fact]
    public void TheLastKillWinsOnceAndTheSurvivorsFreezeAndTapsBringNoMoreSwatters()
    {
        var gian = Cockroaches[0];
        ClearTheMiddle(gian);
        // As if nine were dead already.
        Manager.count = 1;
        Hold(gian, new Vector3(0f, -1f, 0f));
        m_f.Host.RunFrames(2);
        DapGianSolution.SwatAt(m_f.Driver, gian.transform.position);
        Assert.True(Manager.win);
        Assert.Equal("Number_0", Shown);
        var others = Cockroaches.Where(g => g.alive).ToList();
        // The survivors were parked at speed 0; without this their standing still would prove
        // nothing about the win.
        foreach (var g in others) g.moveSpeed = 3f;
        var at = others.Select(g => (g.transform.position, g.transform.rotation)).ToList();
        m_f.Host.RunSeconds(1.5);
        for (int i = 0; i < others.Count; i++)
        {
            Assert.True(others[i].win);
            // Walking at 3 units a second they would be far away; only the floor's push may nudge them.
            Assert.True((at[i].position - others[i].transform.position).magnitude < 0.05f, others[i].name);
        }
        m_f.Driver.Tap(new Vector3(0f, 0f, 0f));
        Assert.Equal(0, Swatters);
        // Manager.win is set at the swat, but the level's win is reported later, so it is waited
        // for. The two seconds after it would show a second report.
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
