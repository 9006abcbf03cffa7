/// <summary>
/// Level 85, opening the window: a window whose blind is down, with three boards screwed across it (two screws
/// each that drop when out; each board waits for the one above it). Behind the blind, in the window's opening, a
/// sunny garden with a bird. The blind is dragged up to its top place, where the wall above the window, drawn
/// over it, hides what has gone up.
/// </summary>
[LevelScene("MoCuaSo", 85)]
public sealed class MoCuaSoScene : LevelScene<MoCuaSoScene>
{
    internal static readonly Vector3 OpeningAt = new(0f, 0.7f, 0f);
    internal static readonly Vector2 OpeningSize = new(3.6f, 4.4f);

    /// <summary>How far the blind goes up to its top place.</summary>
    internal const float BlindTravel = 4.15f;

    internal const float ScrewSize = 0.3f;

    private const string Wall = "#FFF3E0";

    /// <summary>Each board's height over the opening's centre and its turn.</summary>
    internal static readonly (float Y, float Angle)[] Boards = { (1.35f, -6f), (0f, 4f), (-1.35f, -3f) };

    public override void Build()
    {
        var manager = SceneKit.Open<MoCuaSo_Manager>(Shapes.Background(Wall, Wall));
        manager.bird = SceneKit.Clip("bird");
        manager.bar = SceneKit.Clip("thud");
        manager.rem = SceneKit.Clip("slide");

        // The garden seen through the window.
        SceneKit.SpriteObject("Sky", Shapes.Background("#81D4FA", "#E1F5FE", w: 360, h: 440), OpeningAt, OpeningSize.y, -40);
        SceneKit.SpriteObject("Sun", "sun", OpeningAt + new Vector3(1.0f, 1.4f, 0f), 1.1f, -38);
        SceneKit.SpriteObject("Grass", Shapes.RoundBox(360, 120, "#9CCC65", r: 10), OpeningAt + new Vector3(0f, -1.6f, 0f), 3.6f, -37);
        SceneKit.SpriteObject("Tree", "tree", OpeningAt + new Vector3(-0.9f, -0.5f, 0f), 1.9f, -36);
        SceneKit.SpriteObject("House", "house_garden", OpeningAt + new Vector3(0.9f, -0.8f, 0f), 1.3f, -36);
        SceneKit.SpriteObject("Bird", "bird", OpeningAt + new Vector3(0.1f, 0.9f, 0f), 0.7f, -35);

        // The blind over the opening, and its top place.
        var blind = SceneKit.SpriteObject("Blind", Shapes.RoundBox(360, 440, "#FFE0B2", r: 4, stroke: "#D7B98E", sw: 4), OpeningAt, OpeningSize.y, 5);
        for (int i = 1; i < 9; i++)
            SceneKit.SpriteObject("Fold", Shapes.Line(340, 6, "#D7B98E"), OpeningAt + new Vector3(0f, OpeningSize.y / 2f - 0.5f * i, 0f), 3.4f, 6, blind.transform);
        SceneKit.SpriteObject("Bar", Shapes.RoundBox(370, 24, "#A1887F", r: 10), OpeningAt + new Vector3(0f, -OpeningSize.y / 2f + 0.12f, 0f), 3.7f, 7, blind.transform);
        SceneKit.SpriteObject("Pull", Shapes.Circle(60, "#8D6E63", stroke: "#5D4037", sw: 6), OpeningAt + new Vector3(0f, -OpeningSize.y / 2f + 0.32f, 0f), 0.32f, 8, blind.transform);
        SceneKit.FitBox(blind);
        var top = new GameObject("BlindTop").transform;
        top.position = OpeningAt + new Vector3(0f, BlindTravel, 0f);
        var rem = blind.AddComponent<MoCuaSo_Rem>();
        rem.place = top;

        // The wall above the window, the frame and the sill.
        SceneKit.SpriteObject("WallAbove", Shapes.Box(600, 300, Wall), OpeningAt + new Vector3(0f, OpeningSize.y / 2f + 1.5f, 0f), 6f, 9);
        const string wood = "#FFFFFF";
        float hw = OpeningSize.x / 2f, hh = OpeningSize.y / 2f;
        SceneKit.SpriteObject("FrameTop", Shapes.RoundBox(420, 30, wood, r: 8, stroke: "#BCAAA4", sw: 4), OpeningAt + new Vector3(0f, hh + 0.15f, 0f), 4.2f, 10);
        SceneKit.SpriteObject("FrameLeft", Shapes.RoundBox(30, 470, wood, r: 8, stroke: "#BCAAA4", sw: 4), OpeningAt + new Vector3(-hw - 0.15f, 0f, 0f), 4.7f, 10);
        SceneKit.SpriteObject("FrameRight", Shapes.RoundBox(30, 470, wood, r: 8, stroke: "#BCAAA4", sw: 4), OpeningAt + new Vector3(hw + 0.15f, 0f, 0f), 4.7f, 10);
        SceneKit.SpriteObject("Sill", Shapes.RoundBox(460, 40, "#F5F5F5", r: 10, stroke: "#BCAAA4", sw: 4), OpeningAt + new Vector3(0f, -hh - 0.2f, 0f), 4.6f, 10);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(1.6f, -3.45f, 0f), 1.1f, 11);
        SceneKit.SpriteObject("Cat", "cat", new Vector3(-1.6f, -3.4f, 0f), 1.3f, 11);

        // The boards, each screwed at both ends and held by the one above it.
        MoCuaSo_Wood? above = null;
        for (int i = 0; i < Boards.Length; i++)
        {
            var (y, angle) = Boards[i];
            Vector3 at = OpeningAt + new Vector3(0f, y, 0f);
            var board = SceneKit.SpriteObject("Board" + (i + 1), Shapes.RoundBox(450, 56, "#BC8A5F", r: 8, fill2: "#A1703F", stroke: "#6D4C41", sw: 5), at, 4.5f, 15);
            board.transform.eulerAngles = new Vector3(0f, 0f, angle);
            Vector3 e = board.GetComponent<SpriteRenderer>().sprite!.bounds.extents;
            board.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-e.x, -e.y), new Vector2(e.x, -e.y), new Vector2(e.x, e.y), new Vector2(-e.x, e.y) };
            board.AddComponent<Rigidbody2D>().isKinematic = true;
            var wood2 = board.AddComponent<MoCuaSo_Wood>();
            wood2.woodUp = above;
            wood2.screws = new[] { -1f, 1f }
                .Select(side => VorScrews.Make("BoardScrew", at + Quaternion.Euler(0f, 0f, angle) * new Vector3(side * 1.85f, 0f, 0f), ScrewSize, 1, 21))
                .ToArray();
            manager.woods.Add(wood2);
            above = wood2;
        }
    }
}
