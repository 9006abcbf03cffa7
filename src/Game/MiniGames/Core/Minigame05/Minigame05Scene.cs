using Brevanollo.Engine.UI;

/// <summary>
/// Level 5, straighten the pictures: four framed pictures hang crooked on a wall; circling a finger around one
/// turns it, and each must be brought upright.
/// </summary>
[LevelScene("Minigame05", 5)]
public sealed class Minigame05Scene : LevelScene<Minigame05Scene>
{
    /// <summary>UI units per world unit on the wall canvas.</summary>
    internal const float UnitsPerWorld = 100f;

    internal static readonly (string Art, Vector2 World, float StartAngle, string Frame)[] Pictures =
    {
        ("house", new Vector2(-1.3f, 1.9f), 135f, "#E86A5A"),
        ("sailboat", new Vector2(1.3f, 1.9f), 250f, "#4F9BE8"),
        ("sunflower", new Vector2(-1.3f, -1.3f), 200f, "#F2B33D"),
        ("cat", new Vector2(1.3f, -1.3f), 300f, "#64B56A"),
    };

    internal const float PictureSize = 2.0f;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame05>(out var camera,
            Shapes.Background("#F7E7CF", "#EBCFA8", BackgroundPattern.Stripes, "#FFFFFF30", 60));
        var managerObject = manager.gameObject;

        // The wall: a world-space canvas of 100 UI units a world unit, centred on the camera.
        var canvasObject = new GameObject("Wall", typeof(RectTransform));
        canvasObject.transform.SetParent(managerObject.transform, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = camera;
        var wall = (RectTransform)canvasObject.transform;
        Vector2 half = SceneKit.HalfView();
        wall.sizeDelta = new Vector2(2f * half.x * UnitsPerWorld, 2f * half.y * UnitsPerWorld);
        wall.localScale = new Vector3(1f / UnitsPerWorld, 1f / UnitsPerWorld, 1f);
        wall.position = Vector3.zero;

        float side = PictureSize * UnitsPerWorld;
        foreach (var (art, world, angle, frame) in Pictures)
        {
            var pieceObject = new GameObject("Picture_" + art, typeof(RectTransform));
            var piece = (RectTransform)pieceObject.transform;
            piece.SetParent(wall, false);
            piece.sizeDelta = new Vector2(side, side);
            piece.anchoredPosition = world * UnitsPerWorld;

            // A nail above the picture stays put while the picture turns.
            var nail = SceneKit.SpriteObject("Nail_" + art, Shapes.Circle(40, "#8A8F98", stroke: "#5A5E66", sw: 6),
                new Vector3(world.x, world.y, 0f), 0.18f, 5);
            nail.transform.SetParent(managerObject.transform, true);

            Image(piece, "Frame", Shapes.RoundBox(200, 200, frame, r: 18, stroke: "#00000030", sw: 6), side);
            Image(piece, "Canvas", Shapes.RoundBox(170, 170, "#FFFDF6", r: 10), side * 0.85f);
            var picture = Image(piece, "Picture", art, side * 0.68f);

            var box = pieceObject.AddComponent<BoxCollider2D>();
            var item = pieceObject.AddComponent<MG05_RotateItem>();
            item.fric = 10f;
            // As the editor's "reset collider" did: the child picture's UI size times the piece's x scale.
            box.size = new Vector2(side, side) * piece.localScale.x;
            _ = picture;
            piece.localEulerAngles = new Vector3(0f, 0f, angle);
        }
    }

    private static Image Image(RectTransform parent, string name, string art, float side)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.sizeDelta = new Vector2(side, side);
        var image = go.AddComponent<Image>();
        image.sprite = SceneKit.SpriteOf(art, side / UnitsPerWorld);
        image.raycastTarget = false;
        image.preserveAspect = true;
        return image;
    }
}
