/*
 * Checks the rotating-tile puzzle of minigame 8: the starting angles, the quarter turn per tap,
 * the done flags and the win. The play tests load the scene, fetch the tiles in name order, force
 * chosen angles with SetAngle and turn tiles with Tap. The last test loads no scene and calls the
 * manager's grid generator on sprites and a template built in code.
 */
using Brevanollo.Engine.Hosting;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame08;

[Collection("Engine")]
public class Minigame08Tests
{
    /// <summary>
    /// The order in which FindObjectsOfType returns objects is not something to rely on. Sorting by
    /// ordinal name makes an index such as tiles[4] mean the same tile on each run.
    /// </summary>
    private static List<MG08RotationItem> Tiles()
    {
        var tiles = new List<MG08RotationItem>(Object.FindObjectsOfType<MG08RotationItem>());
        tiles.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return tiles;
    }

    /// <summary>
    /// Sets the tile's stored angle along with the visible one, so the two agree when the first tap
    /// comes.
    /// </summary>
    private static void SetAngle(MG08RotationItem tile, float angle)
    {
        tile.InitRotation = angle;
        tile.transform.eulerAngles = new Vector3(0f, 0f, angle);
    }

    private static void Tap(LevelFixture f, MG08RotationItem tile, int times)
    {
        for (int i = 0; i < times; i++)
        {
            f.Driver.Tap(tile.transform.position);
            // Gives the turn time to end, so the next tap or angle check meets a tile at rest.
            f.Driver.Wait(0.6);
        }
    }

    [Fact]
    public void NoTileStartsUpright()
    {
        // Several fresh levels are loaded, because a single one could avoid the upright angle by
        // chance.
        for (int run = 0; run < 4; run++)
        {
            using var f = new LevelFixture(Minigame08Scene.Name);
            foreach (var tile in Tiles())
            {
                Assert.Contains(Mathf.RoundToInt(tile.transform.eulerAngles.z), new[] { 90, 180, 270 });
                Assert.False(tile.isDone);
            }
        }
    }

    /// <summary>
    /// Each tap adds 90 degrees: 270 needs one tap to reach 360, which is upright again, 180 needs
    /// two and 90 needs three.
    /// </summary>
    [Theory]
    [InlineData(270f, 1)]
    [InlineData(180f, 2)]
    [InlineData(90f, 3)]
    public void TapsTurnAQuarterEachUntilUpright(float start, int taps)
    {
        using var f = new LevelFixture(Minigame08Scene.Name);
        var tile = Tiles()[4];
        SetAngle(tile, start);
        Tap(f, tile, taps - 1);
        Assert.False(tile.isDone);
        Tap(f, tile, 1);
        Assert.True(tile.isDone);
        // An angle just under 360 rounds to 360, and the remainder brings that to 0 as well.
        Assert.Equal(0, Mathf.RoundToInt(tile.transform.eulerAngles.z) % 360);
    }

    [Fact]
    public void ADoneTileTappedAgainStillCounts()
    {
        using var f = new LevelFixture(Minigame08Scene.Name);
        var tiles = Tiles();
        SetAngle(tiles[0], 270f);
        // The first tap brings 270 round to 0 and marks the tile done. The second turns it on to
        // 90, and the flag must stay set.
        Tap(f, tiles[0], 2);
        Assert.Equal(90, Mathf.RoundToInt(tiles[0].transform.eulerAngles.z));
        Assert.True(tiles[0].isDone);
        // Everything else marked always done: the tile that is turned away still counts, so a tap anywhere wins.
        foreach (var tile in tiles) if (tile != tiles[0]) tile.isAlwayDone = true;
        Tap(f, tiles[0], 1);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    [Fact]
    public void AlwaysDoneTilesNeedNoTap()
    {
        using var f = new LevelFixture(Minigame08Scene.Name);
        var tiles = Tiles();
        foreach (var tile in tiles) tile.isAlwayDone = true;
        tiles[2].isAlwayDone = false;
        SetAngle(tiles[2], 270f);
        Tap(f, tiles[2], 1);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        // Leaves time for a second win to be raised, which the count would then show.
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
    }

    [Fact]
    public void GeneratorLaysNineSpritesOutAsAThreeByThreeGrid()
    {
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DiscoverModules = false });
        var manager = new GameObject("Minigame08").AddComponent<global::Minigame08>();
        var texture = new Texture2D(30, 30);
        for (int i = 0; i < 9; i++) manager.sprites.Add(Sprite.Create(texture, new Rect(i % 3 * 10, i / 3 * 10, 10, 10), new Vector2(0.5f, 0.5f)));
        var template = new GameObject("template");
        template.SetActive(false);
        var prb = template.AddComponent<MG08RotationItem>();
        prb.spriteRenderer = template.AddComponent<SpriteRenderer>();
        prb.boxCollider = template.AddComponent<BoxCollider2D>();
        manager.itemPrb = prb;
        manager.GenegrateLevel();
        var items = manager.rotationItems;
        Assert.Equal(9, items.Length);
        // Tiles are 25 wide with a gap of 0.5, so each step is 25.5. Column is i % 3 and row is i
        // / 3, counted downwards: tile 8 sits two steps right and two down, at (-25 + 51, 25 - 51)
        // = (26, -26).
        Assert.Equal(new Vector3(-25f, 25f, 0f), items[0].transform.position);
        Assert.Equal(new Vector3(0.5f, 25f, 0f), items[1].transform.position);
        Assert.Equal(new Vector3(26f, 25f, 0f), items[2].transform.position);
        Assert.Equal(new Vector3(-25f, -0.5f, 0f), items[3].transform.position);
        Assert.Equal(new Vector3(26f, -26f, 0f), items[8].transform.position);
        Assert.All(items, t => Assert.Equal(new Vector2(25f, 25f), t.boxCollider!.size));
        Assert.Equal(manager.sprites[5], items[5].spriteRenderer!.sprite);
    }
}
