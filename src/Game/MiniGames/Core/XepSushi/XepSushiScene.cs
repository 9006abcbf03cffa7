using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 56, sushi from the conveyor: six pieces ride a belt across the top of the counter from right to left
/// and come round again; a wooden tray below shows the faint shape of each piece in its place. When all six are
/// on the tray it turns into a finished lunch box.
/// </summary>
[LevelScene("XepSushi", 56)]
public sealed class XepSushiScene : LevelScene<XepSushiScene>
{
    internal const float SnapDistance = 0.5f;
    internal const float PieceSize = 0.9f;
    internal const float BeltY = 2.3f;
    internal const float BeltHeight = 1.3f;
    internal const float ScrollSpeed = 0.6f;
    internal const float EndX = 3.4f;
    internal const float TrayY = -1.4f;

    /// <summary>World units one repeat of the belt's pattern spans.</summary>
    private const float TileWidth = 2f;

    internal static readonly string[] Arts = { "sushi", "rice_ball", "fried_shrimp", "fish_cake", "dumpling", "rice_cracker" };

    internal static Vector3[] Places() => SceneKit.Grid(new Vector2(0f, TrayY), 3, 2, new Vector2(1.4f, 1.3f));

    public override void Build()
    {
        var manager = SceneKit.Open<XepSushi>(out var camera, Shapes.Background("#FBE9E7", "#FFCCBC", BackgroundPattern.Checks, "#FFFFFF40", 90));
        manager.cameraShaker = camera.gameObject.AddComponent<CameraShaker>();
        SceneKit.SpriteObject("Counter", Shapes.TableTop(1080, 800), new Vector3(0f, -1.9f, 0f), 5.7f, -60);
        Belt();

        var left = new GameObject("ClampLeft").transform;
        left.position = new Vector3(-EndX, BeltY, 0f);
        var right = new GameObject("ClampRight").transform;
        right.position = new Vector3(EndX, BeltY, 0f);

        SceneKit.SpriteObject("Tray", Shapes.Panel(460, 300, "#D7A86E", r: 24, fill2: "#B07D45", stroke: "#7A5230", sw: 10),
            new Vector3(0f, TrayY, 0f), 4.6f, -40);
        var places = Places();
        var container = SceneKit.PieceParent("Container");
        var drags = new List<SushiDrag>();
        float spacing = 2f * EndX / Arts.Length;
        for (int i = 0; i < Arts.Length; i++)
        {
            SceneKit.Silhouette("Place_" + Arts[i], Arts[i], places[i], PieceSize, -30, "#5D403750", container);
            var go = SceneKit.SpriteObject("Sushi_" + Arts[i], Arts[i], places[i] + new Vector3(0f, 0f, SceneKit.PieceDepth), PieceSize, 5, container);
            SceneKit.FitBox(go, 0.9f);
            var drag = SceneKit.DragPiece<SushiDrag>(go, manager, SnapDistance, "snap");
            drag.level = manager;
            drag.scrollSpeed = ScrollSpeed;
            drag.clampLeft = left;
            drag.clampRight = right;
            drags.Add(drag);
            go.transform.position = new Vector3(-EndX + spacing * (i + 0.5f), BeltY, go.transform.position.z);
        }
        manager.drags = drags.ToArray();
        manager.container = container.gameObject;

        var box = SceneKit.SpriteObject("Box", "bento", new Vector3(0f, TrayY, 0f), 3.2f, 20);
        box.SetActive(false);
        manager.box = box;
    }

    /// <summary>The conveyor: a repeating band on a world canvas behind the pieces, with rails above and below.</summary>
    private static void Belt()
    {
        float width = 2f * EndX;
        var canvas = WorldCanvas.Create("BeltCanvas", -20);
        var band = WorldCanvas.Rect(canvas.transform, "Belt", new Vector2(0f, BeltY), new Vector2(width, BeltHeight));
        var image = band.gameObject.AddComponent<RawImage>();
        image.raycastTarget = false;
        image.uvRect = new Rect(0f, 0f, width / TileWidth, 1f);
        var art = SceneKit.SpriteOf(Shapes.Background("#78909C", "#546E7A", BackgroundPattern.Stripes, "#B0BEC580", 25, 200, 130), TileWidth);
        var texture = art.texture.Copy();
        texture.wrapMode = TextureWrapMode.Repeat;
        var scroll = band.gameObject.AddComponent<XepSushiScroll>();
        scroll._sprite = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f));
        scroll._image = image;
        scroll._scrollSpeed = ScrollSpeed / TileWidth;
        foreach (float y in new[] { BeltY + BeltHeight / 2f, BeltY - BeltHeight / 2f })
            SceneKit.SpriteObject("Rail", Shapes.RoundBox(600, 14, "#CFD8DC", r: 7, stroke: "#78909C", sw: 3), new Vector3(0f, y, 0f), 6f, -10);
    }
}
