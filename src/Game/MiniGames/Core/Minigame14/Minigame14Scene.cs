/// <summary>
/// Level 14, colour in the heart: a white heart drawn on a sheet of paper, with its outline; the finger paints it
/// red. Won at the first lift of the finger with more than 99 % of the heart painted.
/// </summary>
[LevelScene("Minigame14", 14)]
public sealed class Minigame14Scene : LevelScene<Minigame14Scene>
{
    internal static readonly Vector3 HeartCentre = new(0f, 0.6f, 0f);
    internal const float HeartSize = 3.4f;
    internal const float BrushRadius = 34f;
    internal static readonly Color Paint = new(0.9f, 0.22f, 0.31f, 1f);

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame14Controller>(Shapes.Background("#FDF1E4", "#F6DCC8", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Paper", Shapes.Panel(420, 460, "#FFFDF8", r: 24, stroke: "#E3CDB6", sw: 6), HeartCentre + new Vector3(0f, -0.1f, 0f), 4.9f, -30);
        string heart = Shapes.Heart(340, "#FFFFFF");
        var surfaceObject = SceneKit.SpriteObject("Heart", heart, HeartCentre, HeartSize, 0);
        var surface = surfaceObject.AddComponent<BrushSurface>();
        SceneKit.SpriteObject("HeartOutline", Shapes.Outlined(heart, 5, "#8E3B46"), HeartCentre, HeartSize, 5);
        SceneKit.SpriteObject("Brush", "paintbrush", new Vector3(1.6f, -2.75f, 0f), 1.3f, 5);
        SceneKit.SpriteObject("PaintPot", Shapes.Circle(120, "#E5394F", fill2: "#B52336", stroke: "#7A1B28", sw: 8), new Vector3(-1.5f, -2.9f, 0f), 0.9f, 4);

        var painter = new GameObject("ScreenPainter").AddComponent<BrushPainter>();
        painter.surface = surface;
        painter.mode = BrushMode.Paint;
        painter.color = Paint;
        painter.radius = BrushRadius;
        manager.changeCounter = surface;
        manager.screenPainter = painter;
    }
}
