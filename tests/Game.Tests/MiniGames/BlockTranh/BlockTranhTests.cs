/*
 * Carries blocks to their rightPos in the BlockTranh scene and checks what a placed block changes
 * and when the level is won. Block positions come from BlockTranhSolution, so the tests follow the
 * scene's layout.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.BlockTranh;

[Collection("Engine")]
public class BlockTranhTests
{
    [Fact]
    public void APlacedBlockIsFixedAndShowsThePictureThroughItsMask()
    {
        using var f = new LevelFixture(BlockTranhScene.Name);
        var block = BlockTranhSolution.Blocks()[0];
        var whole = GameObject.Find("WholePicture").GetComponent<SpriteRenderer>();
        var place = new Vector3(block.rightPos.x, block.rightPos.y, 0f);
        // The picture must be hidden here before the carry, or its being visible afterwards would
        // prove nothing about the block's mask.
        Assert.False(SpriteMask.IsVisibleAt(whole, place));
        f.Driver.Carry(block, block.rightPos);
        Assert.True(block.IsDone);
        Assert.False(block.GetComponent<Collider2D>().enabled);
        Assert.Equal(1, block.GetComponent<SpriteRenderer>().sortingOrder);
        Assert.True(SpriteMask.IsVisibleAt(whole, place));

        // Its collider is off: a press there takes nothing, the block stays.
        f.Driver.Carry(place, new Vector3(0f, -3f, 0f));
        Assert.Equal(block.rightPos.y, block.transform.position.y, 3);
        Assert.True(block.IsDone);
    }

    [Fact]
    public void TheLastBlockInPlaceWinsOnce()
    {
        using var f = new LevelFixture(BlockTranhScene.Name);
        var blocks = BlockTranhSolution.Blocks();
        for (int i = 0; i < blocks.Count - 1; i++) f.Driver.Carry(blocks[i], blocks[i].rightPos);
        // The win comes with a delay, so time has to pass before zero wins shows that one missing
        // block holds it back.
        f.Driver.Wait(1.5);
        Assert.Equal(0, f.Wins);
        f.Driver.Carry(blocks[^1], blocks[^1].rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }
}
