/*
 * Plays the AnNut pad with real taps and reads the outcome from AnNut_Manager.instance, the
 * animator states and the haptics played. The fixture loads the scene, its driver taps and waits,
 * and the press helpers go through AnNutSolution, which the level's solution uses as well. xunit
 * makes a new instance of the class for each test, so each starts with a fresh pad and an empty
 * haptics list.
 */
using Brevanollo.Engine.Services;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.AnNut;

[Collection("Engine")]
public sealed class AnNutTests : IDisposable
{
    private readonly LevelFixture m_f = new(AnNutScene.Name);
    private readonly List<string> m_haptics = new();

    /// <summary>
    /// Runs after the field initialisers, so the scene is already loaded when the recording of
    /// effect names starts.
    /// </summary>
    public AnNutTests() => Haptics.EffectPlayed += m_haptics.Add;

    public void Dispose() => m_f.Dispose();

    private static AnNut_Manager Manager => AnNut_Manager.instance!;

    private static bool PadShows(string state) => Manager.animator!.GetCurrentAnimatorStateInfo(0).IsName(state);

    private void Press(AnNut_NutBase key) => AnNutSolution.Press(m_f.Driver, key);

    private void PressAll(IEnumerable<AnNut_NutBase> keys) => AnNutSolution.PressAll(m_f.Driver, keys);

    [Fact]
    public void AKeyThatIsDownOrPressedDuringAnotherKeysPushIgnoresThePress()
    {
        var first = Manager.red[0];
        var second = Manager.red[1];
        m_f.Driver.Tap(first.transform.position);
        // Uses the driver's Tap directly, to look at the key while its push is still running and
        // canPush is false.
        Assert.True(first.pushed && first.animating && !Manager.canPush);
        // The first key is still pushing: a second key takes nothing.
        m_f.Driver.Tap(second.transform.position);
        Assert.False(second.pushed);
        // canPush turns true again when the push has ended; from then on the key rests in its
        // Pushed state.
        m_f.Driver.WaitUntil(() => Manager.canPush, 1);
        Assert.True(first.animator!.GetCurrentAnimatorStateInfo(0).IsName("Pushed"));
        // Pressed again when down: nothing changes, the pad stays free.
        m_f.Driver.Tap(first.transform.position);
        Assert.True(first.pushed && !first.animating && Manager.canPush);
        Assert.True(first.animator!.GetCurrentAnimatorStateInfo(0).IsName("Pushed"));
    }

    [Fact]
    public void APressOfAnotherColourMidGroupResetsThePadCompletedGroupsIncluded()
    {
        PressAll(Manager.red);
        Assert.True(Manager.redDone);
        Press(Manager.blue[0]);
        // blueOn means the group is begun but not complete; redDone means complete. The wrong
        // press below has to clear both kinds.
        Assert.True(Manager.blueOn);
        // Drops the effects of the earlier presses, so that the check below sees those of the
        // wrong press alone.
        m_haptics.Clear();
        Press(Manager.yellow[0]);
        Assert.Equal(new[] { "Failure" }, m_haptics);
        Assert.False(Manager.redDone || Manager.blueDone || Manager.yellowDone);
        Assert.False(Manager.redOn || Manager.blueOn || Manager.yellowOn);
        Assert.True(PadShows("CasioWrong"));
        foreach (var key in Manager.AllButtons) Assert.False(key.pushed, key.name);
        // The keys that were down go back up, and the pad returns to normal.
        m_f.Host.RunSeconds(0.7);
        Assert.True(Manager.red[0].animator!.GetCurrentAnimatorStateInfo(0).IsName("Normal"));
        Assert.True(PadShows("CasioNormal"));
        // Red has to be pressed again from the start.
        PressAll(Manager.red);
        Assert.True(Manager.redDone);
        Assert.False(Manager.win);
    }

    [Fact]
    public void EachCompletedGroupButTheLastPlaysTheRightFeedbackAndTheLastOnlyThePass()
    {
        PressAll(Manager.yellow);
        Assert.True(PadShows("CasioRight"));
        Assert.Equal("LightImpact", m_haptics.Last());
        PressAll(Manager.red);
        Assert.True(PadShows("CasioRight"));
        m_haptics.Clear();
        PressAll(Manager.blue);
        Assert.True(PadShows("CasioPass"));
        // The whole list is compared: the blue keys before the last give no haptic, and the last
        // gives MediumImpact without the LightImpact of an ordinary group.
        Assert.Equal(new[] { "MediumImpact" }, m_haptics);
        Assert.True(Manager.win);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 3));
        // Runs on after the win to catch a second one that comes late.
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
        Assert.True(PadShows("CasioPass"));
    }

    [Fact]
    public void AGroupOfOneKeyCompletesWithThatPress()
    {
        var only = Manager.blue[2];
        // Shrinks the key's own group to itself, so one press is both the first and the last of
        // the group: blueDone is set and blueOn must not stay on.
        only.blue = new[] { only };
        Press(only);
        Assert.True(Manager.blueDone);
        Assert.False(Manager.blueOn);
        Assert.True(PadShows("CasioRight"));
    }
}
