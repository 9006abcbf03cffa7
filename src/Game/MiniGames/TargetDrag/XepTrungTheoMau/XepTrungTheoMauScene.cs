using Brevanollo.Levels;

/// <summary>
/// Level 110, the egg tray: sixteen painted eggs in four colours lie mixed in a carton of four rows of four
/// hollows; a card above shows the goal, one colour to a row.
/// </summary>
[LevelScene("XepTrungTheoMau", 110)]
public sealed class XepTrungTheoMauScene : LevelScene<XepTrungTheoMauScene>
{
    internal static readonly Vector3 TrayAt = new(0f, -1.25f, 0f);
    internal const float DX = 1.12f;
    internal const float DY = 1.08f;

    /// <summary>The colours of the eggs (their <c>type</c> is the index): paint and its darker rim.</summary>
    internal static readonly (string Fill, string Light, string Rim)[] Colours =
    {
        ("#E53935", "#EF9A9A", "#B71C1C"),
        ("#1E88E5", "#90CAF9", "#0D47A1"),
        ("#FDD835", "#FFF59D", "#F9A825"),
        ("#43A047", "#A5D6A7", "#1B5E20"),
    };

    /// <summary>The column of each hollow of <c>space</c>: rows 0 to 2 left to right, row 3 as its reference hollows ask.</summary>
    internal static readonly int[] Columns = { 0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2, 3, 2, 1, 0, 3 };

    /// <summary>The colour of the egg starting in each hollow of <c>space</c>: four of each, no row or column of one colour.</summary>
    internal static readonly int[] StartTypes = { 2, 0, 1, 3, 1, 3, 0, 2, 0, 2, 3, 1, 3, 1, 0, 2 };

    /// <summary>A hollow's place: row 0 at the front (bottom), row 3 at the back.</summary>
    internal static Vector3 HollowAt(int row, int column)
        => TrayAt + new Vector3((column - 1.5f) * DX, (row - 1.5f) * DY, 0f);

    internal static string EggArt(int type)
    {
        var (fill, light, rim) = Colours[type];
        return Shapes.Ellipse(80, 104, light, fill2: fill, stroke: rim, sw: 5);
    }

    public override void Build()
    {
        var manager = SceneKit.Open<XepTrungTheoMau_Manager>(Shapes.Background("#FFF8E1", "#FFECB3", BackgroundPattern.Checks, "#FFFFFF40", 80));
        manager.pick = SceneKit.Clip("pick");
        manager.down = SceneKit.Clip("pop_small");

        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 160), TrayAt + new Vector3(0f, -2.55f, 0f), 5.6f, -40);
        SceneKit.SpriteObject("Carton", Shapes.RoundBox(480, 460, "#D7CCC8", r: 40, fill2: "#BCAAA4", stroke: "#8D6E63", sw: 8),
            TrayAt, 4.8f, -20);
        Card();

        var hollows = new XepTrungTheoMau_Space[16];
        var places = new Transform[16];
        for (int i = 0; i < 16; i++)
        {
            int row = i / 4;
            var go = SceneKit.SpriteObject("Space_" + i, Shapes.Ellipse(90, 80, "#A1887F", fill2: "#8D6E63"), HollowAt(row, Columns[i]) + new Vector3(0f, -0.28f, 0f), 0.9f, -10);
            var hollow = new GameObject("Hollow_" + i);
            hollow.transform.position = HollowAt(row, Columns[i]);
            go.transform.SetParent(hollow.transform, true);
            hollows[i] = hollow.AddComponent<XepTrungTheoMau_Space>();
            hollows[i].row = row;
            hollows[i].column = Columns[i];
            places[i] = hollow.transform;
        }
        manager.space = hollows;

        for (int i = 0; i < 16; i++)
        {
            int type = StartTypes[i];
            var go = SceneKit.SpriteObject("Egg_" + i, EggArt(type), places[i].position, 0.95f, 0);
            SceneKit.FitCircle(go, 0.9f);
            var egg = go.AddComponent<XepTrungTheoMau_Egg>();
            egg.type = type;
            egg.place = places;
        }
    }

    /// <summary>The card of the goal: a small tray with one colour to a row.</summary>
    private static void Card()
    {
        var at = new Vector3(0f, 2.65f, 0f);
        SceneKit.SpriteObject("Card", Shapes.Panel(300, 130, "#FFFFFF", r: 20), at, 2.6f, -10);
        for (int row = 0; row < 4; row++)
            for (int column = 0; column < 4; column++)
                SceneKit.SpriteObject("Mini", EggArt(row), at + new Vector3((column - 1.5f) * 0.5f, (row - 1.5f) * 0.22f, 0f), 0.22f, -9 + row);
    }
}
