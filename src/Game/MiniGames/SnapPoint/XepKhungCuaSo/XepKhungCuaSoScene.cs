/// <summary>
/// Level 120, the window frame: an empty wooden window on the wall, barred by its latch; the four glass panes lean
/// below it. The latch lifts away at a tap, and each pane may go into any free opening.
/// </summary>
[LevelScene("XepKhungCuaSo", 120)]
public sealed class XepKhungCuaSoScene : LevelScene<XepKhungCuaSoScene>
{
    private const float PaneSize = 1.6f;

    /// <summary>The window's centre; the openings and the latch are laid out from it.</summary>
    internal static readonly Vector3 Window = new(0f, 1.65f, 0f);

    /// <summary>The openings: two columns, two rows.</summary>
    internal static readonly Vector3[] Openings = SceneKit.Grid(new Vector2(Window.x, Window.y), 2, 2, new Vector2(1.8f, 1.8f));

    /// <summary>Where each pane leans at the start (the game adds a small turn).</summary>
    internal static readonly Vector3[] Starts =
    {
        new(-1.35f, -1.6f, 0f), new(1.35f, -1.55f, 0f), new(-1.3f, -3.3f, 0f), new(1.4f, -3.25f, 0f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F6EBD9", "#EAD7BC", BackgroundPattern.Stripes, "#FFFFFF45", 70));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 900, "#B88A5E"), new Vector3(0f, -2.9f, 0f), 5.8f, -70);

        var window = new GameObject("Window").transform;
        window.position = Window;
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(420, 420, "#C98C56", r: 18, fill2: "#A86C3A", stroke: "#6E4424", sw: 12),
            Window, 4.1f, -60, window);
        SceneKit.SpriteObject("Sill", Shapes.RoundBox(470, 40, "#D9A06A", r: 10, fill2: "#B47A46", stroke: "#6E4424", sw: 6),
            Window + new Vector3(0f, -2.1f, 0f), 4.6f, -59, window);

        var manager = SnapSceneKit.Manager<XepKhungCuaSo_Manager>("XepKhungCuaSo_Manager");
        manager.open = SceneKit.Clip("whoosh");

        var spots = new XepKhungCuaSo_PointSnap[Openings.Length];
        for (int i = 0; i < Openings.Length; i++)
        {
            SceneKit.SpriteObject("Opening_" + i, Shapes.RoundBox(160, 160, "#4A5866", r: 6, fill2: "#36414C", stroke: "#5A3714", sw: 5),
                Openings[i], 1.62f, -55, window);
            spots[i] = SnapSceneKit.Point<XepKhungCuaSo_PointSnap>("Spot_" + i, Openings[i], parent: window);
        }

        var latch = SceneKit.SpriteObject("XepKhungCuaSo_Lock",
            Shapes.RoundBox(430, 44, "#8A5A30", r: 16, fill2: "#6E4424", stroke: "#4A2C14", sw: 6), Window, 4.3f, 20, window);
        SceneKit.FitBox(latch, 1f);
        SceneKit.SpriteObject("LatchKnob", Shapes.Circle(60, "#E8C35A", "#B8902A", "#7A5A14", 5), Window, 0.5f, 21, latch.transform);
        latch.AddComponent<XepKhungCuaSo_Lock>();

        var panes = new List<XepKhungCuaSo_DragObject>();
        for (int i = 0; i < Starts.Length; i++)
        {
            var pane = SnapSceneKit.Piece<XepKhungCuaSo_DragObject>("Pane_" + i,
                Shapes.RoundBox(160, 160, "#D4EFFCF0", r: 6, fill2: "#93CDEEF0", stroke: "#FFFFFF", sw: 7), Starts[i], PaneSize, i + 1);
            // Still until it is pressed; no code sets the gravity scale, and the panes float where they are let go.
            SnapSceneKit.Body(pane.gameObject, RigidbodyType2D.Kinematic, 0f, drag: 6f, angularDrag: 6f);
            pane.PointSnapArray = spots;
            panes.Add(pane);
        }
        manager.GetAllDragObject(panes);
    }
}
