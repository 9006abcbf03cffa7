/*
 * Taps the light switch of the BatBongDen scene and checks that the sprites, the lit background
 * and the camera colour follow isOn. The first switch-on starts a delayed win, which later taps
 * neither cancel nor repeat. Tests therefore tap, check the state at once, and then let time run
 * to count the wins in the fixture.
 */
using Brevanollo.Engine.Services;
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BatBongDen;

[Collection("Engine")]
public sealed class BatBongDenTests : IDisposable
{
    private readonly LevelFixture m_f = new(BatBongDenScene.Name);
    private readonly List<string> m_haptics = new();

    public BatBongDenTests() => Haptics.EffectPlayed += m_haptics.Add;

    public void Dispose() => m_f.Dispose();

    private static BatBongDen_Manager Switch => Object.FindObjectOfType<BatBongDen_Manager>();

    private void Tap() => m_f.Driver.Tap(BatBongDenScene.SwitchAt);

    [Fact]
    public void TheRoomStartsDarkAndTheFirstTapLightsItAndWins()
    {
        Assert.False(Switch.lightBG!.activeSelf);
        Assert.True(Switch.OffSprite!.activeSelf);
        Assert.False(Switch.OnSprite!.activeSelf);
        Assert.Equal(BatBongDenScene.Dark, Camera.main.backgroundColor);
        Tap();
        Assert.True(Switch.isOn && Switch.lightBG!.activeSelf && Switch.OnSprite!.activeSelf && !Switch.OffSprite!.activeSelf);
        Assert.Equal(BatBongDenScene.Light, Camera.main.backgroundColor);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
    }

    [Fact]
    public void ATapWithinTheSecondBeforeTheWinTurnsTheLightOffAndTheWinStillComes()
    {
        Tap();
        // Short enough that the win is still pending when the second tap turns the light off.
        m_f.Driver.Wait(0.3);
        Tap();
        Assert.False(Switch.isOn);
        Assert.False(Switch.lightBG!.activeSelf);
        Assert.Equal(BatBongDenScene.Dark, Camera.main.backgroundColor);
        Assert.True(m_f.Driver.WaitUntil(() => m_f.Wins == 1, 2));
        Assert.False(Switch.isOn);
    }

    [Fact]
    public void EverySwitchOnGivesALightHapticAndOnlyTheFirstWins()
    {
        // Five taps go on, off, on, off, on. The light ends up on and three haptics are recorded,
        // one for each switch-on and none for switching off.
        for (int i = 0; i < 5; i++) Tap();
        Assert.True(Switch.isOn);
        Assert.Equal(new[] { "LightImpact", "LightImpact", "LightImpact" }, m_haptics);
        m_f.Host.RunRealSeconds(2);
        Assert.Equal(1, m_f.Wins);
    }
}
