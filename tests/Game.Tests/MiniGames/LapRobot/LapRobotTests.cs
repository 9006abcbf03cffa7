/*
 * Takes the robot level through its two phases. In the first, taps make the parts fall and
 * phase1Count rises until the last tap sets phase2. After the transformation the pieces are
 * dragged to their points on the body, count rises with each lock, and the tenth leads to the
 * final animation and the win. TapOff and ToPhaseTwo bring the level to the state a test needs,
 * and must run before phase-two checks because pieces cannot be dragged earlier.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapRobot;

[Collection("Engine")]
public sealed class LapRobotTests : IDisposable
{
    private readonly LevelFixture m_f = new(LapRobotScene.Name);

    public void Dispose() => m_f.Dispose();

    private static LapRobot_Manager Manager => LapRobot_Manager.instance!;

    /// <summary>
    /// The body is kept apart from the pieces in the manager, but it is tapped off like them, so it
    /// is added here. The list is new at each read.
    /// </summary>
    private static List<LapRobot_Part> Parts => Manager.piece.Cast<LapRobot_Part>().Append(Manager.body!).ToList();

    /// <summary>
    /// True only if the pointer would pick this part at that point; a part covered there by another
    /// one gives false.
    /// </summary>
    private static bool Takes(LapRobot_Part part, Vector3 at) => PointerRouting.Pick(SceneKit.ScreenPoint(at)) == part.gameObject;

    /// <summary>Taps the parts off, the lowest the pointer takes first, until <paramref name="count"/> are tapped.</summary>
    private void TapOff(int count)
    {
        var parts = Parts;
        // The 40 tries bound the loop, so parts that never come free end it with a low count and
        // the caller's assertion fails.
        for (int tries = 0; tries < 40 && Manager.phase1Count < count; tries++)
        {
            var next = parts.OrderBy(p => p.transform.position.y).FirstOrDefault(p => Takes(p, p.transform.position));
            // No part is free at its centre just now; a short wait lets the falling ones move out
            // of the way.
            if (next == null)
            {
                m_f.Host.RunSeconds(0.3);
                continue;
            }
            m_f.Driver.Tap(next.transform.position);
            // A tapped part leaves the list, otherwise it could be chosen again on the floor,
            // where a tap no longer counts.
            parts.Remove(next);
            m_f.Host.RunSeconds(0.3);
        }
    }

    private void ToPhaseTwo()
    {
        TapOff(LapRobot_Manager.Parts);
        Assert.True(Manager.phase2);
        // Waits out the transformation, so that the pieces lie at their scattered positions and
        // can be dragged.
        m_f.Host.RunRealSeconds(3.8);
    }

    [Fact]
    public void APartTappedTwiceCountsOnceAndFallsToTheFloorOnlyOnce()
    {
        // The variable is called head, but the part it holds is the left arm.
        var head = Manager.piece.First(p => p.name == "ArmLeft");
        Vector3 at = head.transform.position;
        m_f.Driver.Tap(at);
        // The second tap follows at once, while the arm is still about where it was; the count
        // must stay at 1.
        m_f.Driver.Tap(at);
        Assert.Equal(1, Manager.phase1Count);
        Assert.True(head.firstPress);
        Assert.Equal(1f, head.rb2D!.gravityScale);
        m_f.Host.RunSeconds(2);
        Assert.True(head.droped);
        Assert.True(head.transform.position.y < LapRobotScene.FloorAt.y + 1f);
        Assert.Equal(1.1f * head.defaultScale.x, head.transform.localScale.x, 3);
        // The others stood still: nothing pushed them, as the parts pass through each other.
        var hand = Manager.piece.First(p => p.name == "HandLeft");
        Assert.False(hand.firstPress);
        Assert.Equal(LapRobotScene.PieceLayout[6].At.y, hand.transform.position.y, 2);
    }

    [Fact]
    public void InPhaseOneAPartCannotBeDraggedAndTheEleventhTapStartsTheTransformation()
    {
        // One tap short of the phase change: ten of the eleven parts.
        TapOff(LapRobot_Manager.Parts - 1);
        Assert.False(Manager.phase2);
        m_f.Host.RunSeconds(1.5);
        // A part tapped already lies on the floor: pressed and dragged, it stays.
        var fallen = Parts.First(p => p.firstPress && Takes(p, p.transform.position));
        Vector3 at = fallen.transform.position;
        m_f.Driver.Press(at);
        m_f.Driver.DragTo(at + new Vector3(1f, 1f, 0f), 10);
        m_f.Driver.Release();
        // The 0.05 leaves room for the part to settle on the floor; a drag that worked would have
        // moved it more than a unit.
        Assert.True(Vector2.Distance(at, fallen.transform.position) < 0.05f);
        Assert.Equal(LapRobot_Manager.Parts - 1, Manager.phase1Count);
        var last = Parts.First(p => !p.firstPress);
        m_f.Driver.Tap(last.transform.position);
        Assert.True(Manager.phase2);
        m_f.Host.RunRealSeconds(3);
        foreach (var piece in Manager.piece)
        {
            // The rigid body is gone after phase one, so gravity no longer pulls on a piece.
            Assert.Null(piece.GetComponent<Rigidbody2D>());
            Assert.True((piece.transform.localPosition - piece.randomPosition).magnitude < 1e-3f, piece.name);
        }
        Assert.True(Manager.body!.transform.position.magnitude < 0.1f);
    }

    [Fact]
    public void APieceLocksDuringTheDragAsSoonAsAStepFindsItNearItsPoint()
    {
        ToPhaseTwo();
        var piece = Manager.piece.First(p => p.name == "Visor");
        Vector3 at = piece.transform.position;
        m_f.Driver.Press(new Vector3(at.x, at.y, 0f));
        // Short drags, checked after each one, stop the loop as soon as the lock appears. The
        // pointer stays down, which shows that the release is not what locks the piece.
        for (int i = 0; i < 60 && !piece.isOnRightPlace; i++) m_f.Driver.DragTo(piece.place!.position, 2);
        // Still held: locked, and now a child of its point.
        Assert.True(piece.isOnRightPlace);
        Assert.Same(piece.place, piece.transform.parent);
        Assert.Equal(1, Manager.count);
        // The pointer goes on far away from the point, yet the locked piece must not follow it.
        m_f.Driver.DragTo(new Vector3(-2f, -3f, 0f), 20);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.5);
        Assert.True((piece.transform.position - piece.place!.position).magnitude < 1e-4f);
    }

    [Fact]
    public void TheBodyGrowsWhileHeldAndNeverLocks()
    {
        ToPhaseTwo();
        var body = Manager.body!;
        // The loose pieces may cover the body, so its centre and four points around it are tried,
        // and First throws if the pointer reaches the body at none of them.
        var free = new[] { Vector3.zero, new(0.5f, -0.5f, 0f), new(-0.5f, -0.5f, 0f), new(0.5f, 0.5f, 0f), new(-0.5f, 0.5f, 0f) }
            .Select(p => body.transform.position + p).First(p => Takes(body, p));
        m_f.Driver.Press(new Vector3(free.x, free.y, 0f));
        // The growth is gradual, so the scale is read 0.35 seconds after the press, and again as
        // long after the release.
        m_f.Host.RunSeconds(0.35);
        Assert.Equal(1.2f * body.defaultScale.x, body.transform.localScale.x, 2);
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.35);
        Assert.Equal(body.defaultScale.x, body.transform.localScale.x, 2);
        // The body is the target of the pieces and not one of them, so letting it go adds nothing
        // to count.
        Assert.Equal(0, Manager.count);
    }

    [Fact]
    public void TheTenthLockLeadsToTheFinalAnimationWhichWinsOnce()
    {
        new LapRobotSolution().Solve(m_f.Driver);
        Assert.Equal(LapRobot_Manager.Pieces, Manager.count);
        Assert.True(m_f.Driver.WaitUntil(() => Manager.win, 3));
        // The manager's win flag comes first and the fixture's win only later, once the final
        // animation has played.
        Assert.Equal(0, m_f.Wins);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 4));
        Assert.True(Manager.animator!.GetCurrentAnimatorStateInfo(0).IsName("FinalStop"));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
