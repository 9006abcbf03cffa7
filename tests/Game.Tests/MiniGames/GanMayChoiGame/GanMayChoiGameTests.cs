/*
 * Drives the GanMayChoiGame level with a scripted pointer: parts are carried to their rightPos,
 * then the power button is pressed. Each test opens the scene in its own LevelFixture and reads
 * the outcome from the manager's flags and the fixture's win count. The button wakes once the last
 * part's snap has ended, and the win follows a few seconds after a press on it.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.GanMayChoiGame;

[Collection("Engine")]
public class GanMayChoiGameTests
{
    private static global::GanMayChoiGame Manager() => Object.FindObjectOfType<global::GanMayChoiGame>();

    /// <summary>
    /// Carries parts home in array order and leaves the last `left` of them untouched, so with left
    /// = 1 the missing part is drags[^1] and with 0 the whole array is placed.
    /// </summary>
    private static void PlaceAllBut(LevelFixture f, int left)
    {
        var drags = Manager().drags;
        for (int i = 0; i < drags.Length - left; i++) f.Driver.Carry(drags[i], drags[i].rightPos);
    }

    [Fact]
    public void ThePowerButtonWakesOnlyWhenTheLastPartHasSnapped()
    {
        using var f = new LevelFixture(GanMayChoiGameScene.Name);
        var manager = Manager();
        PlaceAllBut(f, 1);
        Assert.False(manager.turnOnButton!.interactable);
        GanMayChoiGameSolution.PressPower(f.Driver);
        // A working press sets isWin within about 3 s, so after 4 s the press on the sleeping
        // button has clearly started nothing.
        f.Driver.Wait(4);
        Assert.All(manager.winEffectObjects, e => Assert.False(e.activeSelf));
        Assert.False(manager.isWin);
        var last = manager.drags[^1];
        f.Driver.Press(last.transform.position);
        f.Driver.DragTo(new Vector3(last.rightPos.x, last.rightPos.y, 0f), 20);
        f.Driver.Release();
        // Released, the part is still moving in: the button waits for the end of the snap.
        Assert.False(manager.turnOnButton.interactable);
        f.Driver.Wait(0.6);
        Assert.True(manager.turnOnButton.interactable);
        GanMayChoiGameSolution.PressPower(f.Driver);
        Assert.All(manager.winEffectObjects, e => Assert.True(e.activeSelf));
        // Brackets the delay: the effects are on at once, but isWin is still false after 2.5 s and
        // true 0.5 s later.
        f.Driver.Wait(2.5);
        Assert.False(manager.isWin);
        f.Driver.Wait(0.5);
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 2));
    }

    [Fact]
    public void ASnappedPartStaysDoneAndItsBodyStops()
    {
        using var f = new LevelFixture(GanMayChoiGameScene.Name);
        var manager = Manager();
        var part = manager.drags[1];
        f.Driver.Carry(part, part.rightPos);
        Assert.True(part.IsDone);
        Assert.False(part.rb!.simulated);
        // Its body no longer simulates, so the pointer cannot pick it up again; moved away it still counts.
        f.Driver.Press(part.transform.position);
        f.Driver.DragTo(new Vector3(0f, -2f, 0f), 10);
        f.Driver.Release();
        Assert.Equal(part.rightPos.x, part.transform.position.x, 3);
        // Puts the part far from rightPos by hand. IsDone must not be worked out again from the
        // position, and the button must still wake once the others are in.
        part.transform.position = new Vector3(-1.5f, -2.5f, 0f);
        Assert.True(part.IsDone);
        foreach (var other in manager.drags)
            if (other != part) f.Driver.Carry(other, other.rightPos);
        Assert.True(manager.turnOnButton!.interactable);
    }

    [Fact]
    public void PressingThePowerButtonTwiceWinsOnce()
    {
        using var f = new LevelFixture(GanMayChoiGameScene.Name);
        PlaceAllBut(f, 0);
        GanMayChoiGameSolution.PressPower(f.Driver);
        f.Driver.Wait(0.5);
        GanMayChoiGameSolution.PressPower(f.Driver);
        // Six seconds outlast the delay after both presses, so a second win would show up in the
        // count.
        f.Host.RunRealSeconds(6);
        Assert.Equal(1, f.Wins);
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + GanMayChoiGameScene.Name, 0));
    }

    [Fact]
    public void PartsKeepTheirDepthAndGrowWhileHeld()
    {
        using var f = new LevelFixture(GanMayChoiGameScene.Name);
        var part = Manager().drags[2];
        Assert.Equal(0f, part.zAxis);
        f.Driver.Press(part.transform.position);
        f.Driver.Wait(0.35);
        Assert.Equal(1.2f, part.transform.localScale.x, 2);
        f.Driver.Release();
        f.Driver.Wait(0.35);
        Assert.Equal(1f, part.transform.localScale.x, 2);
        Assert.False(part.IsDone);
    }
}
