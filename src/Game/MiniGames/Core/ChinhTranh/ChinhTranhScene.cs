/*
 * Builds the level around an empty object placed on the nail, with the picture, its cord and its
 * collider hung below, so turning that object swings them about the nail. ChinhTranh tilts it
 * during the quake and then allows dragging; Tranh_Rot, on the same object, follows the finger and
 * calls the manager's CheckWin once a released picture has settled. Both are wired last, when the
 * objects they share exist.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 18, the tilted picture: a framed picture hangs straight from a nail on a papered wall above a sofa; the
/// quake tilts it and the player turns it back about its nail.
/// </summary>
[LevelScene("ChinhTranh", 18)]
public sealed class ChinhTranhScene : LevelScene<ChinhTranhScene>
{
    /// <summary>The nail the picture hangs from, its pivot.</summary>
    internal static readonly Vector3 Nail = new(0f, 2.9f, 0f);

    /// <summary>The picture's centre below the nail.</summary>
    internal const float Drop = 1.85f;

    internal const float PictureSize = 3.3f;

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        var shaker = camera.gameObject.AddComponent<CameraShaker>();
        var wall = SceneKit.Background(Shapes.Background("#F6E7C8", "#E9CFA3", BackgroundPattern.Stripes, "#FFFFFF40", 90));
        SceneKit.SpriteObject("Skirting", Shapes.Box(1080, 60, "#A1774F"), new Vector3(0f, -2.55f, 0f), 6f, -900);
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 420, "#C89F72"), new Vector3(0f, -3.8f, 0f), 6f, -950);
        SceneKit.SpriteObject("Sofa", "couch", new Vector3(-0.45f, -2.7f, 0f), 3.3f, -20);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(1.95f, -2.6f, 0f), 1.5f, -15);

        var tranh = new GameObject("Tranh");
        tranh.transform.position = Nail;
        SceneKit.SpriteObject("Picture", "framed_picture", Nail + new Vector3(0f, -Drop, 0f), PictureSize, 2, tranh.transform);
        var cord = new GameObject("Cord");
        cord.transform.SetParent(tranh.transform, false);
        var line = cord.AddComponent<LineRenderer>();
        // Local points make the cord turn with the picture, while its middle point, at zero, stays
        // on the nail.
        line.useWorldSpace = false;
        line.positionCount = 3;
        line.SetPosition(0, new Vector3(-1.05f, -0.75f, 0f));
        line.SetPosition(1, Vector3.zero);
        line.SetPosition(2, new Vector3(1.05f, -0.75f, 0f));
        line.startWidth = line.endWidth = 0.04f;
        line.startColor = line.endColor = new Color(0.35f, 0.25f, 0.15f, 1f);
        line.sortingOrder = 1;
        // Not a child of the turning object, so it stays still; order 3 draws it over the picture
        // (2) and the cord (1).
        SceneKit.SpriteObject("NailHead", Shapes.Circle(40, "#8D8D8D", fill2: "#5E5E5E"), Nail, 0.16f, 3);
        // Must sit on the pivot object, where Tranh_Rot receives the mouse messages and disables
        // it on settling. The offset lowers it from the nail onto the picture, 3.135 by 2.64
        // units.
        var box = tranh.AddComponent<BoxCollider2D>();
        box.size = new Vector2(PictureSize * 0.95f, PictureSize * 0.8f);
        box.offset = new Vector2(0f, -Drop);
        var rot = tranh.AddComponent<Tranh_Rot>();

        var manager = new GameObject(nameof(ChinhTranh)).AddComponent<ChinhTranh>();
        manager.BG = wall.transform;
        manager.tranh = tranh.transform;
        manager.shaker = shaker;
        manager.rumble = SceneKit.Clip("thud");
        manager.rumbling = SceneKit.Clip("rumble");
        manager.picture = SceneKit.Clip("creak");
        // Without this link a settled picture would never reach CheckWin.
        rot.lv = manager;
        rot.rotSound = manager.picture;
    }
}
