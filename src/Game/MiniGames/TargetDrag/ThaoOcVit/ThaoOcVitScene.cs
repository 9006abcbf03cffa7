/// <summary>
/// Level 84, taking the screws out: on a tiled wall a vent grille held by four screws that vanish, and below it a
/// shelf held by two screws that drop, with a potted plant and books on it; a crate at the bottom catches what
/// falls. Parts lie on hidden ledges that only they meet, so a part that has let go (its colliders gone) falls,
/// and the things on the shelf fall with it.
/// </summary>
[LevelScene("ThaoOcVit", 84)]
public sealed class ThaoOcVitScene : LevelScene<ThaoOcVitScene>
{
    internal static readonly Vector3 GrilleAt = new(0f, 2.0f, 0f);
    internal const float GrilleWidth = 2.8f;
    internal static readonly Vector3 ShelfAt = new(0f, -1.1f, 0f);
    internal const float ShelfWidth = 3.9f;
    internal const float ScrewSize = 0.34f;

    public override void Build()
    {
        var manager = SceneKit.Open<ThaoOcVit_Manager>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Grid, "#B0BEC5", 90));
        manager.metal = SceneKit.Clip("metal");

        var grille = Part("Grille", Shapes.RoundBox(280, 180, "#B0BEC5", r: 16, fill2: "#90A4AE", stroke: "#607D8B", sw: 6), GrilleAt, GrilleWidth);
        float gh = GrilleWidth * 180f / 280f;
        for (int i = 0; i < 5; i++)
            SceneKit.SpriteObject("Slat", Shapes.RoundBox(220, 16, "#455A64", r: 8), GrilleAt + new Vector3(0f, gh * (0.3f - 0.15f * i), 0f), 2.1f, 7, grille.transform);
        var grilleScrews = new List<ThaoOcVit_Screw>();
        foreach (var (sx, sy) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
            grilleScrews.Add(VorScrews.Make("GrilleScrew", GrilleAt + new Vector3(sx * (GrilleWidth / 2f - 0.26f), sy * (gh / 2f - 0.26f), 0f), ScrewSize, 0, 21));
        grille.GetComponent<ThaoOcVit_Thing>().screw = grilleScrews.ToArray();
        Ledge(GrilleAt, GrilleWidth, gh);

        var shelf = Part("Shelf", Shapes.Shelf(400, 48, "#A1887F"), ShelfAt, ShelfWidth);
        float sh = ShelfWidth * 48f / 400f;
        shelf.GetComponent<ThaoOcVit_Thing>().screw = new[]
        {
            VorScrews.Make("ShelfScrew", ShelfAt + new Vector3(-ShelfWidth / 2f + 0.3f, 0f, 0f), ScrewSize * 0.8f, 1, 21),
            VorScrews.Make("ShelfScrew", ShelfAt + new Vector3(ShelfWidth / 2f - 0.3f, 0f, 0f), ScrewSize * 0.8f, 1, 21),
        };
        Ledge(ShelfAt, ShelfWidth, sh);

        var plant = Loose("Plant", "potted_plant", new Vector3(-0.85f, ShelfAt.y + sh / 2f + 0.6f, 0f), 1.2f);
        var books = Loose("Books", "books", new Vector3(0.8f, ShelfAt.y + sh / 2f + 0.5f, 0f), 1.0f);
        manager.things = new List<ThaoOcVit_Thing> { grille.GetComponent<ThaoOcVit_Thing>(), shelf.GetComponent<ThaoOcVit_Thing>(), plant, books };

        SceneKit.SpriteObject("Crate", Shapes.RoundBox(560, 150, "#C49A6C", r: 14, fill2: "#A67C52", stroke: "#7B5836", sw: 6), new Vector3(0f, -3.75f, 0f), 5f, 40);
        SceneKit.SpriteObject("Toolbox", "toolbox", new Vector3(1.9f, -3.2f, 0f), 0.9f, 41);
        SceneKit.SpriteObject("Screwdriver", "screwdriver", new Vector3(-1.9f, -3.3f, 0f), 0.8f, 41);
    }

    /// <summary>A screwed part: its picture, a polygon round it and a dynamic body that lies on its ledge.</summary>
    private static GameObject Part(string name, string art, Vector3 at, float size)
    {
        var go = SceneKit.SpriteObject(name, art, at, size, 3);
        Vector3 e = go.GetComponent<SpriteRenderer>().sprite!.bounds.extents;
        go.AddComponent<PolygonCollider2D>().points = new[] { new Vector2(-e.x, -e.y), new Vector2(e.x, -e.y), new Vector2(e.x, e.y), new Vector2(-e.x, e.y) };
        go.AddComponent<Rigidbody2D>().freezeRotation = true;
        go.AddComponent<ThaoOcVit_Thing>();
        return go;
    }

    /// <summary>The hidden ledge under a part, on the layer that the things without screws pass.</summary>
    private static void Ledge(Vector3 partAt, float width, float height)
    {
        var ledge = new GameObject("Ledge") { layer = ProjectLayers.ColNoCol };
        ledge.transform.position = partAt - new Vector3(0f, height / 2f + 0.1f, 0f);
        ledge.AddComponent<BoxCollider2D>().size = new Vector2(width * 0.9f, 0.2f);
    }

    /// <summary>A thing without screws standing on a part: it falls once the part under it has let go.</summary>
    private static ThaoOcVit_Thing Loose(string name, string art, Vector3 at, float size)
    {
        var go = SceneKit.SpriteObject(name, art, at, size, 4);
        go.layer = ProjectLayers.NoCol;
        SceneKit.FitBox(go, 0.9f);
        go.AddComponent<Rigidbody2D>().freezeRotation = true;
        return go.AddComponent<ThaoOcVit_Thing>();
    }
}
