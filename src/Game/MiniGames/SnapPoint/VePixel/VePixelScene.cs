using Brevanollo.Levels;

/// <summary>
/// Level 192, the pixel art: a small picture of a heart hangs above an empty grid of pixels; each tap on a pixel
/// colours it red, or clears it again. The heart drawn, and no red pixel beside it, is the win.
/// </summary>
[LevelScene("VePixel", 192)]
public sealed class VePixelScene : LevelScene<VePixelScene>
{
    /// <summary>The picture, top row first: X is a pixel of the pattern.</summary>
    internal static readonly string[] Pattern =
    {
        ".XX.XX.",
        "XXXXXXX",
        "XXXXXXX",
        ".XXXXX.",
        "..XXX..",
        "...X...",
    };

    internal const float Cell = 0.7f;
    internal static readonly Vector2 GridCentre = new(0f, -0.9f);
    internal static readonly Vector2 ModelCentre = new(0f, 2.85f);
    internal const float ModelCell = 0.2f;

    internal static string Blank => Shapes.RoundBox(100, 100, "#FFFFFF", r: 10, stroke: "#B0BEC5", sw: 5);
    internal static string Red => Shapes.RoundBox(100, 100, "#E53935", r: 10, stroke: "#B71C1C", sw: 5);

    public override void Build()
    {
        var manager = SceneKit.Open<VePixel_Manager>(Shapes.Background("#FCE4EC", "#F3E5F5", BackgroundPattern.Dots, "#FFFFFF66", 14));
        manager.pixel = SceneKit.Clip("pop_small");
        manager.win = SceneKit.Clip("perfect");
        int rows = Pattern.Length, columns = Pattern[0].Length;
        SceneKit.SpriteObject("Board", Shapes.RoundBox(columns * 100 + 40, rows * 100 + 40, "#7E57C2", r: 24),
            new Vector3(GridCentre.x, GridCentre.y, 0f), columns * Cell + 0.3f, -20);
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(columns * 100 + 60, rows * 100 + 60, "#FFFFFF", r: 20, stroke: "#7E57C2", sw: 10),
            new Vector3(ModelCentre.x, ModelCentre.y, 0f), columns * ModelCell + 0.5f, -20);
        Sprite blank = SceneKit.SpriteOf(Blank, Cell * 0.94f);
        Sprite red = SceneKit.SpriteOf(Red, Cell * 0.94f);
        var grid = SceneKit.Grid(GridCentre, columns, rows, new Vector2(Cell, Cell));
        var model = SceneKit.Grid(ModelCentre, columns, rows, new Vector2(ModelCell, ModelCell));
        var pattern = new List<VePixel_Cell>();
        var fake = new List<VePixel_Cell>();
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                int i = r * columns + c;
                bool on = Pattern[r][c] == 'X';
                if (on) SceneKit.SpriteObject("Model", Red, model[i], ModelCell * 0.94f, -10);
                var go = SceneKit.SpriteObject($"Cell_{r}_{c}", Blank, grid[i], Cell * 0.94f, 0);
                SceneKit.FitBox(go, 1f / 0.94f);
                var cell = go.AddComponent<VePixel_Cell>();
                cell.CanInteract = true;
                cell.sprites = new[] { blank, red };
                (on ? pattern : fake).Add(cell);
            }
        manager.cellCorrectArray = pattern.ToArray();
        manager.fakeCelltArray = fake.ToArray();
    }
}
