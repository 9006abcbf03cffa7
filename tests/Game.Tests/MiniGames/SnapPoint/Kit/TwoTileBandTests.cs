using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.SnapPoint.Kit;

/// <summary>The endless two-tile band's jump rule, on a band of the sizes a test gives, under the main camera.</summary>
[Collection("Engine")]
public class TwoTileBandTests
{
    public sealed class KitBand_Band : TwoTileBand
    {
        private void Start() => TakeEdges();
    }

    private static KitBand_Band Band(float x0, float x1)
    {
        SceneKit.Open();
        var band = new GameObject("KitBand_Band").AddComponent<KitBand_Band>();
        band.size = 1f;
        band.distanceBetweenBG = 4f;
        band.bgArray = new[] { Tile("Tile_0", x0), Tile("Tile_1", x1) };
        return band;
    }

    private static Transform Tile(string name, float x)
    {
        var tile = new GameObject(name).transform;
        tile.position = new Vector3(x, 1f, 2f);
        return tile;
    }

    [Theory]
    // Moving right: a tile more than `size` past the right edge (2.8125) jumps to the far side of the other.
    [InlineData(3.9f, -0.1f, 0.1f, -4.0f, 0.0f)]
    [InlineData(3.8f, -0.2f, 0.1f, 3.9f, -0.1f)] // 3.8 - 1 is not past the edge: no jump
    [InlineData(3.9f, -0.1f, -0.1f, 3.8f, -0.2f)] // moving left: the right tile does not jump
    // Moving left: a tile more than `size` past the left edge jumps to the right of the other; the second tile's
    // jump is measured from the first after its step.
    [InlineData(0.1f, -3.9f, -0.1f, 0.0f, 3.9f)]
    [InlineData(-3.9f, 0.1f, -0.1f, 4.0f, 0.0f)]
    public void ATileThatLeftTheScreenOnTheSideOfTheMotionJumpsAroundTheOther(float x0, float x1, float step, float to0, float to1)
    {
        using var f = new LevelFixture("KitBand_Test", () => Band(x0, x1));
        var band = Object.FindObjectOfType<KitBand_Band>();
        band.Move(step);
        Assert.Equal(to0, band.bgArray[0].position.x, 4);
        Assert.Equal(to1, band.bgArray[1].position.x, 4);
        Assert.Equal(1f, band.bgArray[0].position.y);
        Assert.Equal(2f, band.bgArray[1].position.z);
        Assert.Equal(1, band.GetIndex(0));
        Assert.Equal(0, band.GetIndex(1));
    }
}
