using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// The bonus level, catching light bulbs: a wide room seen from far (the camera's size is 13.5, so the rain's
/// fourteen units across fit the view), a pillow on the floor between two walls, the count of bulbs caught at the
/// top, and the reward popup on a canvas of its own.
/// </summary>
[Scene(LevelScenes.BonusScene)]
public sealed class Special_HungBongDenScene : ISceneBuilder
{
    public const string Name = LevelScenes.BonusScene;

    internal const float CameraSize = 13.5f;
    internal const float PillowY = -9.4f;
    internal const float PillowWidth = 4.2f;
    internal const float BulbSize = 1.9f;

    /// <summary>The falling bulb every drop copies.</summary>
    public const string BulbTemplate = "Special_HungBongDen_Bulb";

    public void Build()
    {
        SceneKit.MainCamera(CameraSize);
        SceneKit.Background(Shapes.Background("#283593", "#5C6BC0", BackgroundPattern.Stars, "#FFFFFF55", 40), CameraSize);
        // a sprite is drawn at 1024 pixels at most: the floor is drawn at half its width and stretched
        var floorArt = SceneKit.SpriteObject("Floor", Shapes.RoundBox(1080, 300, "#8D6E63", r: 20, fill2: "#5D4037"), new Vector3(0f, -12.2f, 5f), 8f, -900);
        floorArt.transform.localScale = new Vector3(2f, 2f, 1f);

        var managerObject = new GameObject("Special_HungBongDen");
        var manager = managerObject.AddComponent<Special_HungBongDen>();
        manager.BongDenPref = Resources.Load<GameObject>(BulbTemplate);
        manager.pillow = SceneKit.Clip("drop");
        manager.popUpSound = SceneKit.Clip("ding");
        manager.music = SceneKit.Clip("perfect");

        var floor = new GameObject("FloorTop") { tag = "target02" };
        floor.transform.position = new Vector3(0f, -11.6f, 0f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(20f, 1.6f);
        foreach (float side in new[] { -1f, 1f })
        {
            var wall = new GameObject("Wall");
            wall.transform.position = new Vector3(side * 8.3f, 0f, 0f);
            wall.AddComponent<BoxCollider2D>().size = new Vector2(1.2f, 60f);
        }

        var pillow = SceneKit.SpriteObject("Pillow", "pillow", new Vector3(0f, PillowY, 0f), PillowWidth, 10);
        pillow.tag = "target01";
        pillow.AddComponent<BoxCollider2D>().size = new Vector2(PillowWidth * 0.92f, PillowWidth * 0.4f);
        var body = pillow.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.mass = 40f;
        body.drag = 6f;
        body.constraints = RigidbodyConstraints2D.FreezePositionY | RigidbodyConstraints2D.FreezeRotation;
        pillow.AddComponent<Special_HungBongDen_Pillow>();

        // the count of bulbs caught, under the shell's menu
        var hud = SceneKit.LevelCanvas("BonusHud");
        var counter = ScreenKit.Centre(hud.transform, "Counter", new Vector2(0f, 620f), new Vector2(360f, 140f));
        ScreenKit.Picture(counter, "Bulb", "light_bulb", new Vector2(-80f, 0f), new Vector2(120f, 120f));
        manager.txtNumBulb = ScreenKit.Label(counter, "Count", "x0", 84, new Vector2(70f, 0f), new Vector2(200f, 130f), Color.white);

        manager.UIPopup = Popup();
    }

    /// <summary>
    /// The reward popup: its root (the popup component, shown) holds the container (hidden until it opens): a dim
    /// layer and the watch panel with the hints to earn, the video button and the close button.
    /// </summary>
    private static Special_HungBongDen_UIPopup Popup()
    {
        var canvas = ShellUi.Canvas("BonusPopup", 50);
        var root = ShellUi.Stretch(canvas.transform, "UIPopup");
        var popup = root.gameObject.AddComponent<Special_HungBongDen_UIPopup>();
        var container = ShellUi.Stretch(root, "ContainerPopup");
        ScreenKit.Dim(container);
        var panel = ScreenKit.Panel(container, "PopupWatch", new Vector2(0f, 60f), new Vector2(860f, 760f), "Bonus", ScreenKit.Orange);
        ScreenKit.Picture(panel, "Bulb", "light_bulb", new Vector2(-150f, 90f), new Vector2(200f, 200f));
        var earn = ScreenKit.Label(panel, "NumberEarn", "0", 150, new Vector2(110f, 90f), new Vector2(300f, 200f), ScreenKit.Ink, shadow: false);
        ScreenKit.Label(panel, "Caption", "hints for a video", 56, new Vector2(0f, -70f), new Vector2(760f, 90f), ScreenKit.Ink, shadow: false);
        var watch = ScreenKit.Button(panel, "WatchAds", "Watch", ScreenKit.Icon("video"), new Vector2(0f, -230f), new Vector2(520f, 150f), ScreenKit.Green);
        var close = ScreenKit.RoundButton(panel, "Close", ScreenKit.Icon("close"), new Vector2(1f, 1f), new Vector2(-40f, -40f), 120f, ScreenKit.Pink);
        container.gameObject.SetActive(false);
        popup.ContainerPopup = container.gameObject;
        popup.PopupWatch = panel;
        popup.btnClose01 = close;
        popup.btnWatchAds = watch;
        popup.txtNumberEarn01 = earn;
        return popup;
    }

    [Template(BulbTemplate)]
    public static GameObject Bulb()
    {
        var go = SceneKit.SpriteObject(BulbTemplate, "light_bulb", Vector3.zero, BulbSize, 20);
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = BulbSize * 0.3f;
        circle.offset = new Vector2(0f, BulbSize * 0.1f);
        circle.sharedMaterial = new PhysicsMaterial2D("glass") { bounciness = 0.3f, friction = 0.3f };
        var body = go.AddComponent<Rigidbody2D>();
        body.mass = 6f;
        var bulb = go.AddComponent<Special_HungBongDen_Bulb>();
        bulb.SprBongDenBroken = SceneKit.SpriteOf("broken_bulb", BulbSize);
        bulb.collide = SceneKit.Clip("tap");
        bulb.breakSound = SceneKit.Clip("glass_break");
        bulb.bounce = new[] { SceneKit.Clip("bounce"), SceneKit.Clip("pop"), SceneKit.Clip("drop"), SceneKit.Clip("tap") };
        return go;
    }
}
