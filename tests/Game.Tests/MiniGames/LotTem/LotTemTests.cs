/*
 * Plays the sticker-peeling level, where fruits carry stacks of stickers that come off from the
 * top down. The tests find fruits and stickers by object name, curl a sticker by dragging its
 * corner, and check which one may be peeled next, how many remain and when the level is won.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LotTem;

[Collection("Engine")]
public class LotTemTests
{
    private static LotTem_Fruit Fruit(string art) => Object.FindObjectsOfType<LotTem_Fruit>().Single(f => f.name == "Fruit_" + art);

    /// <summary>
    /// Sticker numbers start at 1 for the top of the stack, while lotList starts at 0. Single
    /// throws if the name is missing or used twice, so a renamed object fails here.
    /// </summary>
    private static LotTem_Lot Lot(string art, int n) => Object.FindObjectsOfType<LotTem_Lot>().Single(l => l.name == $"Lot_{art}_{n}");

    [Fact]
    public void OnlyTheTopStickerOfEachStackCanBePeeled()
    {
        using var f = new LevelFixture(LotTemScene.Name);
        foreach (var fruit in LotTem_Manager.Ins!.fruitArray)
        {
            Assert.Equal(fruit.lotList.Count, fruit.totalRemove);
            for (int i = 0; i < fruit.lotList.Count; i++) Assert.Equal(i == 0, fruit.lotList[i].interactable);
        }
    }

    [Fact]
    public void CurlingTheSecondStickerBeforeTheFirstIsOffDoesNothing()
    {
        using var f = new LevelFixture(LotTemScene.Name);
        var second = Lot("pear", 2);
        // its upper left part, clear of the top sticker
        Vector3 clear = second.transform.position + new Vector3(-0.3f, 0.2f, 0f);
        f.Driver.Press(clear with { z = 0f });
        Assert.False(second.pageDragging);
        // The complete peel gesture is made on the locked sticker, so the unchanged count of 3 is
        // not due to a drag that was too short.
        f.Driver.DragTo(CurlPages.World(second, second.ebl) with { z = 0f }, 20);
        f.Driver.Wait(0.6);
        f.Driver.Release();
        f.Driver.Wait(1);
        Assert.True(Lot("pear", 1).interactable);
        Assert.True(second.gameObject.activeSelf);
        Assert.Equal(3, Fruit("pear").totalRemove);
    }

    [Fact]
    public void TheNextStickerIsPeelableAtOnceWhileTheFirstStillFades()
    {
        using var f = new LevelFixture(LotTemScene.Name);
        var first = Lot("pear", 1);
        var second = Lot("pear", 2);
        // Pressing 85 percent of the way from the centre to the peel corner grips the sticker
        // close to that corner.
        f.Driver.Press(Vector3.Lerp(first.transform.position, CurlPages.PeelCorner(first), 0.85f) with { z = 0f });
        f.Driver.DragTo(CurlPages.World(first, first.ebl) with { z = 0f }, 20);
        f.Driver.Wait(0.6);
        f.Driver.Release();
        Assert.True(f.Driver.WaitUntil(() => !first.interactable, 0.5));
        Assert.True(second.interactable);
        Assert.True(first.gameObject.activeSelf);
        // The peeled sticker has already left the list although its object is still active, so the
        // second moves up to index 0 and the count drops from 3 to 2.
        Assert.Same(second, Fruit("pear").lotList[0]);
        Assert.Equal(2, Fruit("pear").totalRemove);
    }

    [Fact]
    public void AOneStickerFruitCompletesAtItsPeelAndTheLastFruitWinsOnce()
    {
        using var f = new LevelFixture(LotTemScene.Name);
        var banana = Fruit("banana");
        PeelPiece.Peel(f.Driver, Lot("banana", 1), 1f);
        Assert.True(banana.IsComplete);
        Assert.False(LotTem_Manager.Ins!.CheckWinGame());
        // Where is evaluated as the loop advances, so a sticker already switched off, like the
        // banana's, is skipped when its turn comes.
        foreach (var lot in LotTemSolution.Order().Where(l => l.gameObject.activeSelf)) PeelPiece.Peel(f.Driver, lot, 1f);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 2));
        // Leaves time for a second win to be reported before the count is checked.
        f.Driver.Wait(2);
        Assert.Equal(1, f.Wins);
        Assert.All(LotTem_Manager.Ins!.fruitArray, fr => Assert.True(fr.IsComplete));
    }
}
