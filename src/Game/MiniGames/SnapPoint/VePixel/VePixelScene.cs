/*
 * Builds the whole level from the text rows of one pattern, so picture, grid and win test cannot
 * disagree. Build opens the scene with its manager, draws the model once as a texture, then makes
 * one tappable cell per character and sorts the cells into the manager's two arrays. From then on
 * each tap steps a cell's index and has the manager check both arrays; a win sets a flag that
 * makes the cells ignore further taps.
 */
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

    /// <summary>
    /// World units per grid pixel: 7 columns by 6 rows span 4.9 by 4.2, so around its centre the
    /// grid reaches up to y = 1.2, below the model's lower edge at 2.25.
    /// </summary>
    internal const float Cell = 0.7f;
    internal static readonly Vector2 GridCentre = new(0f, -0.9f);
    internal static readonly Vector2 ModelCentre = new(0f, 2.85f);
    internal const float ModelCell = 0.2f;

    internal static string Blank => Shapes.RoundBox(100, 100, "#FFFFFF", r: 10, stroke: "#B0BEC5", sw: 5);
    internal static string Red => Shapes.RoundBox(100, 100, "#E53935", r: 10, stroke: "#B71C1C", sw: 5);

    /// <summary>The picture to draw as one small texture: ten texels a pixel, red with a darker edge.</summary>
    private static Sprite ModelPicture()
    {
        const int k = 10;
        // The first row sets the width for all: a shorter row would throw on indexing, a longer
        // one would lose its end.
        int rows = Pattern.Length, columns = Pattern[0].Length;
        var texture = new Texture2D(columns * k, rows * k) { filterMode = FilterMode.Point };
        var red = new Color(0.9f, 0.22f, 0.21f, 1f);
        var edge = new Color(0.72f, 0.11f, 0.11f, 1f);
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                for (int y = 0; y < k; y++)
                    for (int x = 0; x < k; x++)
                    {
                        // Leaving out texel 0 on both axes keeps a one-texel transparent gap
                        // between neighbouring pixels.
                        bool on = Pattern[r][c] == 'X' && x > 0 && y > 0;
                        bool rim = x == 1 || y == 1 || x == k - 1 || y == k - 1;
                        // Texture y runs upwards while the pattern runs down, hence the flip: row
                        // 0 of 6 fills y 50 to 59.
                        texture.SetPixel(c * k + x, (rows - 1 - r) * k + y, on ? (rim ? edge : red) : new Color(0f, 0f, 0f, 0f));
                    }
        texture.Apply();
        // 10 texels / 0.2 gives 50 texels per unit, so the 70 by 60 texture shows 1.4 by 1.2
        // units.
        return Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), k / ModelCell);
    }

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
        var picture = new GameObject("Model").AddComponent<SpriteRenderer>();
        picture.transform.position = new Vector3(ModelCentre.x, ModelCentre.y, 0f);
        picture.sprite = ModelPicture();
        picture.sortingOrder = -10;
        var pattern = new List<VePixel_Cell>();
        var fake = new List<VePixel_Cell>();
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
            {
                // Relies on the grid being listed row by row, as the pattern is: row 1, column 2
                // is 1 * 7 + 2 = 9.
                int i = r * columns + c;
                bool on = Pattern[r][c] == 'X';
                var go = SceneKit.SpriteObject($"Cell_{r}_{c}", Blank, grid[i], Cell * 0.94f, 0);
                // The factor cancels the 0.94 shrink of the drawn cell: 0.658 / 0.94 = 0.7, the
                // full pitch.
                SceneKit.FitBox(go, 1f / 0.94f);
                var cell = go.AddComponent<VePixel_Cell>();
                cell.CanInteract = true;
                // The order matters: the win test reads index 0 as uncoloured and 1 as red, and a
                // cell starts at 0, matching its blank picture.
                cell.sprites = new[] { blank, red };
                (on ? pattern : fake).Add(cell);
            }
        manager.cellCorrectArray = pattern.ToArray();
        manager.fakeCelltArray = fake.ToArray();
    }
}
