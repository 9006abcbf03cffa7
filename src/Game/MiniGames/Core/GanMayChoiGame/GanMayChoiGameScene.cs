using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 27, building a handheld game console: the empty console body shows where its screen, joystick, A and B
/// buttons and start button go; the parts lie on the desk below. The red power button on the body switches it on.
/// </summary>
[Scene(Name)]
public sealed class GanMayChoiGameScene : ISceneBuilder
{
    public const string Name = "GanMayChoiGame_27_";

    internal const float SnapDistance = 0.5f;
    internal const string Screen = "shape:roundbox?w=240&h=180&r=16&fill=#1E2A38&fill2=#2E3E52&stroke=#0E141C&sw=10";
    internal const string StartButton = "shape:roundbox?w=120&h=44&r=22&fill=#2A2F45&stroke=#151826&sw=6";

    /// <summary>Part art, place and size, in the order of the manager's list.</summary>
    internal static readonly (string Name, string Art, Vector3 Place, float Size)[] Parts =
    {
        ("Screen", Screen, new Vector3(0f, 2.45f, 0f), 2.2f),
        ("Joystick", "joystick", new Vector3(-0.72f, 0.85f, 0f), 0.95f),
        ("A", "a_button", new Vector3(0.85f, 1.1f, 0f), 0.6f),
        ("B", "b_button", new Vector3(0.35f, 0.6f, 0f), 0.6f),
        ("Start", StartButton, new Vector3(-0.45f, -0.25f, 0f), 0.65f),
    };

    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(0.9f, -2.2f, 0f), 12f),
        (new Vector3(-1.7f, -1.85f, 0f), 340f),
        (new Vector3(-1.4f, -3.45f, 0f), 25f),
        (new Vector3(1.85f, -3.5f, 0f), 330f),
        (new Vector3(0.1f, -3.7f, 0f), 20f),
    };

    /// <summary>The power button's place on the body, in world units.</summary>
    internal static readonly Vector2 PowerPlace = new(0.85f, -0.25f);

    public void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background("shape:background?w=1080&h=1920&from=#D6F0E8&to=#A9D8C9&pattern=grid&pcolor=#FFFFFF40&psize=70");
        SceneKit.SpriteObject("Desk", "shape:tabletop?w=1080&h=520", new Vector3(0f, -2.75f, 0f), 5.8f, -50);
        SceneKit.SpriteObject("Body", "shape:roundbox?w=300&h=460&r=56&fill=#6574F2&fill2=#4453CC&stroke=#2A358F&sw=10",
            new Vector3(0f, 1.35f, 0f), 4.4f, -40);

        var managerObject = new GameObject("GanMayChoiGame");
        var manager = managerObject.AddComponent<GanMayChoiGame>();
        manager.onButton = SceneKit.Clip("ding");

        var drags = new List<ObjectDragable>();
        for (int i = 0; i < Parts.Length; i++)
        {
            var (name, art, place, size) = Parts[i];
            SceneKit.Silhouette("Place_" + name, art, place, size, -30, "#1A2060AA");
            var go = SceneKit.SpriteObject("Part_" + name, art, place, size, 5 + i);
            SceneKit.FitBox(go, 0.9f);
            var drag = SceneKit.DragPiece<GMCG_Drag>(go, manager, SnapDistance, "snap");
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
        for (int i = 0; i < drags.Count; i++)
        {
            drags[i].transform.position = Starts[i].Position;
            drags[i].transform.eulerAngles = new Vector3(0f, 0f, Starts[i].Angle);
        }

        // What switching on shows: the screen lights up with a game on it, sparkles around the console.
        var glow = SceneKit.SpriteObject("ScreenOn", "shape:roundbox?w=220&h=160&r=12&fill=#9BE7FF&fill2=#4FC3F7", Parts[0].Place, 2.0f, 20);
        SceneKit.SpriteObject("Game", "space_invader", Parts[0].Place, 0.9f, 21, glow.transform);
        var sparkles = new GameObject("Sparkles");
        SceneKit.SpriteObject("Sparkle_L", "sparkles", new Vector3(-1.85f, 3.2f, 0f), 0.9f, 22, sparkles.transform);
        SceneKit.SpriteObject("Sparkle_R", "sparkles", new Vector3(1.85f, 2.2f, 0f), 0.8f, 22, sparkles.transform);
        SceneKit.SpriteObject("Star", "glowing_star", new Vector3(-1.8f, 0.4f, 0f), 0.7f, 22, sparkles.transform);
        glow.SetActive(false);
        sparkles.SetActive(false);
        manager.winEffectObjects = new[] { glow, sparkles };

        var canvas = ShellUi.Canvas("ConsoleCanvas", 5);
        var rect = ShellUi.Box(canvas.transform, "PowerButton", ScreenOffset(PowerPlace), new Vector2(150f, 150f));
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt("shape:circle?d=150&fill=#FF5A5A&fill2=#C62828&stroke=#7A1010&sw=10", 150);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        ShellUi.Label(rect, "Text", "ON", 52, Vector2.zero, new Vector2(150f, 150f), Color.white);
        manager.turnOnButton = button;
    }

    /// <summary>A world point as an offset from the centre of the reference screen, in its pixels.</summary>
    internal static Vector2 ScreenOffset(Vector2 world) => world * (1920f / 10f);
}
