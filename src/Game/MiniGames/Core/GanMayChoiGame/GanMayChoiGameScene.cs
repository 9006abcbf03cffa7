using Brevanollo.Engine.UI;

/// <summary>
/// Level 27, building a handheld game console: the empty console body shows where its screen, joystick, A and B
/// buttons and start button go; the parts lie on the desk below. The red power button on the body switches it on.
/// </summary>
[LevelScene("GanMayChoiGame", 27)]
public sealed class GanMayChoiGameScene : LevelScene<GanMayChoiGameScene>
{
    internal const float SnapDistance = 0.5f;
    internal static readonly string Screen = Shapes.RoundBox(240, 180, "#1E2A38", r: 16, fill2: "#2E3E52", stroke: "#0E141C", sw: 10);
    internal static readonly string StartButton = Shapes.RoundBox(120, 44, "#2A2F45", r: 22, stroke: "#151826", sw: 6);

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

    public override void Build()
    {
        var manager = SceneKit.Open<GanMayChoiGame>(Shapes.Background("#D6F0E8", "#A9D8C9", BackgroundPattern.Grid, "#FFFFFF40", 70));
        manager.onButton = SceneKit.Clip("ding");
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 520), new Vector3(0f, -2.75f, 0f), 5.8f, -50);
        SceneKit.SpriteObject("Body", Shapes.RoundBox(300, 460, "#6574F2", r: 56, fill2: "#4453CC", stroke: "#2A358F", sw: 10),
            new Vector3(0f, 1.35f, 0f), 4.4f, -40);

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
        SceneKit.RecordHomesAndScatter(drags, Starts, drag => drag.Save());

        // What switching on shows: the screen lights up with a game on it, sparkles around the console.
        var glow = SceneKit.SpriteObject("ScreenOn", Shapes.RoundBox(220, 160, "#9BE7FF", r: 12, fill2: "#4FC3F7"), Parts[0].Place, 2.0f, 20);
        SceneKit.SpriteObject("Game", "space_invader", Parts[0].Place, 0.9f, 21, glow.transform);
        var sparkles = new GameObject("Sparkles");
        SceneKit.SpriteObject("Sparkle_L", "sparkles", new Vector3(-1.85f, 3.2f, 0f), 0.9f, 22, sparkles.transform);
        SceneKit.SpriteObject("Sparkle_R", "sparkles", new Vector3(1.85f, 2.2f, 0f), 0.8f, 22, sparkles.transform);
        SceneKit.SpriteObject("Star", "glowing_star", new Vector3(-1.8f, 0.4f, 0f), 0.7f, 22, sparkles.transform);
        glow.SetActive(false);
        sparkles.SetActive(false);
        manager.winEffectObjects = new[] { glow, sparkles };

        var canvas = SceneKit.LevelCanvas("ConsoleCanvas");
        var rect = ShellUi.Box(canvas.transform, "PowerButton", SceneKit.ScreenOffset(PowerPlace), new Vector2(150f, 150f));
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt(Shapes.Circle(150, "#FF5A5A", fill2: "#C62828", stroke: "#7A1010", sw: 10), 150);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        ShellUi.Label(rect, "Text", "ON", 52, Vector2.zero, new Vector2(150f, 150f), Color.white);
        manager.turnOnButton = button;
    }
}
