using Brevanollo.Levels;

/// <summary>
/// Level 51, setting out the stones of a board game: a wooden board with two square cells, each of which must
/// hold five stones (in the dice-five pattern drawn faint in it); ten pebbles lie in a heap below.
/// </summary>
[LevelScene("XepDa", 51)]
public sealed class XepDaScene : LevelScene<XepDaScene>
{
    internal const float SnapDistance = 0.35f;
    internal const float CellSize = 2.1f;
    internal const float StoneSize = 0.6f;
    internal const float BoardY = 1.3f;

    internal static readonly float[] CellX = { -1.2f, 1.2f };

    /// <summary>The five places of a cell around its centre.</summary>
    internal static readonly Vector2[] Pattern =
    {
        new(-0.55f, 0.55f), new(0.55f, 0.55f), new(0f, 0f), new(-0.55f, -0.55f), new(0.55f, -0.55f),
    };

    internal static readonly string[] Pebbles =
    {
        Shapes.RoundBox(100, 78, "#B0BEC5", r: 39, fill2: "#78909C", stroke: "#546E7A", sw: 4),
        Shapes.RoundBox(100, 80, "#D7CCC8", r: 40, fill2: "#A1887F", stroke: "#6D4C41", sw: 4),
        Shapes.RoundBox(100, 76, "#ECEFF1", r: 38, fill2: "#B0BEC5", stroke: "#78909C", sw: 4),
        Shapes.RoundBox(100, 82, "#90A4AE", r: 41, fill2: "#546E7A", stroke: "#37474F", sw: 4),
        Shapes.RoundBox(100, 78, "#BCAAA4", r: 39, fill2: "#8D6E63", stroke: "#5D4037", sw: 4),
    };

    /// <summary>The heap: where each stone lies at the start, and its tilt.</summary>
    internal static (Vector3 Position, float Angle)[] Starts()
    {
        var points = SceneKit.Scatter(new Rect(-2.1f, -3.7f, 4.2f, 1.9f), 10, 0.62f, 51);
        return points.Select((p, i) => (p, (i * 37f) % 360f)).ToArray();
    }

    public override void Build()
    {
        var manager = SceneKit.Open<XepDa>(Shapes.Background("#E8F5E9", "#B9DFBF", BackgroundPattern.Dots, "#FFFFFF55", 16));
        manager.pick = SceneKit.Clip("tap");
        manager.drop = SceneKit.Clip("drop");
        SceneKit.SpriteObject("Board", Shapes.Panel(540, 280, "#D9A066", r: 30, fill2: "#B9804A", stroke: "#7A4E26", sw: 10),
            new Vector3(0f, BoardY, 0f), 5.3f, -50);

        var cells = new List<ODa>();
        var places = new List<Vector3>();
        for (int c = 0; c < CellX.Length; c++)
        {
            var centre = new Vector3(CellX[c], BoardY, 0f);
            var cellGo = SceneKit.SpriteObject("Cell_" + c, Shapes.Slot(220, 220, "#5A3A1E40", r: 26), centre, CellSize, -40);
            var box = cellGo.AddComponent<BoxCollider2D>();
            box.size = new Vector2(CellSize, CellSize);
            CheckZone.Make(box);
            var cell = cellGo.AddComponent<ODa>();
            cell.boxCollider = box;
            cells.Add(cell);
            foreach (var offset in Pattern)
            {
                var place = centre + new Vector3(offset.x, offset.y, 0f);
                SceneKit.SpriteObject("Mark", Shapes.Circle(60, "#5A3A1E30"), place, 0.32f, -35, cellGo.transform);
                places.Add(place);
            }
        }
        manager.ODas = cells.ToArray();

        var heap = SceneKit.PieceParent("Stones");
        var stones = new List<CucDa_2>();
        for (int i = 0; i < places.Count; i++)
        {
            var go = SceneKit.SpriteObject("Stone_" + i, Pebbles[i % Pebbles.Length], places[i] + new Vector3(0f, 0f, SceneKit.PieceDepth),
                StoneSize, 5, heap);
            SceneKit.FitBox(go, 0.85f);
            var stone = SceneKit.DragPiece<CucDa_2>(go, manager, SnapDistance);
            // The board's own clips sound at press and release.
            stone.pick = null;
            stone.down = null;
            stone.lv = manager;
            stones.Add(stone);
        }
        SceneKit.RecordHomesAndScatter(stones, Starts(), stone => stone.Save(), SceneKit.PieceDepth);
    }
}
