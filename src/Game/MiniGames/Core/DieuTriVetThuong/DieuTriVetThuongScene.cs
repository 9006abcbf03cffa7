/*
 * Builds the arm, the wound with its cream and plaster, and the tube, and links them to
 * DieuTriVetThuongController. The canvas images are stacked by creation order: wound, cream,
 * plaster. Peeling starts at a separate world-space corner bound to the page curl, whose flip
 * makes the controller fade the plaster and mark the first step done. The tube receives the cream
 * image and the controller, since the win needs the second step too.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 25, wound care: a forearm with an old plaster over a graze, peeled off by its lower right corner; a
/// tube of cream lies beside the arm.
/// </summary>
[LevelScene("DieuTriVetThuong", 25)]
public sealed class DieuTriVetThuongScene : LevelScene<DieuTriVetThuongScene>
{
    /// <summary>
    /// World position from which the wound, cream, plaster and peel corner are placed; the arm and
    /// sleeve follow only its height.
    /// </summary>
    internal static readonly Vector2 Wound = new(0f, 0.35f);

    /// <summary>The plaster's page in canvas units (reference-screen pixels), centred on the wound.</summary>
    internal static readonly Vector2 PlasterSize = new(360f, 150f);

    internal static readonly Vector3 TubeHome = new(1.7f, -2.6f, -1f);

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Dots, "#FFFFFF66", 14));
        SceneKit.SpriteObject("Arm", Shapes.RoundBox(700, 360, "#E7A67B", r: 170, fill2: "#CF8A5C"),
            new Vector3(0.4f, Wound.y, 0f), 7f, -50);
        SceneKit.SpriteObject("Sleeve", Shapes.RoundBox(200, 420, "#5C6BC0", r: 40, fill2: "#3949AB"),
            new Vector3(-2.75f, Wound.y, 0f), 2.1f, -45);
        SceneKit.SpriteObject("Towel", Shapes.RoundBox(300, 160, "#FFFFFF", r: 30, stroke: "#B3E5FC", sw: 10),
            new Vector3(1.5f, -2.7f, 0f), 2.4f, -40);

        var canvas = SceneKit.WorldCanvas("Skin", camera, 0);
        float ppu = SceneKit.ScreenPixelsPerUnit();
        var wound = SceneKit.UiImage("Wound", canvas.transform, Shapes.Circle(200, "#EF5350", fill2: "#B71C1C"), Wound, new Vector2(250f, 120f));
        wound.gameObject.tag = "target01";
        // Matches the picture's 250 by 120 canvas units; as a trigger it doesn't block the tube.
        var sore = wound.gameObject.AddComponent<BoxCollider2D>();
        sore.size = new Vector2(250f, 120f);
        sore.isTrigger = true;
        var cream = SceneKit.UiImage("Cream", canvas.transform, Shapes.Foam(), Wound, new Vector2(300f, 170f));
        // Fully transparent at the start, so the wound shows no cream until the alpha is raised.
        cream.color = new Color(1f, 1f, 1f, 0f);

        var plaster = SceneKit.UiRect("Plaster", canvas.transform, Wound, PlasterSize);
        var curl = CurlPage.Build<Curt_CurlEffectController>(plaster, canvas, PlasterSize,
            SceneKit.UiSprite(Shapes.Plaster("#F6D7AE"), PlasterSize), SceneKit.UiSprite(Shapes.Plaster(back: true), PlasterSize));
        // The hot spot is the plaster's lower right corner, a trigger the press reaches through the world.
        var corner = new GameObject("PeelCorner");
        // Dividing by ppu turns canvas units into world units. At 100 pixels a unit, for example,
        // the spot would lie at (1.58, -0.2). Its box reaches 0.08 past the plaster's right edge
        // and 0.075 below its lower one, whatever ppu is.
        corner.transform.position = new Vector3(Wound.x + PlasterSize.x / ppu / 2f - 0.22f, Wound.y - PlasterSize.y / ppu / 2f + 0.2f, 0f);
        var spot = corner.AddComponent<BoxCollider2D>();
        spot.size = new Vector2(0.6f, 0.55f);
        spot.isTrigger = true;
        CurlPage.BindHotSpot(corner, curl);

        var manager = new GameObject(nameof(DieuTriVetThuongController)).AddComponent<DieuTriVetThuongController>();
        manager.imgWound = wound;
        manager.imgCream = cream;
        manager.imgurgo = curl.Right;
        // Must be set before the controller's Start, which subscribes to this object's OnFlip.
        manager.CurlController = curl;

        var tube = SceneKit.SpriteObject("Tube", "lotion", TubeHome, 1.4f, 20);
        tube.transform.eulerAngles = new Vector3(0f, 0f, 25f);
        SceneKit.FitBox(tube, 0.8f, trigger: true);
        // Trigger contacts need a rigidbody on one side, and the wound has none. Kinematic keeps
        // gravity from pulling the tube off its place.
        tube.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var part = tube.AddComponent<DieuTriVetThuong_Tube>();
        part.Cream = cream;
        part.dieuTriVetThuongController = manager;
        part.kem = SceneKit.Clip("bubbles");
        part.Xoet = SceneKit.Clip("whoosh");
    }
}
