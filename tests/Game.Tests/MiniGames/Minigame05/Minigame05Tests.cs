/*
 * Turns pieces by pointer or by setting their angle and checks the snap to upright, the eased
 * drag, the lock on finished pieces and the delayed win. Items gives the pieces in a fixed order,
 * and ReleaseAt puts one at an exact angle and lets go without a drag. A release sets isComplete
 * at once while the turn itself takes time, so tests wait before they read the final angle.
 */
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame05;

[Collection("Engine")]
public class Minigame05Tests
{
    /// <summary>
    /// Sorted by name because the search promises no order; indexes then mean the same piece in
    /// each run.
    /// </summary>
    private static List<MG05_RotateItem> Items()
    {
        var items = new List<MG05_RotateItem>(Object.FindObjectsOfType<MG05_RotateItem>());
        items.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return items;
    }

    /// <summary>
    /// Presses at the piece's centre and does not move, so the release is judged at the angle just
    /// set.
    /// </summary>
    private static void ReleaseAt(LevelFixture f, MG05_RotateItem item, float angle)
    {
        item.transform.eulerAngles = new Vector3(0f, 0f, angle);
        f.Driver.Press(item.transform.position);
        f.Driver.Release();
    }

    /// <summary>
    /// The limit of 30 is excluded, and 350 fails although it is only 10 degrees from upright,
    /// because it lies on the other side.
    /// </summary>
    [Theory]
    [InlineData(29f, true)]
    [InlineData(30f, false)]
    [InlineData(350f, false)]
    [InlineData(0.5f, true)]
    public void ReleaseSnapsOnlyCounterClockwiseWithin30Degrees(float angle, bool snaps)
    {
        using var f = new LevelFixture(Minigame05Scene.Name);
        var item = Items()[0];
        ReleaseAt(f, item, angle);
        Assert.Equal(snaps, item.isComplete);
        f.Driver.Wait(0.6);
        float z = item.transform.eulerAngles.z;
        if (snaps) Assert.Equal(0f, z, 2);
        else Assert.Equal(angle, z, 2);
    }

    [Fact]
    public void DragFollowsTheFingerAngleWithEasing()
    {
        using var f = new LevelFixture(Minigame05Scene.Name);
        var item = Items()[0];
        item.transform.eulerAngles = new Vector3(0f, 0f, 90f);
        Vector3 c = item.transform.position;
        f.Driver.Press(c + new Vector3(0.5f, 0f, 0f));
        // The finger goes from the right of the centre to above it, a turn of 90 degrees, so the
        // piece heads from 90 to 180 but covers only part of that in the first step.
        f.Driver.MoveTo(c + new Vector3(0f, 0.5f, 0f), 1);
        float first = item.transform.eulerAngles.z;
        Assert.InRange(first, 90.5f, 150f);
        f.Driver.Wait(2);
        Assert.Equal(180f, item.transform.eulerAngles.z, 0);
        f.Driver.Release();
        Assert.False(item.isComplete);
    }

    [Fact]
    public void WinIsRaisedOnceASecondAfterTheLastPieceStandsUpright()
    {
        using var f = new LevelFixture(Minigame05Scene.Name);
        var items = Items();
        for (int i = 0; i < items.Count - 1; i++) ReleaseAt(f, items[i], 10f);
        f.Host.RunSeconds(0.6);
        ReleaseAt(f, items[^1], 10f);
        // Brackets two delays: the manager's flag is still off 0.45 s after the last release and
        // on at 0.55 s; the win itself is absent 0.9 real seconds later and present at 1.1.
        f.Host.RunSeconds(0.45);
        Assert.Equal(0, f.Wins);
        Assert.False(Object.FindObjectOfType<global::Minigame05>().isWin);
        f.Host.RunSeconds(0.1);
        Assert.True(Object.FindObjectOfType<global::Minigame05>().isWin);
        f.Host.RunRealSeconds(0.9);
        Assert.Equal(0, f.Wins);
        f.Host.RunRealSeconds(0.2);
        Assert.Equal(1, f.Wins);
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    /// <summary>
    /// The same quarter turn that moves a loose piece must leave a finished one at 0.
    /// </summary>
    [Fact]
    public void ACompletePieceIgnoresDrags()
    {
        using var f = new LevelFixture(Minigame05Scene.Name);
        var item = Items()[1];
        ReleaseAt(f, item, 5f);
        f.Driver.Wait(0.6);
        Vector3 c = item.transform.position;
        f.Driver.Press(c + new Vector3(0.5f, 0f, 0f));
        f.Driver.MoveTo(c + new Vector3(0f, 0.5f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(0f, item.transform.eulerAngles.z, 2);
    }
}
