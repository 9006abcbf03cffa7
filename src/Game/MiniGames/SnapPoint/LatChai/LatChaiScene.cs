using Brevanollo.Levels;

/// <summary>
/// Level 161, flipping a bottle: a water bottle stands on a kitchen table. The bottle is a dynamic body with a box
/// collider the size of the whole bottle, so that lying on its side it rests at exactly 90 degrees; the table is a
/// wide static box tagged "target01", with walls and a ceiling that keep the bottle on the screen.
/// </summary>
[LevelScene("LatChai", 161)]
public sealed class LatChaiScene : LevelScene<LatChaiScene>
{
    internal const float GroundTop = -2.4f;
    internal const float BottleWidth = 0.8f;
    internal const float BottleHeight = 1.9f;
    /// <summary>The gap the physics keeps between two resting boxes (their skins less the allowed overlap).</summary>
    internal const float RestGap = 0.015f;
    /// <summary>The bottle's start: resting on the table, so it does not settle (and lift off) when the scene starts.</summary>
    internal static readonly Vector3 BottleStart = new(-1.1f, GroundTop + BottleHeight / 2f + RestGap, 0f);

    /// <summary>The bottle's linear damping: it keeps the throw of a fast turn within the screen's width.</summary>
    internal const float AirDrag = 1.5f;

    public override void Build()
    {
        SceneKit.Open<LatChai_Manager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF44", 40));
        Vector2 half = SceneKit.HalfView();
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 420), new Vector3(0f, GroundTop - 0.95f, 0f), 2f * half.x + 0.2f, -50);

        var ground = SceneKit.StaticBox("Ground", new Vector2(0f, GroundTop - 1f), new Vector2(2f * half.x + 4f, 2f));
        ground.gameObject.tag = "target01";
        ground.gameObject.AddComponent<LatChai_Ground>();
        SceneKit.StaticBox("WallLeft", new Vector2(-half.x - 0.5f, 0f), new Vector2(1f, 2f * half.y + 2f));
        SceneKit.StaticBox("WallRight", new Vector2(half.x + 0.5f, 0f), new Vector2(1f, 2f * half.y + 2f));
        SceneKit.StaticBox("Ceiling", new Vector2(0f, 3.8f + 0.5f), new Vector2(2f * half.x + 2f, 1f));

        var shadow = SceneKit.SpriteObject("Shadow", Shapes.Shadow(200, 50), new Vector3(BottleStart.x, GroundTop, 0f), 1.3f, -10);

        var bottle = new GameObject("Bottel");
        bottle.transform.position = BottleStart;
        Transform t = bottle.transform;
        // The picture fills the collider: body, neck and cap from the bottom up, the label across the body.
        float top = BottleHeight / 2f;
        SceneKit.SpriteObject("Body", Shapes.RoundBox(80, 136, "#81D4FA", r: 24, fill2: "#29B6F6", stroke: "#0288D1", sw: 5),
            BottleStart + new Vector3(0f, -top + 0.68f, 0f), 1.36f, 10, t);
        SceneKit.SpriteObject("Neck", Shapes.RoundBox(40, 44, "#B3E5FC", r: 12, fill2: "#81D4FA", stroke: "#0288D1", sw: 4),
            BottleStart + new Vector3(0f, top - 0.37f, 0f), 0.44f, 9, t);
        SceneKit.SpriteObject("Cap", Shapes.RoundBox(46, 22, "#E53935", r: 6, fill2: "#B71C1C"),
            BottleStart + new Vector3(0f, top - 0.11f, 0f), 0.46f, 11, t);
        SceneKit.SpriteObject("Label", Shapes.RoundBox(84, 40, "#FFFFFF", r: 4, stroke: "#4FC3F7", sw: 4),
            BottleStart + new Vector3(0f, -top + 0.62f, 0f), 0.82f, 12, t);
        var box = bottle.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BottleWidth, BottleHeight);
        var body = bottle.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Dynamic;
        body.drag = AirDrag;

        var bottel = bottle.AddComponent<LatChai_Bottel>();
        bottel.shadowGO1 = shadow;
        bottel.touch = SceneKit.Clip("tap");
        bottel.viu = SceneKit.Clip("whoosh");
        bottel.bup = SceneKit.Clip("thud");
    }

    /// <summary>Where a finger starts a swipe across the bottle: a little below its middle.</summary>
    internal static Vector3 Grip(LatChai_Bottel bottle)
    {
        Vector3 p = bottle.transform.position;
        return new Vector3(p.x, p.y - 0.3f, 0f);
    }
}
