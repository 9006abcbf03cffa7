using Brevanollo.Engine.Tweening;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.DanTem;

[Collection("Engine")]
public sealed class DanTemTests : IDisposable
{
    private readonly LevelFixture m_f;

    public DanTemTests()
    {
        // The stamps lie at random and may cover each other; a fixed stream keeps each pressed stamp on top.
        Random.InitState(71);
        m_f = new(DanTemScene.Name);
        // The letters slide in for a second; the rating prompt of a tenth level comes only after 3 s.
        m_f.Host.RunSeconds(1.1);
    }

    public void Dispose() => m_f.Dispose();

    private static DanTem_Manager Manager => DanTem_Manager.instance!;

    private static DanTem_Tem Stamp(string picture) => GameObject.Find("Stamp_" + picture).GetComponent<DanTem_Tem>();

    private static Transform Letter(string name) => GameObject.Find(name).transform;

    private void Stick(DanTem_Tem stamp, Vector3 miss) => DanTemSolution.Stick(m_f.Driver, stamp, miss);

    [Fact]
    public void TheLettersSlideToTheManagersSpotAndTheStampsLieScatteredBelow()
    {
        Assert.Equal(DanTemScene.Spot, Manager.defaultPosition);
        foreach (var letter in DanTemScene.Letters)
            Assert.True((Letter(letter.Name).position - DanTemScene.Spot).magnitude < 1e-3f, letter.Name);
        foreach (var stamp in Object.FindObjectsOfType<DanTem_Tem>())
        {
            Assert.InRange(stamp.randomPosition.x, -1.5f, 1.5f);
            Assert.InRange(stamp.randomPosition.y, -3f, -2.5f);
            // Placed in the world at the first frame, then carried along by the end of its letter's slide.
            Vector3 p = stamp.transform.position;
            Assert.InRange(p.y, -3.6f, -2.1f);
            Assert.InRange(p.x, -2.4f, 2.4f);
            Assert.False(stamp.isOnRightPlace);
            Assert.Equal(Vector3.one, stamp.defaultScale);
        }
    }

    [Fact]
    public void APressStraightensAndEnlargesTheStampAndADropAwayTiltsItBackToSize()
    {
        var stamp = Stamp("airplane");
        Vector3 at = stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(0f, -1.5f, 0f), 40);
        Assert.Equal(0f, Mathf.DeltaAngle(0f, stamp.transform.eulerAngles.z), 1);
        Assert.Equal(1.2f, stamp.transform.localScale.x, 3);
        Assert.Equal(at.z + 10f, stamp.transform.position.z, 3);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.6);
        Assert.False(stamp.isOnRightPlace);
        Assert.Equal(1f, stamp.transform.localScale.x, 3);
        Assert.InRange(Mathf.DeltaAngle(0f, stamp.transform.eulerAngles.z), -20.01f, 20.01f);
        Assert.Equal(0f, stamp.transform.position.x, 2);
    }

    [Theory]
    [InlineData(0.29f, true)]
    [InlineData(0.3f, false)]
    public void AStampSticksOnlyStrictlyInsideItsDistance(float away, bool sticks)
    {
        var stamp = Stamp("cherry_blossom");
        // Its letter at the origin, the stamp on the screen's centre and its place `away` to the right: the
        // pointer's points there are exact, so the distance in the letter's space is exactly `away`.
        var letter = stamp.thu!;
        DOTween.Kill(letter);
        letter.position = Vector3.zero;
        stamp.transform.position = Vector3.zero;
        stamp.defaultPosition = new Vector3(away, 0f, 0f);
        m_f.Host.RunFrame();
        m_f.Driver.Press(Vector3.zero);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.6);
        Assert.Equal(sticks, stamp.isOnRightPlace);
        Assert.Equal(sticks ? 1 : 0, Manager.count);
        Assert.Equal(sticks ? away : 0f, stamp.transform.localPosition.x, 3);
        if (sticks) Assert.Equal(0f, stamp.transform.localPosition.z, 3);
    }

    [Fact]
    public void ThePlaceIsTakenInTheLettersSpaceWhereverTheLetterStands()
    {
        var stamp = Stamp("airplane");
        var letter = stamp.thu!;
        letter.position += new Vector3(0.6f, -0.9f, 0f);
        m_f.Host.RunFrame();
        // Dropped where its place was before the letter moved: not stuck; on the place where it is now: stuck.
        Vector3 before = DanTemScene.Spot + DanTemScene.Letters[1].Place;
        Vector3 at = stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(before.x, before.y, 0f), 30);
        m_f.Driver.Release();
        Assert.False(stamp.isOnRightPlace);
        m_f.Host.RunSeconds(0.6);
        Stick(stamp, Vector3.zero);
        Assert.True(stamp.isOnRightPlace);
    }

    [Fact]
    public void AStuckStampIgnoresThePointerAndItsLetterFliesOffASecondLater()
    {
        var stamp = Stamp("sunflower");
        var letter = stamp.thu!;
        Stick(stamp, Vector3.zero);
        Assert.True(stamp.isOnRightPlace);
        Vector3 stuck = stamp.transform.localPosition;
        Assert.Equal(stamp.defaultPosition, stuck);
        // 0.6 s of the solution's wait have passed; the letter still lies on the pile.
        Assert.True((letter.position - DanTemScene.Spot).magnitude < 1e-3f);

        Vector3 at = stamp.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(0f, -3f, 0f), 10);
        m_f.Driver.Release();
        Assert.Equal(stuck, stamp.transform.localPosition);

        m_f.Host.RunRealSeconds(2.5);
        Assert.True((letter.position - stamp.done).magnitude < 1e-3f);
        Assert.Equal(stuck, stamp.transform.localPosition);
        foreach (var other in new[] { "Airmail", "Postcard" })
            Assert.True((Letter(other).position - DanTemScene.Spot).magnitude < 1e-3f, other);
        Assert.Equal(1, Manager.count);
        Assert.Equal(0, m_f.Wins);
    }

    [Fact]
    public void TheWinningStampLocksTheOthersAndTheWinComesOnce()
    {
        // As if two stamps were stuck already: the next one is the third.
        Manager.count = DanTem_Manager.StampsToWin - 1;
        var last = Stamp("cherry_blossom");
        Stick(last, Vector3.zero);
        Assert.True(Manager.win);

        var other = Stamp("airplane");
        Vector3 at = other.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        m_f.Driver.DragTo(new Vector3(at.x, at.y + 1f, 0f), 10);
        Stick(other, Vector3.zero);
        Assert.Equal(at, other.transform.position);
        Assert.False(other.isOnRightPlace);
        Assert.Equal(DanTem_Manager.StampsToWin, Manager.count);

        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        m_f.Host.RunRealSeconds(3);
        Assert.Equal(1, m_f.Wins);
    }
}
