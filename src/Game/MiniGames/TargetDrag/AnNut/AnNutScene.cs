/*
 * Builds the calculator pad and the animation clips that drive its rules. A tap on a key plays
 * "Pushing", whose closing event calls Pushed on the key; that judges the press and has the
 * manager play a reading on the pad's animator, and the wrong and right readings end with an event
 * that returns the pad to "CasioNormal". State names, event method names and child object names
 * are matched as strings, so renaming one here breaks the link to the key, pad and manager
 * classes.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 62, colour buttons: a calculator whose sixteen keys come in three colours, mixed over the pad. The
/// keys of one colour must all be pressed down before another colour is begun; the display answers each step.
/// </summary>
[LevelScene("AnNut", 62)]
public sealed class AnNutScene : LevelScene<AnNutScene>
{
    internal static readonly Vector3 PadCentre = new(0f, -0.25f, 0f);
    /// <summary>
    /// The height follows from the drawn button's 210 by 180 shape: 1.05 * 180 / 210 = 0.9. Change
    /// both together, since the label's travel is worked out from the height.
    /// </summary>
    internal static readonly Vector2 KeySize = new(1.05f, 0.9f);
    /// <summary>
    /// Also the time the pad stays locked after a press, because canPush returns only with the
    /// event at the end of the push.
    /// </summary>
    internal const float PushSeconds = 0.12f;

    /// <summary>The keys row by row from the top left: caption and colour group.</summary>
    internal static readonly (string Caption, AnNut_Group Group)[] Keys =
    {
        ("7", AnNut_Group.Red), ("8", AnNut_Group.Blue), ("9", AnNut_Group.Yellow), ("/", AnNut_Group.Red),
        ("4", AnNut_Group.Yellow), ("5", AnNut_Group.Red), ("6", AnNut_Group.Blue), ("x", AnNut_Group.Yellow),
        ("1", AnNut_Group.Blue), ("2", AnNut_Group.Yellow), ("3", AnNut_Group.Red), ("-", AnNut_Group.Blue),
        ("0", AnNut_Group.Red), (".", AnNut_Group.Blue), ("=", AnNut_Group.Yellow), ("+", AnNut_Group.Yellow),
    };

    private static readonly Dictionary<AnNut_Group, string> s_fill = new()
    {
        [AnNut_Group.Red] = "#E53935",
        [AnNut_Group.Blue] = "#1E88E5",
        [AnNut_Group.Yellow] = "#FDD835",
    };

    public override void Build()
    {
        var manager = SceneKit.Open<AnNut_Manager>(Shapes.Background("#E3F2FD", "#FFF8E1", BackgroundPattern.Grid, "#FFFFFF66", 60));
        manager.button = SceneKit.Clip("click");
        manager.right = SceneKit.Clip("correct");
        manager.error = SceneKit.Clip("wrong");
        manager.pass = SceneKit.Clip("perfect");

        var pad = SceneKit.SpriteObject("Casio", Shapes.Panel(520, 760, "#455A64", r: 50, fill2: "#37474F"), PadCentre, 7.4f, -20);
        // Sits on the same object as the pad's animator so that the clips' closing event can reach
        // its Normal method.
        pad.AddComponent<AnNut_Casio>();
        manager.animator = PadAnimator(pad, BuildDisplay(pad.transform));

        var grid = SceneKit.Grid(new Vector2(PadCentre.x, PadCentre.y - 0.95f), 4, 4, new Vector2(1.2f, 1.08f));
        var red = new List<AnNut_Nut>();
        var blue = new List<AnNut_Nut1>();
        var yellow = new List<AnNut_Nut2>();
        for (int i = 0; i < Keys.Length; i++)
        {
            var (caption, group) = Keys[i];
            var key = Key(caption, group, grid[i], pad.transform);
            switch (group)
            {
                case AnNut_Group.Red: red.Add(key.AddComponent<AnNut_Nut>()); break;
                case AnNut_Group.Blue: blue.Add(key.AddComponent<AnNut_Nut1>()); break;
                default: yellow.Add(key.AddComponent<AnNut_Nut2>()); break;
            }
        }
        manager.red = red.ToArray();
        manager.blue = blue.ToArray();
        manager.yellow = yellow.ToArray();
        // The group arrays exist only after the loop has made all the keys, hence this second
        // pass. A key completes its group when everything in its list is pushed, and an empty list
        // would count as complete on the first press.
        foreach (var nut in red) nut.red = manager.red;
        foreach (var nut in blue) nut.blue = manager.blue;
        foreach (var nut in yellow) nut.yellow = manager.yellow;
    }

    /// <summary>A key with its caption, its box collider and its animator.</summary>
    private static GameObject Key(string caption, AnNut_Group group, Vector3 at, Transform parent)
    {
        string fill = s_fill[group];
        var key = SceneKit.SpriteObject("Key_" + caption, Shapes.Button(210, 180, fill), at, KeySize.x, 2, parent);
        SceneKit.FitBox(key);
        var label = SceneKit.Text("Label", caption, at + new Vector3(0f, 0.04f, 0f), 5.5f,
            group == AnNut_Group.Yellow ? new Color(0.3f, 0.2f, 0.05f) : Color.white, 3, key.transform);
        float down = 0.07f * KeySize.y;
        Sprite up = SceneKit.SpriteOf(Shapes.Button(210, 180, fill), KeySize.x);
        Sprite pressed = SceneKit.SpriteOf(Shapes.Button(210, 180, fill, pressed: true), KeySize.x);
        // Clips write absolute local positions, so the label's resting height is read here and the
        // pressed height is taken from it: 0.07 * 0.9 = 0.063 lower.
        float labelY = label.transform.localPosition.y;

        AnimationClip Still(string name, Sprite face, float y)
        {
            var clip = new AnimationClip(name);
            // The empty path means the key's own renderer, while "Label" below finds the child by
            // name.
            clip.AddObjectCurve<SpriteRenderer, Sprite>("", (r, s) => r.sprite = s, (0f, face));
            clip.SetCurve("Label", typeof(Transform), "localPosition.y", AnimationCurve.Constant(0f, 0.05f, y));
            return clip;
        }
        AnimationClip Move(string name, Sprite face, float fromY, float toY, string end)
        {
            var clip = new AnimationClip(name);
            clip.AddObjectCurve<SpriteRenderer, Sprite>("", (r, s) => r.sprite = s, (0f, face));
            clip.SetCurve("Label", typeof(Transform), "localPosition.y", AnimationCurve.Linear(0f, fromY, PushSeconds, toY));
            // The event, not the state's end, moves the key on: Pushed plays the "Pushed" state
            // and unlocks the pad, ButtonUp plays "Normal".
            clip.AddEvent(PushSeconds, end);
            return clip;
        }

        var controller = new AnimatorController();
        controller.AddState("Normal", Still("Normal", up, labelY));
        controller.AddState("Pushing", Move("Pushing", pressed, labelY, labelY - down, nameof(AnNut_NutBase.Pushed)));
        controller.AddState("Pushed", Still("Pushed", pressed, labelY - down));
        controller.AddState("ButtonUp", Move("ButtonUp", up, labelY - down, labelY, nameof(AnNut_NutBase.ButtonUp)));
        key.AddComponent<Animator>().runtimeAnimatorController = controller;
        return key;
    }

    /// <summary>The display and its four readings, of which the pad's animator shows one.</summary>
    private static Transform BuildDisplay(Transform pad)
    {
        Vector3 at = PadCentre + new Vector3(0f, 2.75f, 0f);
        var display = SceneKit.SpriteObject("Display", Shapes.RoundBox(460, 130, "#C5E1A5", r: 18, fill2: "#AED581", stroke: "#263238", sw: 8),
            at, 4.5f, 0, pad).transform;
        var dark = new Color(0.15f, 0.2f, 0.15f);
        // The four readings share one spot and rely on the animator to keep a single one active;
        // their names are the paths used by its clips.
        SceneKit.Text("Zero", "0", at + new Vector3(1.7f, 0f, 0f), 8f, dark, 1, display, TextAlignmentOptions.Right);
        SceneKit.Text("Error", "Err", at + new Vector3(1.7f, 0f, 0f), 8f, new Color(0.8f, 0.1f, 0.1f), 1, display, TextAlignmentOptions.Right);
        SceneKit.Text("Right", "OK", at + new Vector3(1.7f, 0f, 0f), 8f, new Color(0.1f, 0.45f, 0.15f), 1, display, TextAlignmentOptions.Right);
        SceneKit.Text("Pass", "PASS", at + new Vector3(1.7f, 0f, 0f), 8f, new Color(0.1f, 0.45f, 0.15f), 1, display, TextAlignmentOptions.Right);
        // The cast relies on the enum's order, giving red, blue and yellow lamps at x offsets
        // -1.85, -1.5 and -1.15.
        for (int i = 0; i < 3; i++)
            SceneKit.SpriteObject("Lamp", Shapes.Circle(40, s_fill[(AnNut_Group)i], stroke: "#263238", sw: 4),
                at + new Vector3(-1.85f + 0.35f * i, 0.3f, 0f), 0.22f, 1, display);
        return display;
    }

    /// <summary>The pad's animator: one reading at a time; "CasioWrong" shakes the display.</summary>
    private static Animator PadAnimator(GameObject pad, Transform display)
    {
        string[] readings = { "Zero", "Error", "Right", "Pass" };
        // The shake curve sets an absolute x, so it has to swing around the display's resting
        // place.
        float displayX = display.localPosition.x;
        AnimationClip Showing(string name, string reading, float seconds, bool shake, bool backToNormal)
        {
            var clip = new AnimationClip(name);
            // Each clip sets all four readings, switching off the ones it does not show, so no
            // reading lingers from the state before.
            foreach (string r in readings)
                clip.SetCurve("Display/" + r, typeof(GameObject), "m_IsActive", AnimationCurve.Constant(0f, seconds, r == reading ? 1f : 0f));
            if (shake)
            {
                var curve = new AnimationCurve();
                // Over 0.6 seconds the keys fall 0.1 apart with offsets 0, 0.12, 0, -0.12, 0,
                // 0.12, 0, so the display ends where it began.
                for (int k = 0; k <= 6; k++) curve.AddKey(k * seconds / 6f, displayX + (k % 2 == 0 ? 0f : (k % 4 == 1 ? 0.12f : -0.12f)));
                clip.SetCurve("Display", typeof(Transform), "localPosition.x", curve);
            }
            if (backToNormal) clip.AddEvent(seconds, nameof(AnNut_Casio.Normal));
            return clip;
        }
        var controller = new AnimatorController();
        controller.AddState("CasioNormal", Showing("CasioNormal", "Zero", 0.1f, false, false));
        controller.AddState("CasioWrong", Showing("CasioWrong", "Error", 0.6f, true, true));
        controller.AddState("CasioRight", Showing("CasioRight", "Right", 0.6f, false, true));
        // Without a closing event, PASS stays on the display after the win.
        controller.AddState("CasioPass", Showing("CasioPass", "Pass", 0.1f, false, false));
        var animator = pad.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
