/*
 * Plays the thorn-pulling level through a scripted pointer and checks how thorns turn, come out,
 * fall and add up to a win. xUnit builds a new class instance per test, so each test gets its own
 * level, which Dispose closes. The helper properties look up the manager and the thorns afresh at
 * each use. Time passes when the driver or the host runs frames, so the order of presses, waits
 * and asserts is part of what is tested.
 */
using Brevanollo.Engine.Tweening;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NhoGaiChoCho;

/// <summary>
/// Tests in one xUnit collection run one after another. The manager, the sound list and the tweens
/// are reached through statics, so tests running side by side would disturb each other.
/// </summary>
[Collection("Engine")]
public sealed class NhoGaiChoChoTests : IDisposable
{
    private readonly LevelFixture m_f = new(NhoGaiChoChoScene.Name);

    public void Dispose() => m_f.Dispose();

    private static NhoGaiManager Manager => NhoGaiManager.instance!;

    /// <summary>
    /// Sorted by name so that an index such as Thorns[2] means the same thorn on each run, whatever
    /// order the lookup returns.
    /// </summary>
    private static List<ThornScripts> Thorns => Object.FindObjectsOfType<ThornScripts>().OrderBy(t => t.name).ToList();

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private static bool Vibrating => Manager.animator!.GetCurrentAnimatorStateInfo(0).IsName("Vibrate");

    /// <summary>Drags a frame at a time toward <paramref name="to"/> until the thorn is out; false if it never comes out.</summary>
    private bool DragUntilOut(ThornScripts thorn, Vector3 to)
    {
        // The pointer is still down when this returns, so that a caller can check the held state;
        // the caller has to release it. One frame runs per step, and step 10 of 40 lies a quarter
        // of the way.
        Vector3 from = NhoGaiChoChoSolution.Grip(thorn);
        m_f.Driver.Press(from);
        for (int i = 1; i <= 40; i++)
        {
            m_f.Driver.DragTo(Vector3.Lerp(from, to, i / 40f), 1);
            if (thorn.spitOut) return true;
        }
        return false;
    }

    [Fact]
    public void AThornStillInNeverMovesAndTurnsATenthOfTheRestPerFrameAtSixtyFramesWhileTheDogWinces()
    {
        var thorn = Thorns[2];
        Vector3 at = thorn.transform.position;
        Vector3 grip = NhoGaiChoChoSolution.Grip(thorn);
        m_f.Driver.Press(grip);
        Assert.False(Manager.hurtFace!.activeSelf);
        // A finger a unit to the side of the grip: still in, it only turns toward it.
        m_f.Driver.DragTo(grip + Vector3.right, 1);
        // Read after the drag frame, so that exactly one frame lies between this rotation and the
        // one compared below.
        Quaternion before = thorn.transform.rotation;
        m_f.Host.RunFrame();
        Quaternion target = thorn.TargetRotation();
        // The gap must be wide for the next check to mean anything: 10f / 60f closes about a sixth
        // of it, so 12 degrees would shrink to about 10, far more than the 0.05 tolerance.
        Assert.True(Quaternion.Angle(before, target) > 10f);
        // The normalised linear closing by frame time x 10.
        Assert.True(Quaternion.Angle(Quaternion.Lerp(before, target, 10f / 60f), thorn.transform.rotation) < 0.05f);
        Assert.True(Manager.hurtFace.activeSelf);
        Assert.Equal(at, thorn.transform.position);
        Assert.False(thorn.spitOut);
        m_f.Driver.Release();
        Assert.False(Manager.hurtFace.activeSelf);
        // Gravity stays off because the thorn is still in; one that has come out has a scale of 2.
        Assert.Equal(0f, thorn.rb2D!.gravityScale);
    }

    [Fact]
    public void AThornCountsOnceWhenItComesOutAndItsOutReactionWaitsForTheNextDragFrame()
    {
        var thorn = Thorns[1];
        Assert.True(DragUntilOut(thorn, new Vector3(thorn.transform.position.x, 3.4f, 0f)));
        // The count rises while the finger is still down, and the wince ends without a release.
        Assert.Equal(1, Manager.count);
        Assert.False(Manager.hurtFace!.activeSelf);
        m_f.Driver.Release();
        // The flag marks a reaction still owed. The next drag plays the shake and the sound and
        // clears it, without counting the thorn again.
        Assert.True(thorn.canVibrate);
        Assert.Equal(2f, thorn.rb2D!.gravityScale);
        Assert.False(Vibrating);
        Assert.False(Playing(Manager.thornOut));
        m_f.Host.RunSeconds(0.2);
        // The thorn has been falling for 0.2 s, so its grip must be worked out again.
        var grip = NhoGaiChoChoSolution.Grip(thorn);
        m_f.Driver.Press(grip);
        m_f.Driver.DragTo(grip + Vector3.left * 0.3f, 2);
        Assert.True(Vibrating);
        Assert.True(Playing(Manager.thornOut));
        Assert.False(thorn.canVibrate);
        Assert.Equal(1, Manager.count);
        // Held again it follows the finger with the lag of its tween, and its fall goes on.
        Assert.True(DOTween.IsTweening(thorn.transform));
        m_f.Driver.Release();
        Assert.Equal(2f, thorn.rb2D.gravityScale);
    }

    [Fact]
    public void PressingAFallingThornStopsItsFollowTweensAndItKeepsFalling()
    {
        var thorn = Thorns[0];
        Assert.True(DragUntilOut(thorn, new Vector3(thorn.transform.position.x, 3.4f, 0f)));
        // Dragging on after the thorn is out is what starts the follow tweens.
        m_f.Driver.DragTo(new Vector3(0f, 3f, 0f), 3);
        Assert.True(DOTween.IsTweening(thorn.transform));
        m_f.Driver.Release();
        m_f.Host.RunSeconds(0.1);
        m_f.Driver.Press(NhoGaiChoChoSolution.Grip(thorn));
        // The press alone ends the tweens; no drag frame has run since.
        Assert.False(DOTween.IsTweening(thorn.transform));
        Assert.Equal(2f, thorn.rb2D!.gravityScale);
        m_f.Driver.Release();
    }

    [Fact]
    public void TheEighthThornWinsASecondLaterOnceAndTheThornsStillAnswerAfterwards()
    {
        var thorns = Thorns;
        NhoGaiChoChoSolution.Pull(m_f.Driver, thorns[0], 2.4f);
        Assert.Equal(1, Manager.count);
        // As if six more were out already.
        Manager.count = 7;
        // Longer than the one-second win delay, so a win wrongly started at seven would show here.
        m_f.Host.RunRealSeconds(1.5);
        Assert.False(Manager.win);
        NhoGaiChoChoSolution.Pull(m_f.Driver, thorns[7], 2.4f);
        Assert.Equal(8, Manager.count);
        Assert.False(Manager.happyDog!.activeSelf);
        m_f.Host.RunRealSeconds(1.05);
        Assert.True(Manager.win);
        Assert.True(Manager.happyDog.activeSelf);
        // No guard after the win (until the shell's result screen takes the presses): a thorn still comes out
        // and counts, and nothing is won again.
        NhoGaiChoChoSolution.Pull(m_f.Driver, thorns[4], 2.4f);
        Assert.True(thorns[4].spitOut);
        Assert.Equal(9, Manager.count);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void ANinthCountChangesNothing()
    {
        // The next pull steps from Thorns to one above it. A win check of the "at least" kind
        // would fire here, so the win has to hang on reaching the exact number.
        Manager.count = NhoGaiManager.Thorns;
        NhoGaiChoChoSolution.Pull(m_f.Driver, Thorns[3], 2.4f);
        Assert.Equal(NhoGaiManager.Thorns + 1, Manager.count);
        m_f.Host.RunRealSeconds(2);
        Assert.False(Manager.win);
        Assert.Equal(0, m_f.Wins);
    }
}
