/// <summary>
/// Level 64, hanging a painting: on a gallery wall a dashed outline and a nail show where the painting goes; the
/// painting leans on the floor below, its hanging cord ending in a ring that must go onto the nail.
/// </summary>
[LevelScene("BucHinhNgheThuat", 64)]
public sealed class BucHinhNgheThuatScene : LevelScene<BucHinhNgheThuatScene>
{
    internal const string Painting = "framed_picture";
    internal const float PaintingSize = 2.8f;

    /// <summary>Centre of the painting's place on the wall, and where the painting stands when the level starts.</summary>
    internal static readonly Vector3 Spot = new(0f, 1.15f, 0f);
    internal static readonly Vector3 Start = new(0.7f, -2.55f, 0f);

    /// <summary>How far above the frame's top edge the cord's ring (and so the nail) sits.</summary>
    internal const float CordRise = 0.55f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F4E6CF", "#E9D2AE", BackgroundPattern.Stripes, "#FFFFFF2E", 70));
        SceneKit.SpriteObject("Skirting", Shapes.Box(1080, 40, "#8D6E63"), new Vector3(0f, -3.05f, 0f), 5.7f, -60);
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 300, "#B07A4E"), new Vector3(0f, -3.95f, 0f), 5.7f, -70);

        // The painting's place: its faint shape, a dashed outline and, above it, the nail.
        SceneKit.Silhouette("PlaceShadow", Painting, Spot, PaintingSize, -36, "#5D403720");
        SceneKit.SpriteObject("PlaceOutline", Shapes.Outlined(Painting, 5, "#8D6E63", dash: 14, gap: 10), Spot, PaintingSize, -35);
        float halfHeight = SceneKit.SpriteOf(Painting, PaintingSize).bounds.extents.y;
        var place = SceneKit.SpriteObject("Nail", Shapes.Circle(100, "#B0BEC5", fill2: "#607D8B", stroke: "#37474F", sw: 10),
            Spot + new Vector3(0f, halfHeight + CordRise, 0f), 0.2f, 13);
        SceneKit.SpriteObject("Plaque", Shapes.RoundBox(220, 70, "#D7B98E", r: 14, stroke: "#A1887F", sw: 6),
            Spot + new Vector3(-0.8f, -halfHeight - 0.3f, 0f), 0.9f, -30);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(-2.1f, -2.7f, 0f), 1.2f, -20);

        // The glow behind the place, shown only inside the painting's shape until the painting locks.
        var maskObject = new GameObject("GlowMask");
        maskObject.transform.position = Spot;
        maskObject.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Painting, PaintingSize);
        var glow = SceneKit.SpriteObject("Glow", Shapes.Circle(200, "#FFF176", fill2: "#FFF17600"), Spot, 4.6f, -20);
        glow.GetComponent<SpriteRenderer>().maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        glow.SetActive(false);

        // The painting: the manager's object, with its cord (tied behind the frame's top bar) and the ring at the
        // cord's top.
        var picture = SceneKit.SpriteObject("Painting", Painting, Start, PaintingSize, 10);
        SceneKit.FitBox(picture, 0.95f);
        float cornerX = 0.62f * PaintingSize / 2f;
        Vector3 ring = new(0f, halfHeight + CordRise, 0f);
        foreach (float side in new[] { -1f, 1f })
        {
            Vector3 from = new(side * cornerX, halfHeight - 0.3f, 0f);
            Vector3 d = ring - from;
            var cord = SceneKit.SpriteObject("Cord", Shapes.Line(200, 8, "#6D4C41"), Start + (from + ring) / 2f, d.magnitude, 9, picture.transform);
            cord.transform.eulerAngles = new Vector3(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        }
        var hook = SceneKit.SpriteObject("Ring", Shapes.Ring(100, "#C9A227"), Start + ring, 0.26f, 12, picture.transform);

        var sparkles = new GameObject("Sparkles");
        sparkles.transform.position = Spot;
        SceneKit.SpriteObject("Sparkle", "sparkles", Spot + new Vector3(-1.75f, 1.05f, 0f), 0.8f, 30, sparkles.transform);
        SceneKit.SpriteObject("Sparkle", "sparkles", Spot + new Vector3(1.8f, -0.75f, 0f), 0.7f, 30, sparkles.transform);
        SceneKit.SpriteObject("Star", "glowing_star", Spot + new Vector3(1.65f, 1.35f, 0f), 0.6f, 30, sparkles.transform);
        sparkles.SetActive(false);

        var manager = picture.AddComponent<BucHinhNgheThuat_Manager>();
        manager.place = place.transform;
        manager.holdHand = hook.transform;
        manager.lightEffect = glow;
        manager.lightEffect2 = sparkles;
        manager.move = SceneKit.Clip("slide");
        manager.lightSound = SceneKit.Clip("ding");
        manager.wow = SceneKit.Clip("perfect");
    }
}
