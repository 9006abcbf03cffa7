/*
 * Draws the room in two layers at the same places: silhouettes that stay visible, and full-colour
 * copies gathered under one LightBG object, so that switching this single object on or off lights
 * or darkens the whole room. The switch plate carries BatBongDen_Manager, whose OnMouseDown
 * toggles LightBG and the two rockers and sets the camera's background. Build must fill the
 * manager's object fields, because its Start uses them without a null check.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 185, the lamp switch: a sitting room in the dark, only the shapes of its things to be seen, and a light
/// switch by the door. A tap on the switch lights the ceiling lamp and the room.
/// </summary>
[LevelScene("BatBongDen", 185)]
public sealed class BatBongDenScene : LevelScene<BatBongDenScene>
{
    /// <summary>
    /// BatBongDenSolution taps this point to win, so moving the switch moves the solving tap with
    /// it.
    /// </summary>
    internal static readonly Vector3 SwitchAt = new(2.1f, 0.2f, 0f);
    internal static readonly Vector3 LampAt = new(0f, 2.6f, 0f);
    internal static readonly Color Dark = new(0.08f, 0.09f, 0.16f, 1f);
    internal static readonly Color Light = new(1f, 0.93f, 0.74f, 1f);

    /// <summary>The room's things: picture, position, size, order.</summary>
    private static readonly (string Art, Vector3 At, float Size, int Order)[] s_things =
    {
        ("couch", new Vector3(-0.9f, -2.3f, 0f), 3.2f, -40),
        ("potted_plant", new Vector3(1.7f, -2.5f, 0f), 1.6f, -40),
        ("framed_picture", new Vector3(-1.1f, 0.6f, 0f), 1.6f, -40),
        ("window", new Vector3(1.0f, 1.0f, 0f), 1.3f, -40),
    };

    public override void Build()
    {
        var camera = SceneKit.MainCamera(background: Dark);
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 420, "#00000055"), new Vector3(0f, -3.6f, 0f), 5.7f, -60);
        SceneKit.SpriteObject("Cord", Shapes.Box(8, 300, "#3A3A44"), new Vector3(0f, 3.55f, 0f), 1.0f, -45);
        var lit = new GameObject("LightBG");
        // Each lit copy sits one order above its silhouette (-39 over -40), so it covers the dark
        // shape whenever LightBG is active and nothing has to hide the silhouette.
        foreach (var (art, at, size, order) in s_things)
        {
            SceneKit.SpriteObject("Dark_" + art, Shapes.Silhouetted(art, "#1E2238"), at, size, order);
            SceneKit.SpriteObject(art, art, at, size, order + 1, lit.transform);
        }
        // The dark bulb stays outside LightBG at order -44; the lit one at -43 covers it, and both
        // are turned 180 degrees so that they line up.
        SceneKit.SpriteObject("Lamp_Off", Shapes.Silhouetted("light_bulb", "#2B3050"), LampAt, 1.1f, -44).transform.eulerAngles = new Vector3(0f, 0f, 180f);
        // Order -50 keeps the glow behind the furniture at -40 and in front of the floor at -60.
        SceneKit.SpriteObject("Glow", Shapes.Circle(400, "#FFF3B0AA", "#FFF3B000"), LampAt + new Vector3(0f, -0.2f, 0f), 4.5f, -50, lit.transform);
        SceneKit.SpriteObject("Lamp_On", "light_bulb", LampAt, 1.1f, -43, lit.transform).transform.eulerAngles = new Vector3(0f, 0f, 180f);

        var plate = SceneKit.SpriteObject("BatBongDen_Manager", Shapes.RoundBox(220, 320, "#ECEFF1", r: 30, fill2: "#CFD8DC", stroke: "#78909C", sw: 8),
            SwitchAt, 1.3f, 0);
        SceneKit.FitBox(plate);
        // The manager sits on the plate itself because OnMouseDown reaches the object whose
        // collider was pressed.
        var manager = plate.AddComponent<BatBongDen_Manager>();
        // Both rockers are built active; the manager's Start then hides On and shows Off.
        manager.OnSprite = Rocker("On", up: true, plate.transform);
        manager.OffSprite = Rocker("Off", up: false, plate.transform);
        manager.lightBG = lit;
        manager.buttonSound = SceneKit.Clip("click");
        manager.colorDark = Dark;
        manager.colorLight = Light;
        camera.backgroundColor = Dark;
    }

    /// <summary>The switch's rocker, pressed at its top (on) or its bottom (off).</summary>
    private static GameObject Rocker(string name, bool up, Transform plate)
    {
        // An empty holder groups the rocker and its small lamp, so one SetActive call shows or
        // hides both.
        var go = new GameObject(name);
        go.transform.SetParent(plate, false);
        SceneKit.SpriteObject(name + "_Rocker", Shapes.RoundBox(110, 200, "#FAFAFA", r: 18, fill2: up ? "#B0BEC5" : "#FFFFFF", stroke: "#90A4AE", sw: 6),
            SwitchAt, 0.75f, 1, go.transform);
        // The lamp marks the pressed end: with the switch at y 0.2 it lies at 0.42 for on and
        // -0.02 for off.
        SceneKit.SpriteObject(name + "_Lamp", Shapes.Circle(40, up ? "#FFC107" : "#546E7A"),
            SwitchAt + new Vector3(0f, up ? 0.22f : -0.22f, 0f), 0.14f, 2, go.transform);
        return go;
    }
}
