using Brevanollo.Levels;

/// <summary>
/// Level 114, the six-pack: six cans seen from above stand in a cardboard carrier, their lids (opening, tab and
/// the brand's star) turned every which way; circling a finger round a can turns it.
/// </summary>
[LevelScene("XoayLonBia", 114)]
public sealed class XoayLonBiaScene : LevelScene<XoayLonBiaScene>
{
    internal const float CanSize = 1.55f;

    internal static readonly Vector3[] CanAt =
    {
        new(-1.7f, 0.95f, 0f), new(0f, 0.95f, 0f), new(1.7f, 0.95f, 0f),
        new(-1.7f, -0.8f, 0f), new(0f, -0.8f, 0f), new(1.7f, -0.8f, 0f),
    };

    internal static readonly string[] Colours = { "#E53935", "#43A047", "#1E88E5", "#FB8C00", "#8E24AA", "#00ACC1" };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayLonBia_Manager>(Shapes.Background("#FFF8E1", "#FFE082", BackgroundPattern.Stripes, "#FFFFFF40", 60));
        manager.touch = SceneKit.Clip("tap");
        manager.roll = SceneKit.Clip("slide");

        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 400), new Vector3(0f, -2.8f, 0f), 5.6f, -40);
        SceneKit.SpriteObject("Carrier", Shapes.RoundBox(540, 370, "#BCAAA4", r: 30, fill2: "#A1887F", stroke: "#6D4C41", sw: 8),
            new Vector3(0f, 0.075f, 0f), 5.4f, -20);
        SceneKit.SpriteObject("Handle", Shapes.RoundBox(160, 40, "#8D6E63", r: 20), new Vector3(0f, 0.075f, 0f), 1.6f, -19);

        var cans = new XoayLonBia_Lon[CanAt.Length];
        for (int i = 0; i < CanAt.Length; i++) cans[i] = Can(i);
        manager.lon = cans;
    }

    /// <summary>A can's lid: its colour round the rim, the opening toward its local up, the tab and the star.</summary>
    private static XoayLonBia_Lon Can(int i)
    {
        Vector3 at = CanAt[i];
        SceneKit.SpriteObject("Shadow", Shapes.Circle(160, "#00000030"), at + new Vector3(0.06f, -0.08f, 0f), CanSize * 1.08f, -5);
        SceneKit.SpriteObject("Side", Shapes.Circle(160, Colours[i], stroke: "#00000040", sw: 4), at, CanSize, -4);
        var go = SceneKit.SpriteObject("Lon_" + i, Shapes.Circle(160, "#ECEFF1", fill2: "#B0BEC5", stroke: "#78909C", sw: 8), at, CanSize * 0.86f, 0);
        SceneKit.SpriteObject("Opening", Shapes.Ellipse(60, 34, "#37474F"), at + new Vector3(0f, 0.36f, 0f), 0.42f, 1, go.transform);
        SceneKit.SpriteObject("Tab", Shapes.RoundBox(40, 72, "#CFD8DC", r: 18, stroke: "#90A4AE", sw: 5), at + new Vector3(0f, 0.12f, 0f), 0.44f, 2, go.transform);
        SceneKit.SpriteObject("Star", Shapes.Star(60, Colours[i]), at + new Vector3(0f, -0.34f, 0f), 0.34f, 1, go.transform);
        go.AddComponent<CircleCollider2D>().radius = CanSize / 2f;
        return go.AddComponent<XoayLonBia_Lon>();
    }
}
