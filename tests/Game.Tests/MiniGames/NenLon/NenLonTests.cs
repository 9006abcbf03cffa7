using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NenLon;

[Collection("Engine")]
public sealed class NenLonTests : IDisposable
{
    private readonly LevelFixture m_f = new(NenLonScene.Name);

    public NenLonTests() => m_f.Driver.Wait(0.5);

    public void Dispose() => m_f.Dispose();

    private static NenLon_Manager M => NenLon_Manager.Ins;
    private static NenLon_PointSnap Spot => Object.FindObjectOfType<NenLon_PointSnap>();

    /// <summary>The cans, right one of each pair first (the order the solution takes them in).</summary>
    private static NenLon_Can[] Cans => Object.FindObjectsOfType<NenLon_Can>()
        .OrderByDescending(c => c.transform.position.y).ThenByDescending(c => c.transform.position.x).ToArray();

    /// <summary>Takes <paramref name="can"/> from the shelf over the press and holds it at <paramref name="to"/>.</summary>
    private void Bring(NenLon_Can can, Vector3 to)
    {
        Vector3 at = can.transform.position;
        m_f.Driver.Press(at);
        m_f.Driver.DragTo(new Vector3(at.x, 2.3f, 0f), 15);
        m_f.Driver.DragTo(new Vector3(to.x, 2.3f, 0f), 15);
        m_f.Driver.DragTo(to, 25);
        m_f.Driver.Wait(0.1);
    }

    [Fact]
    public void ASecondCanNearTheSpotLocksNeitherDuringTheFirstOnesGlideNorWhileItSitsThereButAfterItsCrush()
    {
        var cans = Cans;
        // The second can waits 0.45 from the spot (held there by a kinematic body, and out of the first one's way).
        cans[1].GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        cans[1]._collider!.isTrigger = true;
        cans[1].transform.position = NenLonScene.SpotAt + new Vector3(0.45f, 0f, 0f);
        Bring(cans[0], NenLonScene.SpotAt + new Vector3(0f, 0.45f, 0f));
        Assert.True(cans[0].isCorrect);
        Assert.Equal(cans[0].gameObject, Spot.Arriving);
        Assert.Null(Spot.CanHolder);
        m_f.Driver.Release();
        // During the glide the second can is moved within reach of the spot: the spot is taken.
        Vector3 at = cans[1].transform.position;
        m_f.Driver.Press(at);
        m_f.Driver.DragTo(at + new Vector3(-0.02f, 0f, 0f), 5);
        Assert.Null(Spot.CanHolder);
        Assert.False(cans[1].isCorrect);
        m_f.Driver.Wait(0.6);
        Assert.Equal(cans[0].gameObject, Spot.CanHolder);
        Assert.Null(Spot.Arriving);
        m_f.Driver.DragTo(at + new Vector3(-0.1f, 0f, 0f), 5);
        Assert.False(cans[1].isCorrect);
        m_f.Driver.Release();

        NenLonSolution.Press(m_f.Driver);
        Assert.Single(M.CanZipList);
        Assert.False(cans[0]);
        Assert.True(Spot.IsFree);
        // Taken by its top, clear of the crushed can lying on the base.
        Vector3 top = cans[1].transform.position + new Vector3(0.15f, 0.35f, 0f);
        m_f.Driver.Press(top);
        m_f.Driver.DragTo(top + new Vector3(-0.1f, 0.1f, 0f), 5);
        Assert.True(cans[1].isCorrect);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.8);
        Assert.Equal(cans[1].gameObject, Spot.CanHolder);
    }

    [Fact]
    public void TheFootCrushesOnlyTheCanOnTheSpotNeverALooseOneUnderIt()
    {
        var cans = Cans;
        // A loose can under the foot, the spot empty: the foot passes it.
        var loose = cans[3];
        loose.transform.position = NenLonScene.SpotAt + new Vector3(0.9f, 0.3f, 0f);
        loose.GetComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var foot = Object.FindObjectOfType<NenLon_Foot>();
        foot.transform.position = new Vector3(0.9f, foot.transform.position.y, 0f);
        foot.initPos = foot.transform.position;
        m_f.Host.RunFrames(2);
        m_f.Driver.Press(foot.transform.position);
        m_f.Driver.DragTo(foot.transform.position + new Vector3(0f, -3f, 0f), 45);
        Assert.Equal(NenLonScene.FootLowest, foot.transform.position.y, 2);
        Assert.Empty(M.CanZipList);
        Assert.True(loose);
        m_f.Driver.Release();
        m_f.Driver.Wait(0.8);

        // Another can on the spot: the loose one is still not crushed when the foot comes down on it.
        NenLonSolution.PutOnSpot(m_f.Driver, cans[0]);
        Assert.Equal(cans[0].gameObject, Spot.CanHolder);
        m_f.Driver.Press(foot.transform.position);
        m_f.Driver.DragTo(foot.transform.position + new Vector3(0f, -3f, 0f), 45);
        Assert.Empty(M.CanZipList);
        Assert.True(loose);
        Assert.True(cans[0]);
        m_f.Driver.Release();
    }

    [Fact]
    public void ACrushedCanOutOfTheBinCountsNoMoreAndFewerThanFourNeverWin()
    {
        var cans = Cans;
        for (int i = 0; i < 4; i++)
        {
            NenLonSolution.PutOnSpot(m_f.Driver, cans[i]);
            NenLonSolution.Press(m_f.Driver);
            if (i < 3) NenLonSolution.Bin(m_f.Driver, M.CanZipList[^1]);
        }
        Assert.Equal(4, M.CanZipList.Count);
        Assert.Equal(3, M.CanZipList.Count(z => z.isInTrash));
        Assert.False(M.isWinGame);
        // The top one taken out of the bin again: it no longer counts.
        var first = M.CanZipList[2];
        m_f.Driver.Carry(first.transform.position, new Vector3(-1f, -1f, 0f), frames: 30, settle: 1);
        Assert.False(first.isInTrash);
        NenLonSolution.Bin(m_f.Driver, M.CanZipList[3]);
        Assert.False(M.isWinGame);
        NenLonSolution.Bin(m_f.Driver, first);
        Assert.True(M.isWinGame);
        Assert.All(M.CanZipList, z => Assert.Equal(RigidbodyType2D.Kinematic, z._rb!.bodyType));
        Vector3 at = first.transform.position;
        m_f.Driver.Carry(at, at + new Vector3(-2f, 1f, 0f), frames: 20, settle: 0.2);
        Assert.Equal(at, first.transform.position);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, m_f.Wins);
    }
}
