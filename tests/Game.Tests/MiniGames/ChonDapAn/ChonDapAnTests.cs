/*
 * Checks how answer cards snap into slots, how a taken slot turns other cards away, and when the
 * arrangement wins. Cards are carried with SnapSolutions.Carry to positions from the scene's
 * Slots, and each slot remembers its holder in currentObjHold. The winning order is 5, 8, 3 from
 * slot 0 to slot 2, while card 3 starts in slot 0.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.ChonDapAn;

[Collection("Engine")]
public class ChonDapAnTests
{
    private static ChonDapAn_DragObject Card(int number) => GameObject.Find("Card_" + number).GetComponent<ChonDapAn_DragObject>();

    private static Vector3 Slot(int i) => ChonDapAnScene.Slots[i];

    [Fact]
    public void ACardStartingOnAFreeSlotSitsInItFromTheFirstFrameAndHoldsItAgainstOthers()
    {
        using var f = new LevelFixture(ChonDapAnScene.Name);
        var three = Card(3);
        // Checked before any wait, so the card must be in its slot as soon as the level is up.
        Assert.Equal(three.PointSnapArray[0], three.currentPointSnap);
        Assert.Equal(three.gameObject, three.PointSnapArray[0].currentObjHold);
        Assert.Equal(0, three.spriteRenderer!.sortingOrder);
        Assert.False(three.IsCorrectPoint());
        f.Driver.Wait(0.2);
        Vector3 drop = Slot(0) + new Vector3(0.2f, -0.15f, 0f);
        SnapSolutions.Carry(f.Driver, Card(5).transform, drop);
        var five = Card(5);
        // Slot 0 is the right one for card 5, yet it is refused because card 3 holds it. The card
        // stays where it was dropped, on the higher sorting order of a loose card.
        Assert.Null(five.currentPointSnap);
        Assert.Equal(100, five.spriteRenderer!.sortingOrder);
        Assert.True(Vector2.Distance(drop, five.transform.position) < 0.02f);
        // DeltaAngle gives the shortest signed difference, so a tilt read as 345 counts as 15 and
        // either direction passes.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(0f, five.transform.eulerAngles.z)), 10f, 20f);
        Assert.Equal(three.gameObject, three.PointSnapArray[0].currentObjHold);
    }

    [Fact]
    public void OneCardInAWrongSlotKeepsTheWinAwayUntilItIsMovedToItsOwn()
    {
        using var f = new LevelFixture(ChonDapAnScene.Name);
        f.Driver.Wait(0.2);
        // Card 3 still holds slot 0, so these two moves fill the remaining slots with an order
        // that does not win.
        SnapSolutions.Carry(f.Driver, Card(5).transform, Slot(1));
        SnapSolutions.Carry(f.Driver, Card(8).transform, Slot(2));
        // All three counted cards sit in slots, two of them wrong.
        Assert.NotNull(Card(5).currentPointSnap);
        Assert.True(Card(5)._collider!.enabled);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(0, f.Wins);
        // Card 8 goes aside first because a taken slot accepts nobody. That empties slot 2 for
        // card 3, whose move empties slot 0 for card 5, whose move empties slot 1 for card 8.
        SnapSolutions.Carry(f.Driver, Card(8).transform, new Vector3(-1.5f, -3.3f, 0f));
        SnapSolutions.Carry(f.Driver, Card(3).transform, Slot(2));
        SnapSolutions.Carry(f.Driver, Card(5).transform, Slot(0));
        Assert.Equal(0, f.Wins);
        SnapSolutions.Carry(f.Driver, Card(8).transform, Slot(1));
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 1.5));
        // Winning switches off the colliders of the counted cards, which were still on while the
        // order was wrong.
        Assert.All(new[] { 3, 5, 8 }, n => Assert.False(Card(n)._collider!.enabled));
        // The 6 counts for nothing and stays loose; every slot is taken, so it misses and wins nothing.
        SnapSolutions.Carry(f.Driver, Card(6).transform, Slot(1));
        Assert.Null(Card(6).currentPointSnap);
        f.Host.RunRealSeconds(1.5);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void ThePickClipPlaysAtHalfVolume()
    {
        using var f = new LevelFixture(ChonDapAnScene.Name);
        f.Driver.Wait(0.2);
        var manager = ChonDapAn_Manager.Ins!;
        f.Driver.Press(Card(6).transform.position);
        // Clip and volume are matched on the same player, so another sound at half volume cannot
        // satisfy the check.
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == manager.clipPick && s.volume == 0.5f);
        f.Driver.Release();
        Assert.Contains(SoundManager.Instance.ListSoundProcessor, s => s.isPlaying && s.clip == manager.clipDown && s.volume == 1f);
    }
}
