/*
 * Checks the broken mirror level both as geometry and as play. The shard polygons from the scene
 * are measured against the glass and against the backing texture's pixels, while the play test
 * carries shards with the fixture's driver and follows IsDone up to the win. A shard counts as
 * done only while it lies in its place, so lifting one takes back its share of the win.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.LapGuongVo;

[Collection("Engine")]
public class LapGuongVoTests
{
    /// <summary>
    /// The global:: prefix is needed because this namespace ends in the same name as the class, and
    /// the plain name would mean the namespace.
    /// </summary>
    private static global::LapGuongVo Manager() => Object.FindObjectOfType<global::LapGuongVo>();

    [Fact]
    public void ShardsTileTheGlassAndStartAwayFromTheirPlaces()
    {
        using var f = new LevelFixture(LapGuongVoScene.Name);
        var shards = LapGuongVoScene.ShardPolygons();
        float area = 0f;
        foreach (var polygon in shards)
            for (int i = 0; i < polygon.Length; i++)
            {
                Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
                // The shoelace formula: each edge adds a signed area, positive for corners listed
                // counterclockwise. The edge from (1, 0) to (1, 1) adds 0.5 * (1 * 1 - 1 * 0) =
                // 0.5. A polygon listed clockwise would subtract its area and break the sum.
                area += 0.5f * (a.x * b.y - b.x * a.y);
            }
        Assert.Equal(LapGuongVoScene.GlassSize.x * LapGuongVoScene.GlassSize.y, area, 3);
        foreach (var drag in Manager().drags)
        {
            Assert.False(drag.IsDone);
            Vector2 p = new(drag.transform.position.x, drag.transform.position.y);
            Assert.True((p - drag.rightPos).magnitude > 1.5f, drag.name);
        }
    }

    [Fact]
    public void LiftingAPlacedShardUndoesItUntilItSnapsAgain()
    {
        using var f = new LevelFixture(LapGuongVoScene.Name);
        var shards = LapGuongVoSolution.TopFirst();
        var first = shards[0];
        f.Driver.Carry(first, first.rightPos);
        Assert.True(first.IsDone);
        // The press alone must clear IsDone, before the shard has moved at all.
        f.Driver.Press(first.transform.position);
        Assert.False(first.IsDone);
        // The pick-up growth takes time, so the scale of 1.2 is read only after 0.35 seconds.
        f.Driver.Wait(0.35);
        Assert.Equal(1.2f, first.transform.localScale.x, 2);
        f.Driver.Release();
        f.Driver.Wait(0.7);
        // Released where it was pressed: it snaps again at once.
        Assert.True(first.IsDone);
        // Dropped 2.5 units below its place, the shard stays loose, and then the others together
        // must not win.
        f.Driver.Carry(first, first.rightPos + new Vector2(0f, -2.5f));
        Assert.False(first.IsDone);
        foreach (var shard in shards.Skip(1)) f.Driver.Carry(shard, shard.rightPos);
        f.Driver.Wait(2);
        Assert.Equal(0, f.Wins);
        f.Driver.Carry(first, first.rightPos);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
        Assert.Equal(1, PlayerPrefs.GetInt("LevelPlay_" + LapGuongVoScene.Name, 0));
    }

    [Fact]
    public void TheBackingLightsExactlyThePixelsWithinTheCrackWidthOfAShardEdge()
    {
        using var f = new LevelFixture(LapGuongVoScene.Name);
        var texture = GameObject.Find("Backing")!.GetComponent<SpriteRenderer>()!.sprite!.texture!;
        var pixels = texture.GetPixels32();
        var shards = LapGuongVoScene.ShardPolygons();
        float ppu = LapGuongVoScene.PixelsPerUnit;
        var size = LapGuongVoScene.GlassSize;
        int lit = 0;
        for (int y = 0; y < texture.height; y++)
            for (int x = 0; x < texture.width; x++)
            {
                // The half pixel gives the pixel's centre, and taking off half the glass size
                // moves the origin to the middle, where the shard polygons have theirs.
                var p = new Vector2((x + 0.5f) / ppu - size.x / 2f, (y + 0.5f) / ppu - size.y / 2f);
                // A pixel is crack when its nearest shard edge is closer than 0.018 units; the
                // modulo joins the last corner to the first.
                bool crack = shards.Any(s => s.Select((a, i) => Distance(a, s[(i + 1) % s.Length], p)).Min() < 0.018f);
                if (crack) lit++;
                Assert.Equal(crack ? new Color32(190, 205, 220, 255) : new Color32(60, 72, 92, 255), pixels[y * texture.width + x]);
            }
        // Without this, a plain backing and polygons that give no cracks would agree and pass.
        Assert.True(lit > 500, "the cracks are drawn");
    }

    /// <summary>
    /// Distance from p to the segment from a to b, not to the endless line: t is clamped to 0..1.
    /// For a = (0, 0), b = (2, 0), p = (3, 0), t is 6 / 4, clamped to 1, and the distance is 1. The
    /// two ends must differ, since the squared length is the divisor.
    /// </summary>
    private static float Distance(Vector2 a, Vector2 b, Vector2 p)
    {
        Vector2 ab = b - a;
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.sqrMagnitude);
        return (a + ab * t - p).magnitude;
    }
}
