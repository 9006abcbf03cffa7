using Brevanollo.Levels;

/// <summary>
/// Level 179, peeling the egg: a boiled egg stands in an egg cup on the kitchen table, its shell a mosaic of ten
/// pieces; under them lies the peeled white egg, made of two halves that the knife's slice parts, each showing
/// its yolk.
/// </summary>
[LevelScene("BocVoTrung", 179)]
public sealed class BocVoTrungScene : LevelScene<BocVoTrungScene>
{
    public const string FlakeTemplate = "BocVoTrung_Flake";

    internal static readonly Vector3 EggAt = new(0f, 0.4f, 0f);
    internal static readonly Vector2 EggSize = new(3f, 3.9f);
    internal static readonly Vector3 KnifeAt = new(0.2f, 3.0f, 0f);

    /// <summary>The shell pieces, from the egg's centre, and whether each sheds flakes.</summary>
    internal static readonly (Vector2 At, bool Flakes)[] Shell =
    {
        (new(-0.45f, 1.35f), false), (new(0.45f, 1.35f), true),
        (new(-0.9f, 0.45f), true), (new(0f, 0.45f), false), (new(0.9f, 0.45f), false),
        (new(-0.9f, -0.45f), false), (new(0f, -0.45f), true), (new(0.9f, -0.45f), false),
        (new(-0.45f, -1.35f), false), (new(0.45f, -1.35f), true),
    };

    private const string ShellFill = "#F3DFC4";
    private const string ShellLine = "#C9A884";

    public override void Build()
    {
        var manager = SceneKit.Open<BocVoTrung_Manager>(Shapes.Background("#FFFDE7", "#FFF59D", BackgroundPattern.Dots, "#FFFFFF70", 18));
        manager.cut = SceneKit.Clip("snip");
        manager.egg = SceneKit.Clip("pop_low");

        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 420), new Vector3(0f, -3.3f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("EggCup", Shapes.RoundBox(240, 140, "#FFAB91", r: 60, fill2: "#F4511E", stroke: "#BF360C", sw: 8),
            EggAt + new Vector3(0f, -2.1f, 0f), 2.4f, 20);

        manager.originEgg = SceneKit.SpriteObject("OriginEgg", Shapes.Ellipse(300, 390, ShellFill, fill2: "#E8CBA5", stroke: ShellLine, sw: 6), EggAt, EggSize.y, 0);
        manager.whiteEgg = WhiteEgg();

        var flake = Resources.Load<GameObject>(FlakeTemplate).GetComponent<BocVoTrung_PieceEgg>();
        for (int i = 0; i < Shell.Length; i++)
        {
            var (at, flakes) = Shell[i];
            var piece = PieceObject("Shell_" + i, EggAt + (Vector3)at, 1.2f, 6, 10);
            piece.transform.eulerAngles = new Vector3(0f, 0f, 17f * i);
            var egg = piece.GetComponent<BocVoTrung_PieceEgg>();
            if (flakes) egg.pieceOverPrefab = flake;
            manager.pieceEggs.Add(egg);
        }

        var knifeGo = SceneKit.SpriteObject("Knife", "knife", KnifeAt, 1.8f, 50);
        knifeGo.transform.eulerAngles = new Vector3(0f, 0f, -45f);
        SceneKit.FitBox(knifeGo, 0.8f);
        var slide = new AnimationClip(BocVoTrung_Knife.SlideState);
        slide.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.EaseInOut(0f, KnifeAt.y, 0.5f, EggAt.y - 0.2f));
        var knifeAnimator = SceneKit.OneStateAnimator(knifeGo, slide);
        knifeAnimator.enabled = false;
        var knife = knifeGo.AddComponent<BocVoTrung_Knife>();
        knife._animEggSplited = manager.whiteEgg.GetComponent<Animator>();
        knifeGo.SetActive(false);
        manager.knife = knife;
    }

    /// <summary>The peeled egg: two white halves lying on each other, each with a yolk that shows once split.</summary>
    private static GameObject WhiteEgg()
    {
        var egg = new GameObject("WhiteEgg");
        egg.transform.position = EggAt;
        var split = new AnimationClip(BocVoTrung_Knife.SplitState);
        foreach (var (side, dx, turn) in new[] { ("Left", -0.75f, 12f), ("Right", 0.75f, -12f) })
        {
            var half = SceneKit.SpriteObject(side, Shapes.Ellipse(300, 390, "#FFFFFF", fill2: "#ECEFF1", stroke: "#CFD8DC", sw: 6), EggAt, EggSize.y * 0.97f, 1, egg.transform);
            var yolk = SceneKit.SpriteObject("Yolk", Shapes.Circle(100, "#FFCA28", fill2: "#FB8C00"), EggAt + new Vector3(0f, -0.2f, 0f), 1.5f, 2, half.transform);
            yolk.transform.localScale = Vector3.zero;
            split.SetCurve(side, typeof(Transform), "localPosition.x", AnimationCurve.EaseInOut(0f, 0f, 0.6f, dx));
            split.SetCurve(side, typeof(Transform), "localEulerAngles.z", AnimationCurve.EaseInOut(0f, 0f, 0.6f, turn));
            SceneKit.ScaleCurve(split, side + "/Yolk", AnimationCurve.EaseInOut(0f, 0f, 0.4f, 1f));
            split.SetCurve(side, typeof(Transform), "localScale.x", AnimationCurve.EaseInOut(0f, 1f, 0.6f, 0.8f));
        }
        SceneKit.OneStateAnimator(egg, split).enabled = false;
        egg.SetActive(false);
        return egg;
    }

    /// <summary>A piece of shell: a polygon with a circle collider and a body that stands still until it falls.</summary>
    private static GameObject PieceObject(string name, Vector3 at, float size, int sides, int order)
    {
        var go = SceneKit.SpriteObject(name, Shapes.Polygon(120, sides, ShellFill, stroke: ShellLine, sw: 6), at, size, order);
        SceneKit.FitCircle(go, 0.95f);
        SnapSceneKit.Body(go, RigidbodyType2D.Kinematic);
        go.AddComponent<BocVoTrung_PieceEgg>();
        return go;
    }

    /// <summary>A flake of shell, shed by a falling piece.</summary>
    [Template(FlakeTemplate)]
    public static GameObject Flake() => PieceObject("Flake", Vector3.zero, 0.6f, 5, 36);
}
