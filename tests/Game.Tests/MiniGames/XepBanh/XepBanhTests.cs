/*
 * Drives the cake tray and checks that a cake locks only on its own place, when its drop is heard
 * and that the tray is won once. Cakes are taken by index from the static manager, so the fixture
 * comes first, and SnapSolutions carries them to a chosen point or to their own place.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.XepBanh;

[Collection("Engine")]
public class XepBanhTests
{
    private static XepBanh_Manager Tray() => XepBanh_Manager.Ins!;

    private static XepBanh_DragObject[] Cakes() => Tray().dragObjectArray;

    [Fact]
    public void ACakeLocksOnlyOnItsOwnPlaceBehindTheLooseOnes()
    {
        using var f = new LevelFixture(XepBanhScene.Name);
        f.Driver.Wait(1.1);
        var (slice, cupcake) = (Cakes()[0], Cakes()[1]);
        // Place 1 belongs to the cupcake, so the slice is let go there without locking and stays
        // at order 1.
        SnapSolutions.Carry(f.Driver, slice.transform, XepBanhScene.Places[1]);
        Assert.Null(slice.currentPointSnap);
        Assert.Equal(1, slice.spriteRenderer!.sortingOrder);
        SnapSolutions.CarryHome(f.Driver, cupcake);
        Assert.True(cupcake.isSnapped);
        // The locked order is -7, below the loose 1, so loose cakes are drawn in front.
        Assert.Equal(-5 - 2, cupcake.spriteRenderer!.sortingOrder);
        Assert.Equal(XepBanhScene.Places[1].x, cupcake.transform.position.x, 3);
    }

    [Fact]
    public void TheDropIsSilentWhileAnotherSoundPlaysAndTheTrayIsWonOnce()
    {
        using var f = new LevelFixture(XepBanhScene.Name);
        f.Driver.Wait(1.1);
        bool Dropping() => SoundManager.Instance.ListSoundProcessor.Any(s => s.isPlaying && s.clip == Tray().clipDown);
        SnapSolutions.CarryHome(f.Driver, Cakes()[0], settle: 0);
        // The music is still playing, so this drop stays silent; once it is stopped, the next one
        // is heard.
        Assert.False(Dropping());
        SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
        f.Host.RunRealSeconds(1);
        SnapSolutions.CarryHome(f.Driver, Cakes()[1], settle: 0);
        Assert.True(Dropping());
        foreach (var cake in Cakes().Skip(2)) SnapSolutions.CarryHome(f.Driver, cake);
        Assert.True(Tray().ISWINFace1);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
