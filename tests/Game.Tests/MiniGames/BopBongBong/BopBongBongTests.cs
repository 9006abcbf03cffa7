/*
 * Pops the bubbles of the BopBongBong sheet by single presses and by rubbing along a row. A press
 * pops its bubble for certain, while a rub leaves it to chance at each crossing, so the rub tests
 * check ranges instead of exact results. Manager.count keeps the number of pops and triggers the
 * win when it reaches PopsToWin. The fixture is built first and the random generator is seeded
 * after it, so each test starts from the same random state.
 */
using Brevanollo.Engine.UI;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BopBongBong;

[Collection("Engine")]
public sealed class BopBongBongTests : IDisposable
{
    private readonly LevelFixture m_f = new(BopBongBongScene.Name);

    /// <summary>
    /// A fixed seed makes the rubs come out the same on each run; another value could move the
    /// counts towards the edges of the ranges below.
    /// </summary>
    public BopBongBongTests() => Random.InitState(63);

    public void Dispose() => m_f.Dispose();

    private static BopBongBong_Manager Manager => BopBongBong_Manager.instance!;

    /// <summary>The bubbles of one row of the sheet, left to right.</summary>
    private static List<BopBongBong_Bong> Row(int row)
    {
        // BubblePoints lists the sheet row by row, so row times Columns is the index of the row's
        // first point, and its height picks out the bubbles.
        float y = BopBongBongScene.BubblePoints().ElementAt(row * BopBongBongScene.Columns).y;
        return Object.FindObjectsOfType<BopBongBong_Bong>().Where(b => Mathf.Abs(b.transform.position.y - y) < 0.01f)
            .OrderBy(b => b.transform.position.x).ToList();
    }

    private void PressAt(Vector3 at) => BopBongBongSolution.PressAt(m_f.Driver, at);

    /// <summary>Presses left of a row and rubs along it to its right end and back, <paramref name="passes"/> times.</summary>
    private void Rub(List<BopBongBong_Bong> row, int passes)
    {
        float y = row[0].transform.position.y;
        // Both ends lie 0.36 outside the outer bubbles' centres, so a pass crosses the whole row.
        var left = new Vector3(row[0].transform.position.x - 0.36f, y, 0f);
        var right = new Vector3(row[^1].transform.position.x + 0.36f, y, 0f);
        m_f.Driver.Press(left);
        // Even passes go right and odd ones left, so an odd number ends at the right and an even
        // number back at the start.
        for (int i = 0; i < passes; i++) m_f.Driver.DragTo(i % 2 == 0 ? right : left, 40);
        m_f.Driver.Release();
    }

    [Fact]
    public void APressAlwaysPopsTheBubbleUnderIt()
    {
        foreach (var bubble in Row(4))
        {
            PressAt(bubble.transform.position);
            Assert.True(bubble.poped, bubble.name);
        }
        Assert.Equal(BopBongBongScene.Columns, Manager.count);
    }

    [Fact]
    public void ARubPopsOnlyAboutHalfTheBubblesItCrossesButRubbingOnPopsThemAll()
    {
        var row = Row(6);
        Rub(row, 1);
        int once = row.Count(b => b.poped);
        // Neither none nor the whole row may pop in one pass; either would mean that chance plays
        // no part.
        Assert.True(once >= 1 && once <= row.Count - 1, $"popped {once} of {row.Count}, count {Manager.count}");
        // At about one in two for each crossing, a bubble outlasts 20 more passes about once in a
        // million.
        Rub(row, 20);
        Assert.All(row, b => Assert.True(b.poped, b.name));
        // Counts over the whole sheet and not just the row, because Manager.count does so too.
        Assert.Equal(Object.FindObjectsOfType<BopBongBong_Bong>().Count(b => b.poped), Manager.count);
    }

    [Fact]
    public void RubbingOverPoppedBubblesSwapsTheirPoppedPictures()
    {
        var row = Row(2);
        foreach (var bubble in row) PressAt(bubble.transform.position);
        // The first two entries of pop are the pictures that a popped bubble may show.
        var popped = row[0].pop.Take(2).ToList();
        int changes = 0;
        var before = row.Select(b => b.GetComponent<Image>().sprite).ToList();
        for (int k = 0; k < 6; k++)
        {
            Rub(row, 1);
            for (int i = 0; i < row.Count; i++)
            {
                var now = row[i].GetComponent<Image>().sprite;
                Assert.Contains(now, popped);
                if (now != before[i]) changes++;
                // Remembers the latest picture, so a change is counted against the previous pass
                // and not against the start.
                before[i] = now;
            }
        }
        // Each crossing redraws the picture (half of the time on a rub): some change, the count does not.
        Assert.InRange(changes, 5, 6 * row.Count - 5);
        Assert.Equal(row.Count, Manager.count);
    }

    [Fact]
    public void The113thPopWinsOnceAndNeitherThe112thNorThe114thDoes()
    {
        // Saves popping the whole sheet: the three presses below bring the count to PopsToWin - 1,
        // PopsToWin and PopsToWin + 1.
        Manager.count = BopBongBong_Manager.PopsToWin - 2;
        var row = Row(0);
        PressAt(row[0].transform.position);
        // Waits longer than a win would take to arrive, so that zero wins means something.
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, m_f.Wins);
        PressAt(row[1].transform.position);
        PressAt(row[2].transform.position);
        Assert.Equal(BopBongBong_Manager.PopsToWin + 1, Manager.count);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void TheScrubLoopsWhileTheFingerIsDownAndTheReleaseStopsEverySound()
    {
        var pool = SoundManager.Instance.ListSoundProcessor;
        var row = Row(8);
        m_f.Driver.Press(row[0].transform.position);
        Assert.True(pool[2].isPlaying && pool[2].loop);
        Assert.Same(Manager.scrub, pool[2].clip);
        Assert.True(Manager.hand!.activeSelf && Manager.handDrag!.activeSelf);
        m_f.Driver.DragTo(row[^1].transform.position, 20);
        // hand stays where the press began, while handDrag follows the finger to the end of the
        // row.
        Assert.Equal(row[0].transform.position.x, Manager.hand.transform.position.x, 3);
        Assert.Equal(row[^1].transform.position.x, Manager.handDrag.transform.position.x, 3);
        m_f.Driver.Release();
        // Checks the whole pool, because the release has to silence the pop sounds as well as the
        // scrub loop.
        Assert.DoesNotContain(pool, s => s.isPlaying);
        Assert.False(Manager.hand.activeSelf || Manager.handDrag.activeSelf);
    }
}
