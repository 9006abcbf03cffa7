/*
 * Checks how a cell of the stone board counts its colliders, when the board is judged, and which
 * sounds a stone plays. Counting tests place stones by hand through LayInFirstCell and ask
 * CheckDone directly, so no release triggers a board check or a snap. The other tests carry stones
 * with the pointer, where the release first checks the board and then lets the stone slide to its
 * rightPos. Both ways share the stone list of XepDaSolution and the cells in the manager's ODas.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepDa;

[Collection("Engine")]
public class XepDaTests
{
    /// <summary>
    /// The global prefix is needed because the namespace of these tests also ends in XepDa and
    /// would hide the class of that name.
    /// </summary>
    private static global::XepDa Manager() => Object.FindObjectOfType<global::XepDa>();

    /// <summary>Lays <paramref name="n"/> stones by hand on the marks of the first cell's places (kept still: no release).</summary>
    private static void LayInFirstCell(LevelFixture f, int n)
    {
        var stones = XepDaSolution.Stones();
        // The marks with a negative x are taken as those of the first cell, the one at ODas[0].
        var places = stones.Select(s => s.rightPos).Where(p => p.x < 0f).ToList();
        for (int i = 0; i < n; i++)
        {
            var stone = stones[i];
            // The index wraps round, so stones beyond the number of marks lie on top of earlier
            // ones and still add colliders. Each keeps its own depth.
            stone.transform.position = new Vector3(places[i % places.Count].x, places[i % places.Count].y, stone.zAxis);
        }
        f.Host.RunFrame();
    }

    /// <summary>
    /// One too few, the exact number and one too many: a cell that holds 6 instead of 5 is not
    /// complete.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ACellIsCompleteWithExactlyItsNumberOfColliders(int stones, bool complete)
    {
        using var f = new LevelFixture(XepDaScene.Name);
        LayInFirstCell(f, stones);
        Assert.Equal(complete, Manager().ODas[0].CheckDone());
    }

    [Fact]
    public void AnyColliderInACellCounts()
    {
        using var f = new LevelFixture(XepDaScene.Name);
        // Four stones are one short, so the foreign circle has to supply the fifth collider.
        LayInFirstCell(f, 4);
        var cell = Manager().ODas[0];
        var other = new GameObject("NotAStone");
        other.transform.position = cell.transform.position;
        other.AddComponent<CircleCollider2D>().radius = 0.2f;
        Assert.True(cell.CheckDone());
    }

    [Fact]
    public void ACellReadsAtMostTenColliders()
    {
        using var f = new LevelFixture(XepDaScene.Name);
        LayInFirstCell(f, 10);
        var cell = Manager().ODas[0];
        var extra = new GameObject("Extra");
        extra.transform.position = cell.transform.position;
        extra.AddComponent<CircleCollider2D>().radius = 0.2f;
        // Eleven colliders lie in the cell while it asks for 10. The count has to match exactly,
        // so true means that the reading stopped at ten.
        cell.count = 10;
        Assert.True(cell.CheckDone());
    }

    [Fact]
    public void TheBoardIsCheckedWhereTheStoneWasLetGoBeforeItsSnap()
    {
        using var f = new LevelFixture(XepDaScene.Name);
        var stones = XepDaSolution.Stones();
        // The final stone is left out, so the board stays one short until the release under test.
        for (int i = 0; i < stones.Count - 1; i++) f.Driver.Carry(stones[i], stones[i].rightPos);
        Assert.Equal(0, f.Wins);

        // The last stone belongs just outside its cell, with a wide snap: let go inside the cell, it counts
        // there at its release and only then slides out.
        var last = stones[^1];
        // Finds the cell by column, before rightPos is overwritten on the next lines.
        var cell = Manager().ODas.First(c => Mathf.Abs(c.transform.position.x - last.rightPos.x) < 1f);
        Vector3 centre = cell.transform.position;
        // Puts the target half a unit above the cell's top edge, and the wider distCheck lets the
        // snap reach it from inside the cell.
        last.rightPos = new Vector2(centre.x, centre.y + XepDaScene.CellSize / 2f + 0.5f);
        last.distCheck = 1.5f;
        f.Driver.Carry(last, new Vector2(centre.x + 0.2f, centre.y + 0.2f));
        // isWin holds although the cell is no longer complete after the slide, which proves that
        // the check came before the snap.
        Assert.True(Manager().isWin);
        Assert.False(cell.CheckDone());
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void ThePressAndReleasePlayTheBoardsClips()
    {
        using var f = new LevelFixture(XepDaScene.Name);
        var stone = XepDaSolution.Stones()[0];
        // The stone carries no pick clip of its own, so the sound heard next has to come from the
        // manager.
        Assert.Null(stone.pick);
        f.Driver.Press(stone.transform.position);
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager().pick);
        f.Driver.Release();
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == Manager().drop);
    }

    [Fact]
    public void AStoneLyingInACellCanBeTakenAgain()
    {
        using var f = new LevelFixture(XepDaScene.Name);
        var stone = XepDaSolution.Stones()[0];
        f.Driver.Carry(stone, stone.rightPos);
        Assert.Equal(stone.rightPos.x, stone.transform.position.x, 3);
        // The cell's box lies nearer the camera than the stone, and takes no press.
        f.Driver.Carry(stone, new Vector2(0f, -2.5f));
        Assert.Equal(-2.5f, stone.transform.position.y, 2);
    }
}
