/// <summary>
/// Level 28, pick-up sticks: nine coloured sticks lie crossed in a pile on a mat; they are taken from the top of
/// the pile down into the tray below.
/// </summary>
[LevelScene("GoQue", 28)]
public sealed class GoQueScene : LevelScene<GoQueScene>
{
    internal const float StickLength = 3.4f;
    internal const float TapWidth = 0.36f;

    /// <summary>Colour, centre and angle of each stick, from the bottom of the pile to the top.</summary>
    internal static readonly (string Fill, string Dark, Vector3 Position, float Angle)[] Sticks =
    {
        ("#FDD835", "#F9A825", new Vector3(0.1f, 0.9f, 0f), 10f),
        ("#43A047", "#1B5E20", new Vector3(-0.3f, 1.3f, 0f), 65f),
        ("#1E88E5", "#0D47A1", new Vector3(0.4f, 1.1f, 0f), 120f),
        ("#E53935", "#8E0000", new Vector3(-0.1f, 0.4f, 0f), 160f),
        ("#8E24AA", "#4A148C", new Vector3(0.5f, 1.8f, 0f), 35f),
        ("#FB8C00", "#E65100", new Vector3(-0.4f, 2.0f, 0f), 145f),
        ("#00ACC1", "#006064", new Vector3(0.05f, 0.0f, 0f), 80f),
        ("#EC407A", "#AD1457", new Vector3(0.2f, 2.5f, 0f), 175f),
        ("#6D4C41", "#3E2723", new Vector3(-0.2f, 1.0f, 0f), 100f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<GoQueController>(Shapes.Background("#FFF3D6", "#F5D7A8", BackgroundPattern.Dots, "#FFFFFF55", 14));
        SceneKit.SpriteObject("Mat", Shapes.RoundBox(520, 470, "#5C8D5A", r: 60, fill2: "#44703F", stroke: "#2F4F2C", sw: 10),
            new Vector3(0f, 1.1f, 0f), 5.3f, -50);
        SceneKit.SpriteObject("Tray", Shapes.Tray(460, 140, "#B0794A"), new Vector3(0f, -3.35f, 0f), 4.4f, -40);
        manager.clipPickQue = SceneKit.Clip("wrong");
        manager.clipQueBay = SceneKit.Clip("whoosh");
        // A taken stick lands 4 units below this point, in the tray.
        var end = new GameObject("EndTransform");
        end.transform.position = new Vector3(0f, 0.65f, 0f);
        manager.EndTransform = end.transform;

        var pile = new GameObject("Sticks").transform;
        for (int i = 0; i < Sticks.Length; i++)
        {
            var (fill, dark, position, angle) = Sticks[i];
            var go = SceneKit.SpriteObject("Stick_" + (i + 1),
                Shapes.RoundBox(640, 44, fill, r: 22, fill2: dark, stroke: dark, sw: 6), position, StickLength, i + 1, pile);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(StickLength, TapWidth);
            var stick = go.AddComponent<GoQueController_target>();
            stick.GoQueController = manager;
            manager.ListSpriteRenderer.Add(go.GetComponent<SpriteRenderer>());
        }
    }
}
