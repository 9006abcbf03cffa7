/*
 * Checks what a hint costs and which level id it belongs to. Hints are asked for through the
 * m_on_hint event, or straight on the mini-game where an exception has to be caught, and the
 * results are read from the player data and the panel. The player starts with 5 hints, so the
 * expected counts below are 5 less the hints charged.
 */
namespace Game.Tests.Shell;

[Collection("Engine")]
public class HintTests : IDisposable
{
    readonly ShellFixture _game = new();

    public void Dispose() => _game.Dispose();

    HintPanel Panel => _game.UI.pfb_MenuGameplay.HintPanel;

    [Fact]
    public void TheFirstHintOfALevelWithAPictureCostsOneAndTheNextIsFree()
    {
        // An entry with the level's id is enough to make the hint cost one, even though its
        // picture is null.
        Panel.ListMockups.Add(new HintPanel.MockUp(7, null));
        _game.Load(7);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Equal(4, _game.Data.HintNum);
        Assert.True(Panel.showed);
        Assert.False(Panel.NoHintTextShown);
        Assert.Equal("4", _game.UI.pfb_MenuGameplay.HintNumText);

        EventHandler.ExecuteEvent(EventID.m_on_hint);
        // The count stays at 4 because the panel already counts as shown; loading the level clears
        // that mark, and the next hint brings it to 3.
        Assert.Equal(4, _game.Data.HintNum);

        // The next level, or a reload, charges again.
        _game.Load(7);
        Assert.False(Panel.showed);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Equal(3, _game.Data.HintNum);
    }

    [Fact]
    public void ALevelWithoutAPictureOpensForFree()
    {
        // whatever pictures the game ships, this level has none
        Panel.ListMockups.RemoveAll(m => m.id == 2);
        _game.Load(2);
        EventHandler.ExecuteEvent(EventID.m_on_hint);
        Assert.Equal(5, _game.Data.HintNum);
        Assert.True(Panel.NoHintTextShown);
        Assert.True(Panel.showed);
    }

    [Fact]
    public void TheFirstIdOfTheSceneNameCounts()
    {
        // The name holds two numbers, 3 and 7, and the first one is taken as the id.
        _game.Levels.LoadScene("ShellTest_3_x_7_", null);
        Assert.True(_game.Host.RunUntil(() => TestMinigame.Current != null && TestMinigame.Current.gameObject.scene.name == "ShellTest_3_x_7_"));
        Assert.Equal(3, TestMinigame.Current!.GetSceneID());
    }

    [Fact]
    public void ASceneWithoutAnIdChargesNothing()
    {
        Panel.ListMockups.Add(new HintPanel.MockUp(7, null));
        _game.Levels.LoadScene("ShellTest_Extra", null);
        Assert.True(_game.Host.RunUntil(() => SceneManager.GetActiveScene().name == "ShellTest_Extra"));
        _game.Host.RunFrame();
        // The id is parsed before anything is charged, so the exception leaves both the 5 hints
        // and the panel untouched.
        Assert.Throws<FormatException>(() => TestMinigame.Current!.OnHint());
        Assert.Equal(5, _game.Data.HintNum);
        Assert.False(Panel.showed);
    }
}
