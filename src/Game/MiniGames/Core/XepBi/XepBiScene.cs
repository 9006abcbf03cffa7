using Brevanollo.Levels;

/// <summary>
/// Level 49, sorting balls in tubes: three glass tubes on a stand hold red, green and blue balls, five of each
/// colour, with the top ball of every tube in the wrong one. Each tube has room for seven, so a ball can wait on
/// top of another tube.
/// </summary>
[LevelScene("XepBi", 49)]
public sealed class XepBiScene : LevelScene<XepBiScene>
{
    internal const float BallSize = 0.6f;
    internal const float InnerWidth = 0.7f;
    internal const float InnerHeight = 4.5f;
    internal const float Wall = 0.12f;
    internal const float Bottom = -3.0f;

    /// <summary>Height at which a lifted ball clears every tube.</summary>
    internal const float CarryHeight = Bottom + InnerHeight + 1.0f;

    internal static readonly float[] TubeX = { -1.55f, 0f, 1.55f };

    internal static readonly string[] Colours =
    {
        Shapes.Circle(120, "#FF6B6B", fill2: "#C62828"),
        Shapes.Circle(120, "#7BE07F", fill2: "#2E7D32"),
        Shapes.Circle(120, "#64B5F6", fill2: "#1565C0"),
    };

    /// <summary>The colour index of each ball in each tube, bottom first.</summary>
    internal static readonly int[][] Start =
    {
        new[] { 0, 0, 0, 0, 1 },
        new[] { 1, 1, 1, 1, 2 },
        new[] { 2, 2, 2, 2, 0 },
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepBi>(Shapes.Background("#E6F3FF", "#C3DDF2", BackgroundPattern.Dots, "#FFFFFF66", 18));
        SceneKit.SpriteObject("Stand", Shapes.TableTop(1000, 200), new Vector3(0f, Bottom - 0.55f, 0f), 5.2f, -50);

        var pipes = new Pipe[TubeX.Length];
        for (int i = 0; i < TubeX.Length; i++) pipes[i] = Tube(i);

        var pick = SceneKit.Clip("click");
        for (int t = 0; t < Start.Length; t++)
        {
            for (int k = 0; k < Start[t].Length; k++)
            {
                var at = new Vector3(TubeX[t], Bottom + BallSize * (0.5f + k) + 0.005f * k, 0f);
                var go = SceneKit.SpriteObject($"Ball_{t}_{k}", Colours[Start[t][k]], at, BallSize, 5);
                SceneKit.FitCircle(go, 0.98f);
                var body = go.AddComponent<Rigidbody2D>();
                body.gravityScale = 1.5f;
                var ball = go.AddComponent<Ball>();
                ball.pick = pick;
                ball.pipes = pipes;
                ball.RunOnValidate();
                ball.minigame = manager;
            }
        }
    }

    private static Pipe Tube(int index)
    {
        float x = TubeX[index];
        var go = new GameObject("Pipe_" + index);
        go.transform.position = new Vector3(x, Bottom + InnerHeight / 2f, 0f);
        // The inside, kept clear of the walls and the floor so that it finds balls only.
        var col = go.AddComponent<BoxCollider2D>();
        col.size = new Vector2(InnerWidth - 0.2f, InnerHeight - 0.1f);
        col.offset = new Vector2(0f, 0.05f);
        CheckZone.Make(col);
        var pipe = go.AddComponent<Pipe>();
        pipe.col = col;

        float outerW = InnerWidth + 2f * Wall;
        float outerH = InnerHeight + Wall;
        SceneKit.SpriteObject("Glass", Shapes.RoundBox((int)(outerW * 100), (int)(outerH * 100), "#FFFFFF38", r: 30,
            stroke: "#FFFFFFDD", sw: 8), new Vector3(x, Bottom + InnerHeight / 2f - Wall / 2f, 0f), outerH, 1, go.transform);
        SceneKit.SpriteObject("Shine", Shapes.RoundBox(12, 400, "#FFFFFF55", r: 6),
            new Vector3(x - InnerWidth / 2f + 0.08f, Bottom + InnerHeight / 2f, 0f), InnerHeight * 0.85f, 8, go.transform);
        Wall2D(go.transform, "Left", new Vector3(x - (InnerWidth + Wall) / 2f, Bottom + InnerHeight / 2f, 0f), new Vector2(Wall, InnerHeight));
        Wall2D(go.transform, "Right", new Vector3(x + (InnerWidth + Wall) / 2f, Bottom + InnerHeight / 2f, 0f), new Vector2(Wall, InnerHeight));
        Wall2D(go.transform, "Floor", new Vector3(x, Bottom - Wall / 2f, 0f), new Vector2(outerW, Wall));
        return pipe;
    }

    private static void Wall2D(Transform parent, string name, Vector3 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
