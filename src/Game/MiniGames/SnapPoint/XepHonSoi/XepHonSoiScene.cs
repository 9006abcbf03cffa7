/// <summary>
/// Level 194, stacking pebbles: four flat river stones lie on the sand; dashed outlines show the stack they make,
/// the biggest at the bottom. A stone stays on a level only when the level below it is taken.
/// </summary>
[LevelScene("XepHonSoi", 194)]
public sealed class XepHonSoiScene : LevelScene<XepHonSoiScene>
{
    internal const float GroundTop = -2.6f;
    internal const float StackX = 2.0f;

    /// <summary>The stones, bottom of the stack first: width, height, colour and where each lies.</summary>
    internal static readonly (float W, float H, string Fill, Vector3 Start)[] Stones =
    {
        (1.3f, 0.5f, "#8A8F98", new Vector3(-2.1f, GroundTop + 0.25f, 0f)),
        (1.05f, 0.42f, "#A38C76", new Vector3(-0.85f, GroundTop + 0.21f, 0f)),
        (0.85f, 0.36f, "#7E9483", new Vector3(0.15f, GroundTop + 0.18f, 0f)),
        (0.65f, 0.3f, "#B0A79A", new Vector3(0.95f, GroundTop + 0.15f, 0f)),
    };

    /// <summary>The levels' centres, bottom first: each stone resting on the one below.</summary>
    internal static Vector3[] Levels()
    {
        var levels = new Vector3[Stones.Length];
        float y = GroundTop;
        for (int i = 0; i < Stones.Length; i++)
        {
            levels[i] = new Vector3(StackX, y + Stones[i].H / 2f, 0f);
            y += Stones[i].H;
        }
        return levels;
    }

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E4F1F5", "#F6EFE2"));
        SceneKit.SpriteObject("Sand", Shapes.RoundBox(1080, 400, "#E8D3A8", r: 0, fill2: "#D9BF8C"), new Vector3(0f, GroundTop - 1.07f, 0f), 5.8f, -60);
        SnapSceneKit.FloorAndWalls(GroundTop);

        var manager = SnapSceneKit.Manager<XepHonSoi_Manager>("XepHonSoi_Manager");
        manager.clipDown = SceneKit.Clip("thud");
        var levels = Levels();
        var points = new List<XepHonSoi_PointSnap>();
        for (int i = 0; i < levels.Length; i++)
        {
            var (w, h, _, _) = Stones[i];
            SceneKit.SpriteObject("Outline_" + i, Shapes.Outline((int)(w * 100), (int)(h * 100), "#8C9AA6", 4, r: (int)(h * 50), dash: 12, gap: 8),
                levels[i], w, -50);
            points.Add(SnapSceneKit.Point<XepHonSoi_PointSnap>("Level_" + i, levels[i]));
        }
        manager.pointSnapList = points;

        var stones = new List<XepHonSoi_DragObject>();
        for (int i = 0; i < Stones.Length; i++)
        {
            var (w, h, fill, start) = Stones[i];
            var stone = SnapSceneKit.Piece<XepHonSoi_DragObject>("Stone_" + i, Shapes.Ellipse((int)(w * 100), (int)(h * 100), fill, stroke: "#5A5F66", sw: 4),
                start, w, i + 1, fit: 0.95f);
            SnapSceneKit.Body(stone.gameObject, angularDrag: 1f);
            // Every level may take any stone, searched bottom first; only the stone's own level is right.
            stone.PointSnapArray = points.ToArray();
            stone.correctIndexSnapPoints = new List<int> { i };
            stones.Add(stone);
        }
        manager.GetAllDragObject(stones);
    }
}
