/*
 * Plays the level in which a chicken is roasted over a fire, and checks matches, fuel, cooking
 * stages and the win. To light the fire, fuel is poured, a match is taken and struck, and the
 * burning match is moved to the logs, where it takes two seconds to act. The chicken then passes
 * through stages held in its count: 0 raw, 1 cooked, 2 burnt. A tap wins at 1 and starts the round
 * over at 2. The manager's flags tie the tools together, and tests follow them step by step.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.NuongGa;

[Collection("Engine")]
public sealed class NuongGaTests : IDisposable
{
    /// <summary>
    /// Assigned in the constructor body, because a field initialiser would run before it and open
    /// the level ahead of the seed.
    /// </summary>
    private readonly LevelFixture m_f;

    public NuongGaTests()
    {
        // A match that merely passes the box may light by chance; a fixed stream keeps each case's luck the same.
        Random.InitState(2);
        m_f = new(NuongGaScene.Name);
    }

    public void Dispose() => m_f.Dispose();

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    private static NuongGa_Chicken Chicken => Object.FindObjectOfType<NuongGa_Chicken>();

    /// <summary>
    /// Counted in the scene itself, so a match that has been destroyed drops out.
    /// </summary>
    private static int Matches => Object.FindObjectsOfType<NuongGa_QueDiem>().Length;

    private static bool Playing(AudioClip? clip) => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == clip);

    private static bool ChickenIs(string state) => Chicken.animator!.GetCurrentAnimatorStateInfo(0).IsName(state);

    /// <summary>Fuel, a burning match to the logs, and the 2 s until the fire burns.</summary>
    private void LightTheFire()
    {
        // The order matters: a match brought to dry logs, or brought unlit, is used up without
        // lighting anything.
        NuongGaSolution.Pour(m_f.Driver);
        NuongGaSolution.TakeMatch(m_f.Driver);
        NuongGaSolution.Strike(m_f.Driver, Manager);
        Assert.True(Manager.fired);
        // No press is needed, as a taken match follows the pointer.
        m_f.Driver.MoveTo(NuongGaScene.LogsAt, 20);
        m_f.Host.RunRealSeconds(NuongGa_Manager.LightSeconds + 0.1);
        Assert.True(Manager.cooking);
    }

    [Fact]
    public void OnlyOneMatchIsInPlayAndTheBoxStillSoundsWhenPressedAgain()
    {
        NuongGaSolution.TakeMatch(m_f.Driver);
        Assert.Equal(1, Matches);
        // The flag blocks a second match for as long as the first exists.
        Assert.False(Manager.canTake);
        m_f.Host.RunSeconds(1);
        NuongGaSolution.TakeMatch(m_f.Driver);
        Assert.Equal(1, Matches);
        // The box answers the press with its sound even though no match comes out.
        Assert.True(Playing(Manager.pick));
    }

    [Fact]
    public void AMatchFollowsThePointerWithoutAPress()
    {
        NuongGaSolution.TakeMatch(m_f.Driver);
        var match = Object.FindObjectOfType<NuongGa_QueDiem>();
        m_f.Driver.MoveTo(new Vector3(1f, 0f, 0f), 10);
        Assert.Equal(1f, match.transform.position.x, 3);
        Assert.Equal(0f, match.transform.position.y, 3);
    }

    /// <summary>
    /// One row has a burning match but no fuel, the other has fuel but an unlit match; either lack
    /// alone must stop the fire.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnUnlitMatchOrOneWithoutFuelGoesTwoSecondsLaterAndLightsNothing(bool fuel, bool strike)
    {
        if (fuel) NuongGaSolution.Pour(m_f.Driver);
        NuongGaSolution.TakeMatch(m_f.Driver);
        if (strike) NuongGaSolution.Strike(m_f.Driver, Manager);
        m_f.Driver.MoveTo(NuongGaScene.LogsAt, 20);
        // The match reached the fireplace's trigger a little before the end of the move.
        m_f.Host.RunRealSeconds(NuongGa_Manager.LightSeconds - 0.5);
        // About 1.5 s have passed at the logs, so the match must still be there. The next 0.6 s
        // takes the time past two seconds.
        Assert.Equal(1, Matches);
        m_f.Host.RunRealSeconds(0.6);
        Assert.Equal(0, Matches);
        Assert.True(Manager.canTake);
        // In the struck row this was true before, so losing the match must also clear the burning
        // state.
        Assert.False(Manager.fired);
        // A further second would show a fire that was lit late.
        m_f.Host.RunRealSeconds(1);
        Assert.False(Manager.cooking);
        Assert.False(Manager.fire!.activeSelf);
        // A failed try does not use up the fuel: a poured can still counts for the next match.
        Assert.Equal(fuel, Manager.canfire);
        NuongGaSolution.TakeMatch(m_f.Driver);
        Assert.Equal(1, Matches);
    }

    [Fact]
    public void ABurningMatchAtTheFuelledLogsLightsTheFireAndThenTheToolsTheDogAndTheMatchIgnoreTheFinger()
    {
        Assert.False(Manager.wetWood!.activeSelf);
        NuongGaSolution.Pour(m_f.Driver);
        Assert.True(Manager.wetWood.activeSelf);
        Assert.True(Manager.canfire);
        NuongGaSolution.TakeMatch(m_f.Driver);
        NuongGaSolution.Strike(m_f.Driver, Manager);
        var match = Object.FindObjectOfType<NuongGa_QueDiem>();
        Assert.True(match.animator!.GetCurrentAnimatorStateInfo(0).IsName("QueDiemChay"));
        m_f.Driver.MoveTo(NuongGaScene.LogsAt, 20);
        m_f.Host.RunRealSeconds(NuongGa_Manager.LightSeconds - 0.5);
        Assert.False(Manager.cooking);
        m_f.Host.RunRealSeconds(0.6);
        Assert.True(Manager.cooking);
        Assert.True(Manager.fire!.activeSelf);
        // Lighting the fire uses up the fuel, unlike a failed try.
        Assert.False(Manager.canfire);
        Assert.True(ChickenIs("ChickenCooking"));

        var can = Object.FindObjectOfType<NuongGa_Xang>();
        Vector3 canAt = can.transform.position;
        // The can is gripped and carried as usual, but while the chicken cooks it must not move at
        // all.
        m_f.Driver.Carry(canAt, canAt + Vector3.up, 10, settle: 0.1);
        Assert.Equal(canAt, can.transform.position);
        NuongGaSolution.TakeMatch(m_f.Driver);
        Assert.Equal(0, Matches);
        var dog = Object.FindObjectOfType<NuongGa_Dog>();
        m_f.Driver.Tap(dog.transform.position);
        Assert.False(dog.animator!.GetCurrentAnimatorStateInfo(0).IsName("DogDreaming"));
    }

    [Fact]
    public void TheRawChickenIgnoresATapTheBurntOneResetsTheFireAndTheCookedOneWinsOnce()
    {
        m_f.Driver.Tap(NuongGaScene.ChickenAt);
        Assert.Equal(0, Chicken.count);
        LightTheFire();
        m_f.Driver.Tap(NuongGaScene.ChickenAt);
        // The chicken is on the fire but still at stage 0, so the tap neither wins nor resets.
        Assert.Equal(0, Chicken.count);
        Assert.True(m_f.Driver.WaitUntil(() => Chicken.count == 1, NuongGaScene.CookSeconds + 0.5));
        // Left alone, the cooked chicken burns, so the time for a winning tap is limited.
        Assert.True(m_f.Driver.WaitUntil(() => Chicken.count == 2, NuongGaScene.CookedSeconds + 0.5));
        Assert.True(ChickenIs("ChickenBurnt"));
        m_f.Driver.Tap(NuongGaScene.ChickenAt);
        Assert.Equal(0, Chicken.count);
        Assert.True(ChickenIs("ChickenRaw"));
        // The tap resets the chicken at once; the fire and the wet wood are checked after one more
        // frame.
        m_f.Host.RunFrame();
        Assert.False(Manager.cooking);
        Assert.False(Manager.fire!.activeSelf);
        Assert.False(Manager.wetWood!.activeSelf);
        Assert.False(Manager.win);

        // Again from the start, and taken in time.
        m_f.Host.RunRealSeconds(2.5);
        // Going through all the steps again shows that the reset left no flag behind that would
        // block a second round.
        LightTheFire();
        Assert.True(m_f.Driver.WaitUntil(() => Chicken.count == 1, NuongGaScene.CookSeconds + 0.5));
        m_f.Driver.Tap(NuongGaScene.ChickenAt);
        Assert.True(Manager.win);
        Assert.True(ChickenIs("ChickenFinal"));
        m_f.Host.RunFrame();
        Assert.False(Manager.fire.activeSelf);
        // A second tap on the finished chicken must not win again; the wait of two seconds below
        // would show it.
        m_f.Driver.Tap(NuongGaScene.ChickenAt);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }

    [Fact]
    public void ATappedDogBarksAndDreamsAndWakesAgain()
    {
        var dog = Object.FindObjectOfType<NuongGa_Dog>();
        m_f.Driver.Tap(dog.transform.position);
        Assert.True(dog.animator!.GetCurrentAnimatorStateInfo(0).IsName("DogDreaming"));
        Assert.True(Playing(Manager.dog));
        // The dog wakes by itself; nothing touches it during this time.
        m_f.Host.RunSeconds(1.7);
        Assert.True(dog.animator.GetCurrentAnimatorStateInfo(0).IsName("DogNormal"));
    }
}
