using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 95, straightening the pictures: two framed pictures hang crooked on a wall, held by bars screwed into
/// the wall and stuck with tapes. Screws out, bars off, tapes peeled, each picture is turned upright.
/// </summary>
[LevelScene("ThaoOcChinhTranh", 95)]
public sealed class ThaoOcChinhTranhScene : LevelScene<ThaoOcChinhTranhScene>
{
    internal const float PictureSize = 2.5f;
    internal const float ScrewSize = 0.32f;
    internal static readonly Vector2 BarSize = new(3.4f, 0.26f);
    internal static readonly Vector2 TapeSize = new(1.1f, 0.42f);

    /// <summary>The pictures: where they hang, their bars (heights from the picture's middle, top bar first) and tapes.</summary>
    internal static readonly (Vector2 At, float[] Bars, Vector2[] Tapes)[] Pictures =
    {
        (new Vector2(0f, 1.75f), new[] { 0.55f, -0.35f }, new[] { new Vector2(-0.55f, -0.95f) }),
        (new Vector2(0f, -2.1f), new[] { 0.1f }, new[] { new Vector2(-0.6f, 0.75f), new Vector2(0.45f, -0.8f) }),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<ThaoOcChinhTranh_Manager>(out Camera camera, Shapes.Background("#D7CCC8", "#BCAAA4", BackgroundPattern.Stripes, "#FFFFFF20", 110));
        manager.ripping = SceneKit.Clip("paper_rustle");
        manager.picture = SceneKit.Clip("tap");
        manager.wood = SceneKit.Clip("drop");
        var canvas = SceneKit.WorldCanvas("Tapes", camera, 15);

        for (int p = 0; p < Pictures.Length; p++)
        {
            var (at, barHeights, tapes) = Pictures[p];
            var picture = SceneKit.SpriteObject("Picture_" + p, "framed_picture", (Vector3)at, PictureSize, 5);
            var tranh = picture.AddComponent<ThaoOcChinhTranh_Tranh>();
            SceneKit.SpriteObject("Nail", Shapes.Circle(30, "#616161", stroke: "#212121", sw: 5), (Vector3)at + new Vector3(0f, PictureSize / 2f + 0.1f, 0f), 0.16f, 4);
            ThaoOcChinhTranh_Bar? above = null;
            for (int b = 0; b < barHeights.Length; b++)
            {
                var bar = Bar($"Bar_{p}_{b}", (Vector3)at + new Vector3(0f, barHeights[b], 0f), tranh);
                bar.up = above;
                tranh.bars.Add(bar);
                above = bar;
            }
            for (int t = 0; t < tapes.Length; t++) tranh.bangDinhs.Add(Tape(canvas, $"Tape_{p}_{t}", at + tapes[t], tranh));
            manager.tranhs.Add(tranh);
        }
    }

    /// <summary>A wooden bar across the picture, screwed into the wall at both ends.</summary>
    private static ThaoOcChinhTranh_Bar Bar(string name, Vector3 at, ThaoOcChinhTranh_Tranh tranh)
    {
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox((int)(BarSize.x * 100), (int)(BarSize.y * 100), "#A1887F", r: 8, stroke: "#5D4037", sw: 4),
            at, BarSize.x, 10);
        var poly = go.AddComponent<PolygonCollider2D>();
        float x = BarSize.x / 2f, y = BarSize.y / 2f;
        poly.points = new[] { new Vector2(-x, -y), new Vector2(x, -y), new Vector2(x, y), new Vector2(-x, y) };
        go.AddComponent<Rigidbody2D>().isKinematic = true;
        var bar = go.AddComponent<ThaoOcChinhTranh_Bar>();
        bar.tranh = tranh;
        bar.screws = new[] { -1f, 1f }
            .Select(side => VorScrews.Make("Screw", at + new Vector3(side * (x - 0.25f), 0f, -0.1f), ScrewSize, 0, 13))
            .ToArray();
        return bar;
    }

    /// <summary>A strip of tape on the tapes' canvas, peeled by its bottom-right corner.</summary>
    private static ThaoOcChinhTranh_BangDinh Tape(Canvas canvas, string name, Vector2 at, ThaoOcChinhTranh_Tranh tranh)
    {
        var page = TapeSize * WorldCanvas.UnitsPerWorld;
        var root = SceneKit.UiRect(name, canvas.transform, at, page);
        var tape = CurlPage.Build<ThaoOcChinhTranh_BangDinh>(root, canvas,
            page, SceneKit.UiSprite(Shapes.RoundBox(220, 84, "#FFF59DE0", r: 6, stroke: "#F9A825", sw: 3), page),
            SceneKit.UiSprite(Shapes.RoundBox(220, 84, "#FFFDE7", r: 6, stroke: "#FBC02D", sw: 3), page));
        tape.tranh = tranh;
        root.gameObject.AddComponent<Rigidbody2D>().isKinematic = true;
        root.gameObject.AddComponent<BoxCollider2D>().size = page;
        CurlPage.BindHotSpot(root.gameObject, tape);
        return tape;
    }
}
