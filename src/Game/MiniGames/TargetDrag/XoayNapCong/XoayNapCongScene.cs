using Brevanollo.Levels;

/// <summary>
/// Level 115, the manhole covers: four cast-iron covers lie in a street, each turned by some sixths of a turn;
/// a yellow mark painted on the road beside each cover shows where its lifting slot belongs. A tap turns a cover
/// a sixth clockwise.
/// </summary>
[LevelScene("XoayNapCong", 115)]
public sealed class XoayNapCongScene : LevelScene<XoayNapCongScene>
{
    internal const float CoverSize = 1.7f;

    internal static readonly Vector3[] CoverAt = { new(-1.3f, 1.15f, 0f), new(1.3f, 1.15f, 0f), new(-1.3f, -1.65f, 0f), new(1.3f, -1.65f, 0f) };

    /// <summary>The covers' solved angles (multiples of 60 degrees).</summary>
    internal static readonly float[] Solved = { 0f, 120f, 240f, 60f };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayNapCong_Manager>(Shapes.Background("#78909C", "#546E7A", BackgroundPattern.Dots, "#FFFFFF18", 40));
        manager.turn = SceneKit.Clip("scrape");

        SceneKit.SpriteObject("Pavement", Shapes.RoundBox(560, 60, "#B0BEC5", r: 6, stroke: "#90A4AE", sw: 4), new Vector3(0f, 3.3f, 0f), 5.6f, -30);
        for (int i = 0; i < 4; i++)
            SceneKit.SpriteObject("Lane", Shapes.RoundBox(30, 120, "#FFFFFF"), new Vector3(0f, 2.4f - 1.4f * i, 0f), 0.65f, -25);

        var covers = new XoayNapCong_Nap[CoverAt.Length];
        for (int i = 0; i < CoverAt.Length; i++) covers[i] = Cover(i);
        manager.nap = covers;
    }

    /// <summary>A cover at its solved angle, its frame in the road and the mark of its slot.</summary>
    private static XoayNapCong_Nap Cover(int i)
    {
        Vector3 at = CoverAt[i];
        float a = Solved[i] * Mathf.Deg2Rad;
        SceneKit.SpriteObject("Frame", Shapes.Circle(200, "#37474F", stroke: "#263238", sw: 8), at, CoverSize * 1.1f, -10);
        var mark = SceneKit.SpriteObject("Mark", Shapes.Star(80, "#FFD600", points: 3, stroke: "#F57F17", sw: 4),
            at + new Vector3(-Mathf.Sin(a), Mathf.Cos(a), 0f) * (CoverSize * 0.66f), 0.4f, -9);
        mark.transform.eulerAngles = new Vector3(0f, 0f, Solved[i] + 180f);

        var go = SceneKit.SpriteObject("Nap_" + i, Shapes.Circle(200, "#757575", fill2: "#424242", stroke: "#212121", sw: 10), at, CoverSize, 0);
        SceneKit.SpriteObject("Rim", Shapes.Ring(200, "#9E9E9E", sw: 8), at, CoverSize * 0.82f, 1, go.transform);
        SceneKit.SpriteObject("Grip", Shapes.Polygon(200, 6, "#616161", stroke: "#8D8D8D", sw: 6), at, CoverSize * 0.55f, 1, go.transform);
        SceneKit.SpriteObject("Star", Shapes.Star(120, "#9E9E9E", points: 5), at, CoverSize * 0.38f, 2, go.transform);
        SceneKit.SpriteObject("Slot", Shapes.RoundBox(60, 20, "#1A1A1A", r: 8), at + new Vector3(0f, CoverSize * 0.36f, 0f), 0.45f, 2, go.transform);
        go.AddComponent<CircleCollider2D>().radius = CoverSize / 2f;
        go.transform.eulerAngles = new Vector3(0f, 0f, Solved[i]);
        return go.AddComponent<XoayNapCong_Nap>();
    }
}
