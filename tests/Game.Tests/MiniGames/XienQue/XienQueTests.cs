/*
 * Plays the skewer level, where belts carry food past a skewer that a press thrusts through the
 * rows. The constructor loads the scene and silences the music for each test, and Dispose takes
 * the level down again. Most tests first stop the belts with Line, which fixes how many pieces the
 * skewer will meet, then call Thrust and follow the outcome over time: three pieces finish a
 * skewer, while other counts send the food back. Rows and skewers are looked up afresh, because
 * the manager replaces the current skewer during play.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XienQue;

[Collection("Engine")]
public sealed class XienQueTests : IDisposable
{
    private readonly LevelFixture m_f = new(XienQueScene.Name);

    public XienQueTests() => SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);

    public void Dispose() => m_f.Dispose();

    private static XienQue_SkewerManger M => XienQue_SkewerManger.Ins;

    /// <summary>
    /// FindObjectsOfType promises no order, so code that needs a certain row must sort the result.
    /// </summary>
    private static XienQue_MoveFood[] Rows => Object.FindObjectsOfType<XienQue_MoveFood>();

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    /// <summary>Stops the belts with a piece over the skewer on the first <paramref name="count"/> rows and a gap
    /// over it on the others.</summary>
    private static void Line(int count)
    {
        // The lowest row comes first, so a count of 2 puts food over the skewer on the two lowest
        // rows.
        var rows = Rows.OrderBy(r => r.transform.position.y).ToArray();
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i].speed = 0f;
            var place = rows[i].GetComponentsInChildren<XienQue_PosFood>().OrderBy(p => Mathf.Abs(p.transform.position.x)).First();
            // The place nearest to x = 0 is brought exactly there: one at 0.4 shifts its row by
            // -0.4. A row meant to miss moves half a spacing further, which leaves the middle of a
            // gap at 0.
            float shift = -place.transform.position.x + (i < count ? 0f : XienQueScene.PlaceSpacing / 2f);
            rows[i].transform.position += new Vector3(shift, 0f, 0f);
        }
    }

    private void Thrust() => m_f.Driver.Tap(new Vector3(-1f, -3.6f, 0f));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void AnyCountButThreeGoesBackToTheBeltPlacesWithTheMissSound(int count)
    {
        Line(count);
        m_f.Host.RunFrames(2);
        var skewer = M.CurrentSkewer!;
        Thrust();
        m_f.Driver.Wait(0.4);
        Assert.Equal(count, skewer.foodInSkwerList.Count);
        // Four pieces on three places: the fourth stacks on the last one.
        if (count == 4) Assert.Equal(skewer.pointArray[2].position, skewer.foodInSkwerList[3].transform.position);
        // A copy, because the skewer's list is emptied when the pieces go back and they are still
        // checked after that.
        var speared = skewer.foodInSkwerList.ToArray();
        Assert.All(speared, f => Assert.Equal(skewer.transform, f.transform.parent));
        m_f.Driver.Wait(1.6);
        Assert.False(skewer.isSkewering);
        Assert.Empty(skewer.foodInSkwerList);
        Assert.All(speared, f =>
        {
            // Each piece returns to its own belt place, at local position zero, so it would travel
            // with the row again.
            Assert.Equal(f.posFood!.transform, f.transform.parent);
            Assert.Equal(Vector3.zero, f.transform.localPosition);
            Assert.Equal(f.defaultSort, f.spriteRenderer!.sortingOrder);
            Assert.True(f.GetComponent<Collider2D>().enabled);
        });
        Assert.True(skewer.GetComponent<Collider2D>().enabled);
        Assert.True(Playing(M.clipXien));
        Assert.Equal(0, M.Count);
        Assert.Same(skewer, M.CurrentSkewer);
    }

    [Fact]
    public void ThreePiecesMakeAFinishedSkewerThatMovesToItsPlaceWhileANewOneIsMadeAndTapsMidThrustAreIgnored()
    {
        Line(3);
        m_f.Host.RunFrames(2);
        var skewer = M.CurrentSkewer!;
        Thrust();
        m_f.Driver.Wait(0.5);
        // A press during the thrust starts nothing.
        Thrust();
        m_f.Driver.Wait(1.0);
        // About 1.5 seconds in, the thrust is not yet counted, so the skewer has not been
        // replaced; that comes within the next 0.6 seconds.
        Assert.Same(skewer, M.CurrentSkewer);
        Assert.True(m_f.Driver.WaitUntil(() => M.Count == 1, 0.6));
        var next = M.CurrentSkewer!;
        Assert.NotSame(skewer, next);
        Assert.Equal(XienQueScene.SpawnAt, next.transform.position);
        Assert.False(skewer.enabled);
        Assert.Equal(3, skewer.GetComponentsInChildren<XienQue_Food>().Length);
        m_f.Driver.Wait(1.05);
        Assert.Equal(M.posArray[0].position, skewer.transform.position);
        // The pieces stay children of the finished skewer, so they travel with it to its place.
        Assert.Equal(3, skewer.GetComponentsInChildren<XienQue_Food>().Length);
        Assert.True(skewer.GetComponentsInChildren<XienQue_Food>().All(f => f.spriteRenderer!.sortingOrder == XienQue_Food.SkeweredOrder));
        Assert.False(next.isSkewering);
    }

    /// <summary>
    /// The rows test just short of the right end, each end when moving outwards, and the left end
    /// when moving inwards, where nothing may wrap.
    /// </summary>
    [Theory]
    [InlineData(7.9f, 1f, false, 7.9f)]
    [InlineData(8f, 1f, false, -8f)]
    [InlineData(-8f, -1f, true, 8f)]
    [InlineData(-8f, 1f, false, -8f)]
    public void ABeltRowLeavingItsRunReappearsAtTheOtherEnd(float x, float speed, bool left, float after)
    {
        var row = Rows[0];
        row.speed = speed;
        row.moveLeft = left;
        row.transform.position = new Vector3(x, row.transform.position.y, 0f);
        m_f.Host.RunFrame();
        // The row wraps first and then moves in the same frame: from 8 at speed 1 it goes to -8
        // and ends at -8 + 1/60, about -7.983.
        Assert.Equal(after + speed / 60f, row.transform.position.x, 3);
    }

    [Fact]
    public void FourFinishedSkewersWinOnce()
    {
        new XienQueSolution().Solve(m_f.Driver);
        Assert.Equal(4, M.Count);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        // No skewer is left: a press thrusts nothing.
        Thrust();
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
        // Finished skewers stay in the scene but are disabled, so none of them reacts to the last
        // press.
        Assert.All(Object.FindObjectsOfType<XienQue_Skewer>(), s => Assert.False(s.enabled));
    }
}
