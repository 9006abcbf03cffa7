/*
 * Builds the calculator level in code: pictures first, then the manager and picker, the holes, the
 * canvas with its display and operator signs, the keys, and last the hidden question card. Static
 * tables drive it: Labels and Holes share one index, so their lengths must agree (4 × 5 = 20), and
 * Loose overrides the start of the labels it names. Key gives each key the whole array of holes,
 * so the holes are made before the keys. In play LapMayTinh_ComputerManager uses the references
 * set here to show the card and run the display.
 */
using Brevanollo.Engine.UI;

/// <summary>
/// Level 133, mending a calculator: a calculator lies on the desk with six keys knocked out of its keypad; they
/// lie scattered below it. Every key fits every hole. Once all are in, a card asks for 12 + 12 and the keys work.
/// </summary>
[LevelScene("LapMayTinh", 133)]
public sealed class LapMayTinhScene : LevelScene<LapMayTinhScene>
{
    /// <summary>
    /// World units; smaller than the 0.85 row step and the 0.86 hole marks, so neighbouring keys
    /// stay apart and a rim of the hole shows.
    /// </summary>
    private const float KeySize = 0.8f;

    /// <summary>The keypad, row by row from the top left.</summary>
    internal static readonly string[] Labels =
    {
        "AC", "+-", "%", "/",
        "7", "8", "9", "*",
        "4", "5", "6", "-",
        "1", "2", "3", "+",
        "0", ".", "Can", "=",
    };

    /// <summary>The holes, in the order of <see cref="Labels"/>.</summary>
    internal static readonly Vector3[] Holes = SceneKit.Grid(new Vector2(0f, 0.2f), 4, 5, new Vector2(1.0f, 0.85f));

    /// <summary>The keys knocked out, and where each lies.</summary>
    internal static readonly (string Label, Vector3 Start)[] Loose =
    {
        ("1", new Vector3(-1.95f, -2.8f, 0f)),
        ("+", new Vector3(-0.65f, -2.95f, 0f)),
        ("2", new Vector3(0.65f, -2.8f, 0f)),
        ("=", new Vector3(1.95f, -2.95f, 0f)),
        ("4", new Vector3(-1.3f, -3.75f, 0f)),
        ("0", new Vector3(1.3f, -3.75f, 0f)),
    };

    internal static readonly Vector3 Display = new(0f, 2.9f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EEF3E8", "#D7E4CC", BackgroundPattern.Grid, "#FFFFFF66", 22));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 800), new Vector3(0f, -3.0f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Shadow", Shapes.Shadow(420, 60), new Vector3(0.1f, -2.15f, 0f), 4.2f, -56);
        // The size is that of the longer side: 570 pixels become 5.7, so the body reaches 2.85
        // below 0.7, down to -2.15, where the shadow lies.
        SceneKit.SpriteObject("Body", Shapes.RoundBox(430, 570, "#3A4150", r: 44, fill2: "#2B313C", stroke: "#1E232B", sw: 10),
            new Vector3(0f, 0.7f, 0f), 5.7f, -50);
        SceneKit.SpriteObject("Screen", Shapes.RoundBox(360, 80, "#B9D7A8", r: 14, fill2: "#A2C690", stroke: "#1E232B", sw: 6),
            Display, 3.6f, -45);

        var manager = SnapSceneKit.Manager<LapMayTinh_ComputerManager>("LapMayTinh_ComputerManager");
        new GameObject("LapMayTinh_ClickDragObject").AddComponent<LapMayTinh_ClickDragObject>();

        var holes = new LapMayTinh_PointSnap[Holes.Length];
        for (int i = 0; i < Holes.Length; i++)
        {
            SceneKit.SpriteObject("HoleMark_" + i, Shapes.Slot(90, 90, "#1E232B", r: 18), Holes[i], 0.86f, -40);
            // The label in the name lets LapMayTinhSolution find a key's own hole; the game itself
            // accepts any free one.
            holes[i] = SnapSceneKit.Point<LapMayTinh_PointSnap>("Hole_" + Labels[i], Holes[i]);
        }

        var canvas = WorldCanvas.Create("LapMayTinh_Canvas");
        manager.txt = ShellUi.Label(canvas.transform, "Display", "0", 70, WorldCanvas.UnitsPerWorld * (Vector2)(Display + new Vector3(0.2f, 0f, 0f)),
            new Vector2(560, 110), Color.Hex("#1F2D16"));
        manager.txt.alignment = TextAnchor.MiddleRight;
        // Same order as the manager's operators "+", "-", "*", "/", because it shows the sign by
        // that index. All four share one spot, so only one may be active.
        string[] signs = { "+", "-", "×", "÷" };
        manager.operatorGOArray = new GameObject[signs.Length];
        for (int i = 0; i < signs.Length; i++)
        {
            var sign = ShellUi.Label(canvas.transform, "Operator_" + i, signs[i], 56,
                WorldCanvas.UnitsPerWorld * (Vector2)(Display + new Vector3(-1.5f, 0f, 0f)), new Vector2(80, 100), Color.Hex("#1F2D16"));
            sign.gameObject.SetActive(false);
            manager.operatorGOArray[i] = sign.gameObject;
        }

        var keysRoot = WorldCanvas.Rect(canvas.transform, "Keys", Vector2.zero, new Vector2(5.6f, 10f));
        var keys = new List<LapMayTinh_Piece>();
        for (int i = 0; i < Labels.Length; i++)
        {
            string label = Labels[i];
            // -1 for a label that is not loose: "7" starts in its own hole, Holes[4], while "1"
            // starts at Loose[0], below the keypad.
            int loose = Array.FindIndex(Loose, l => l.Label == label);
            keys.Add(Key(keysRoot, label, loose >= 0 ? Loose[loose].Start : Holes[i], holes));
        }
        // All twenty keys, not just the six loose ones: the win test and the switching on of
        // buttons must cover the seated keys too.
        manager.GetAllDragObject(keys);

        var board = new GameObject("QuestionBoard");
        board.transform.position = new Vector3(0f, -3.15f, 0f);
        SceneKit.SpriteObject("Card", Shapes.RoundBox(420, 120, "#FFFDF4", r: 24, stroke: "#E2B04A", sw: 8), board.transform.position, 4.2f, 20,
            board.transform);
        SceneKit.Text("Question", "12 + 12 = ?", board.transform.position, 6f, Color.Hex("#3A4150"), 21, board.transform);
        // Hides card and text together, as both are children; EnableAllBtn shows them once the
        // loose keys have left this area.
        board.SetActive(false);
        manager.questionBoardGO = board;
    }

    /// <summary>A key: its picture, its label, a button, a collider and the key's component.</summary>
    private static LapMayTinh_Piece Key(RectTransform parent, string label, Vector3 at, LapMayTinh_PointSnap[] holes)
    {
        // Matches whole labels, so "+-" is not taken for "+" and gets the pale default.
        string fill = label switch
        {
            "AC" => "#E5484D",
            "+" or "-" or "*" or "/" or "=" => "#F59E0B",
            _ => "#EEF1F5",
        };
        var image = WorldCanvas.Picture(parent, "Key_" + label, Shapes.Button(90, 90, fill), at, new Vector2(KeySize, KeySize), raycast: true);
        var rect = image.rectTransform;
        // Only the drawn face changes; the key still enters "*" or "/", which SetCurrentText
        // expects.
        string face = label switch { "*" => "×", "/" => "÷", "+-" => "±", _ => label };
        Color ink = label == "AC" ? Color.white : fill == "#EEF1F5" ? Color.Hex("#2B313C") : Color.Hex("#5A2E00");
        ShellUi.Label(rect, "Label", face, label.Length > 1 ? 52 : 66, new Vector2(0f, 8f), rect.sizeDelta, ink);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        // A key that does not work yet looks like any key; a pressed one darkens.
        var colours = ColorBlock.defaultColorBlock;
        colours.disabledColor = Color.white;
        button.colors = colours;
        WorldCanvas.FitBox(rect);
        // Added after the Button, which the key's Awake looks up to attach its click.
        var key = rect.gameObject.AddComponent<LapMayTinh_Piece>();
        key.c = label;
        key.PointSnapArray = holes;
        return key;
    }
}
