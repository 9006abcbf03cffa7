using Brevanollo.Levels;

/// <summary>
/// Level 17, shaving: a face with stubble on its cheeks, upper lip and chin, foam patches hidden over the stubble,
/// and on the shelf below a tube of shaving cream and a razor.
/// </summary>
[LevelScene("CaoRau", 17)]
public sealed class CaoRauScene : LevelScene<CaoRauScene>
{
    /// <summary>Layer of the hairs, the only one a patch looks for them on.</summary>
    internal const int HairLayer = 8;

    internal static readonly Vector3 FaceCentre = new(0f, 0.75f, 0f);
    internal const float FaceSize = 5.4f;

    internal static readonly Vector3 TubeHome = new(-1.45f, -3.3f, 0f);
    internal static readonly Vector3 RazorHome = new(1.45f, -3.3f, 0f);

    /// <summary>The foam patches (centre and size of the box) and how many hairs grow under each.</summary>
    internal static readonly (Vector2 Centre, Vector2 Size, int Hairs)[] Patches =
    {
        (new Vector2(-1.05f, -0.55f), new Vector2(0.95f, 0.8f), 7),
        (new Vector2(1.05f, -0.55f), new Vector2(0.95f, 0.8f), 7),
        (new Vector2(0f, -0.42f), new Vector2(1.0f, 0.36f), 4),
        (new Vector2(-0.55f, -1.45f), new Vector2(0.95f, 0.6f), 6),
        (new Vector2(0.55f, -1.45f), new Vector2(0.95f, 0.6f), 6),
    };

    /// <summary>Where the hairs grow: a seeded scatter inside each patch.</summary>
    internal static List<Vector2> HairPoints()
    {
        var points = new List<Vector2>();
        for (int i = 0; i < Patches.Length; i++)
        {
            var (centre, size, count) = Patches[i];
            var inner = new Rect(centre.x - size.x * 0.4f, centre.y - size.y * 0.38f, size.x * 0.8f, size.y * 0.76f);
            foreach (var p in SceneKit.Scatter(inner, count, 0.16f, 170 + i)) points.Add(new Vector2(p.x, p.y));
        }
        return points;
    }

    public override void Build() => Lay(HairPoints());

    /// <summary>The scene with hairs at <paramref name="hairPoints"/>; none is a scene error.</summary>
    internal static void Lay(IReadOnlyList<Vector2> hairPoints)
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#E3F4F8", "#B9DDE8", BackgroundPattern.Grid, "#FFFFFF66", 120));
        SceneKit.SpriteObject("Mirror", Shapes.RoundBox(520, 640, "#F4FBFD", r: 90, fill2: "#D6EEF5", stroke: "#8FB8C6", sw: 14),
            FaceCentre + new Vector3(0f, -0.1f, 0f), 6.4f, -60);
        SceneKit.SpriteObject("Face", "person", FaceCentre, FaceSize, -10);

        var hairs = new List<CaoRau_Scrap>();
        var stubble = new GameObject("Stubble").transform;
        for (int i = 0; i < hairPoints.Count; i++)
        {
            var p = hairPoints[i];
            var go = SceneKit.SpriteObject("Hair_" + (i + 1), Shapes.RoundBox(10, 34, "#4E342E", r: 5), new Vector3(p.x, p.y, 0f),
                0.24f, 2, stubble);
            go.transform.eulerAngles = new Vector3(0f, 0f, (i * 37 % 50) - 25f);
            go.tag = "target06";
            go.layer = HairLayer;
            // Solid, not a trigger: the patches, the tube and the razor are triggers and find the hairs, and the
            // hairs need no trigger work among themselves.
            SceneKit.FitBox(go);
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            hairs.Add(go.AddComponent<CaoRau_Scrap>());
            go.AddComponent<PutAwayBelow>();
        }
        CaoRauController.CheckScrapList(hairs);

        var manager = new GameObject(nameof(CaoRauController)).AddComponent<CaoRauController>();
        manager.ListScrap.AddRange(hairs);
        manager.clipCream = SceneKit.Clip("pop");
        manager.clipShave = SceneKit.Clip("scrape");

        var foams = new GameObject("Foam").transform;
        for (int i = 0; i < Patches.Length; i++)
        {
            var (centre, size, _) = Patches[i];
            var go = SceneKit.SpriteObject("Foam_" + (i + 1), Shapes.Foam(), new Vector3(centre.x, centre.y, 0f), 1f, 5, foams);
            // The drawn heap is stretched over the patch's box.
            var bounds = go.GetComponent<SpriteRenderer>().sprite!.bounds.size;
            go.transform.localScale = new Vector3(size.x * 1.15f / bounds.x, size.y * 1.3f / bounds.y, 1f);
            go.GetComponent<SpriteRenderer>().enabled = false;
            go.tag = "target01";
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(size.x / go.transform.localScale.x, size.y / go.transform.localScale.y);
            box.isTrigger = true;
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Static;
            go.AddComponent<CaoRau_Foam>().LayerMaskToCheck = 1 << HairLayer;
            go.AddComponent<PutAwayBelow>();
        }

        SceneKit.SpriteObject("Shelf", "shelf", new Vector3(0f, -3.85f, 0f), 5f, 1);
        var tube = Tool<CaoRau_Scream>("Tube", "lotion", TubeHome, 1.35f, "bubbles");
        tube.transform.eulerAngles = new Vector3(0f, 0f, -20f);
        var razor = Tool<CaoRau_Shaver>("Razor", "razor", RazorHome, 1.5f, "shaver");
        razor.gameObject.tag = "target02";
        razor.controller = manager;
    }

    private static T Tool<T>(string name, string art, Vector3 at, float size, string loop) where T : CaoRau_Tool
    {
        var go = SceneKit.SpriteObject(name, art, at, size, 10);
        SceneKit.FitBox(go, 0.85f, trigger: true);
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var tool = go.AddComponent<T>();
        tool.Rigid = body;
        tool.bubbleSound = SceneKit.Clip(loop);
        return tool;
    }
}
