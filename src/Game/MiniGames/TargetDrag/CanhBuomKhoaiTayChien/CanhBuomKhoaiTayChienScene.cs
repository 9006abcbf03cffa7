using Brevanollo.Levels;

/// <summary>
/// Level 65, the fry-sail boat: a boat with a bare mast floats on the sea, the place of its sail marked by a
/// dashed outline; a pair of chopsticks in the sky holds a carton of fries, the sail.
/// </summary>
[LevelScene("CanhBuomKhoaiTayChien", 65)]
public sealed class CanhBuomKhoaiTayChienScene : LevelScene<CanhBuomKhoaiTayChienScene>
{
    internal const string Sail = "french_fries";
    internal const float SailSize = 1.35f;
    internal static readonly Vector3 BoatAt = new(-0.7f, -1.75f, 0f);
    internal static readonly Vector3 MastFoot = new(-0.85f, -1.25f, 0f);
    internal const float MastHeight = 2.5f;

    /// <summary>The mast point (the sail's centre on the mast) from the mast's foot.</summary>
    internal static readonly Vector3 MastPoint = new(0f, 1.3f, 0f);

    internal static readonly Vector3 ChopsticksAt = new(1.15f, 2.45f, 0f);

    /// <summary>The sail's centre from the chopsticks' centre: held at their tips.</summary>
    internal static readonly Vector3 SailFromChopsticks = new(-0.75f, -0.95f, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<CanhBuomKhoaiTayChien>(Shapes.Background("#81D4FA", "#E1F5FE", BackgroundPattern.None));
        manager.move = SceneKit.Clip("slide");
        manager.lightSound = SceneKit.Clip("ding");
        manager.wow = SceneKit.Clip("perfect");

        SceneKit.SpriteObject("Sun", "sun", new Vector3(-1.9f, 3.0f, 0f), 1.2f, -90);
        SceneKit.SpriteObject("Cloud", "cloud", new Vector3(1.6f, 0.9f, 0f), 1.3f, -90);
        SceneKit.SpriteObject("Cloud", "cloud", new Vector3(-2.0f, 1.4f, 0f), 0.9f, -90);
        SceneKit.SpriteObject("Sea", Shapes.RoundBox(560, 330, "#29B6F6", r: 0, fill2: "#0277BD"), new Vector3(0f, -3.0f, 0f), 5.7f, -80);

        // The boat: hull, mast and the sail's place.
        var boat = new GameObject("Boat");
        boat.transform.position = BoatAt;
        boat.AddComponent<CanhBuomKhoaiTayChien_Boat>();
        SceneKit.SpriteObject("Hull", "hull", BoatAt, 3.4f, 0, boat.transform);
        var mast = SceneKit.SpriteObject("Mast", Shapes.Line(16, 250, "#6D4C41"), MastFoot + new Vector3(0f, MastHeight / 2f, 0f), MastHeight, -1, boat.transform);
        SceneKit.SpriteObject("Flag", Shapes.Star(60, "#E53935", points: 3), MastFoot + new Vector3(0.18f, MastHeight - 0.05f, 0f), 0.35f, -2, mast.transform);
        Vector3 mastPoint = MastFoot + MastPoint;
        SceneKit.SpriteObject("SailPlace", $"{Sail}|outline?width=5&color=#FFFFFF&dash=12&gap=9", mastPoint, SailSize, 1, boat.transform);
        SceneKit.Silhouette("SailShadow", Sail, mastPoint, SailSize, -3, "#FFFFFF40", boat.transform);
        var place = new GameObject("MastPoint");
        place.transform.SetParent(boat.transform, false);
        place.transform.position = mastPoint;
        manager.place = place.transform;
        for (int i = 0; i < 5; i++)
            SceneKit.SpriteObject("Wave", "water_wave", new Vector3(-2.4f + 1.2f * i, -2.45f + 0.08f * (i % 2), 0f), 0.8f, 5);

        // The chopsticks (the manager's object) holding the sail at their tips.
        var chopsticks = manager.gameObject;
        chopsticks.transform.position = ChopsticksAt;
        var sr = chopsticks.AddComponent<SpriteRenderer>();
        sr.sprite = SceneKit.SpriteOf("chopsticks", 1.7f);
        sr.sortingOrder = 12;
        var sail = SceneKit.SpriteObject("Sail", Sail, ChopsticksAt + SailFromChopsticks, SailSize, 10, chopsticks.transform);
        manager.holdHand = sail.transform;
        var box = chopsticks.AddComponent<BoxCollider2D>();
        box.offset = new Vector2(SailFromChopsticks.x / 2f, SailFromChopsticks.y / 2f);
        box.size = new Vector2(2.0f, 2.6f);
    }
}
