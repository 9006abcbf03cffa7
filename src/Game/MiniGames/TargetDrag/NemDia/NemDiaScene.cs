using Brevanollo.Levels;

/// <summary>
/// Level 86, throwing stones: a window of six glass panes in a house wall, a flower pot on a shelf below. Every tap
/// throws a stone from below at the finger; a pane hit breaks loose and falls.
/// </summary>
[LevelScene("NemDia", 86)]
public sealed class NemDiaScene : LevelScene<NemDiaScene>
{
    public const string MarkerTemplate = "NemDia_Tam";
    public const string StoneTemplate = "NemDia_Stone";
    public const string EffectTemplate = "NemDia_Effect";

    internal const int Columns = 2;
    internal const int Rows = 3;
    internal static readonly Vector2 PaneSize = new(1.9f, 1.6f);
    internal static readonly Vector2 WindowCentre = new(0f, 0.9f);
    internal const float Gap = 0.16f;

    /// <summary>The marker's reach: a tap breaks the pane under it and not its neighbours.</summary>
    internal const float MarkerRadius = 0.15f;
    internal const float MarkerSeconds = 0.3f;
    internal const float FlightSeconds = 0.1f;

    public override void Build()
    {
        var manager = SceneKit.Open<NemDia_Manager>(Shapes.Background("#FFE0B2", "#FFCC80", BackgroundPattern.Stripes, "#FFFFFF25", 120));
        manager.tam = Resources.Load<GameObject>(MarkerTemplate);
        manager.Fire = SceneKit.Clip("whoosh");
        manager.breakSound = SceneKit.Clip("drop");
        manager.glassBreak = SceneKit.Clip("pop");
        VorTouchSurface.Add(manager);

        float w = Columns * PaneSize.x + (Columns + 1) * Gap;
        float h = Rows * PaneSize.y + (Rows + 1) * Gap;
        SceneKit.SpriteObject("Frame", Shapes.RoundBox((int)(w * 100), (int)(h * 100), "#8D6E63", r: 12, stroke: "#5D4037", sw: 8),
            WindowCentre, Mathf.Max(w, h), 1);
        SceneKit.SpriteObject("Sky", Shapes.RoundBox((int)(w * 100) - 30, (int)(h * 100) - 30, "#81D4FA", fill2: "#E1F5FE", r: 6),
            WindowCentre, Mathf.Max(w, h) - 0.3f, 2);
        SceneKit.SpriteObject("Sill", Shapes.RoundBox(560, 40, "#A1887F", r: 10, stroke: "#6D4C41", sw: 4),
            new Vector3(0f, WindowCentre.y - h / 2f - 0.1f, 0f), w + 0.4f, 3);
        // A shelf on the wall under the window, clear of the panes.
        var shelf = SceneKit.SpriteObject("Shelf", Shapes.RoundBox(200, 30, "#A1887F", r: 8, stroke: "#6D4C41", sw: 4),
            new Vector3(1.3f, WindowCentre.y - h / 2f - 1.1f, 0f), 1.6f, 3);

        var panes = new List<NemDia_Piece>();
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Columns; c++)
            {
                var at = new Vector3(WindowCentre.x + (c - (Columns - 1) / 2f) * (PaneSize.x + Gap),
                    WindowCentre.y + ((Rows - 1) / 2f - r) * (PaneSize.y + Gap), 0f);
                panes.Add(Pane($"Pane_{r}_{c}", at));
            }
        manager.piece = panes.ToArray();

        Pot(new Vector3(1.3f, shelf.transform.position.y + 0.55f, 0f));
    }

    private static NemDia_Piece Pane(string name, Vector3 at)
    {
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox((int)(PaneSize.x * 100), (int)(PaneSize.y * 100), "#E1F5FE90",
            fill2: "#B3E5FC60", r: 4, stroke: "#FFFFFFC0", sw: 4), at, Mathf.Max(PaneSize.x, PaneSize.y), 4);
        SceneKit.SpriteObject("Shine", Shapes.Line(70, 8, "#FFFFFFB0"), at + new Vector3(-0.35f, 0.35f, 0f), 0.7f, 5, go.transform)
            .transform.eulerAngles = new Vector3(0f, 0f, 40f);
        var poly = go.AddComponent<PolygonCollider2D>();
        float x = PaneSize.x / 2f, y = PaneSize.y / 2f;
        poly.points = new[] { new Vector2(-x, -y), new Vector2(x, -y), new Vector2(x, y), new Vector2(-x, y) };
        return go.AddComponent<NemDia_Piece>();
    }

    /// <summary>A flower pot on the sill: a stone knocks it off (its shadow goes), it counts for nothing.</summary>
    private static void Pot(Vector3 at)
    {
        var go = SceneKit.SpriteObject("Pot", "potted_plant", at, 0.9f, 8);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.7f, 0.85f);
        var body = go.AddComponent<Rigidbody2D>();
        body.isKinematic = true;
        body.gravityScale = 2f;
        var dia = go.AddComponent<NemDia_Dia>();
        dia.mask = SceneKit.SpriteObject("Shadow", Shapes.Shadow(120, 30), at + new Vector3(0f, -0.42f, 0f), 0.8f, 7);
    }

    /// <summary>The aim marker: a cross-hair at the finger that throws the stone at once and goes 0.3 s later.</summary>
    [Template(MarkerTemplate)]
    public static GameObject MarkerTemplateObject()
    {
        var go = SceneKit.TriggerPicture("Tam", Shapes.Ring(100, "#D32F2F", sw: 10), 0.5f, 40, MarkerRadius);
        go.AddComponent<Rigidbody2D>().isKinematic = true;
        go.AddComponent<NemDia_Tam>().stone = Resources.Load<GameObject>(StoneTemplate);
        var clip = new AnimationClip("Aim");
        SceneKit.ScaleCurve(clip, "", new AnimationCurve(new Keyframe(0f, 1.4f), new Keyframe(0.1f, 1f), new Keyframe(MarkerSeconds, 0.8f)));
        clip.AddEvent(0f, nameof(NemDia_Tam.Fire));
        clip.AddEvent(MarkerSeconds, nameof(NemDia_Tam.Done));
        SceneKit.OneStateAnimator(go, clip);
        return go;
    }

    /// <summary>The stone: it flies in for 0.1 s, strikes and fades.</summary>
    [Template(StoneTemplate)]
    public static GameObject StoneTemplateObject()
    {
        var go = SceneKit.SpriteObject("Stone", "rock", Vector3.zero, 0.45f, 45);
        go.AddComponent<NemDia_Stone>().effect = Resources.Load<GameObject>(EffectTemplate);
        var clip = new AnimationClip("Throw");
        clip.AddFloatCurve<SpriteRenderer>("", (r, v) => r.color = new Color(1f, 1f, 1f, v),
            new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.25f, 1f), new Keyframe(0.5f, 0f)));
        clip.AddEvent(FlightSeconds, nameof(NemDia_Stone.Done));
        SceneKit.OneStateAnimator(go, clip);
        return go;
    }

    /// <summary>The impact: a burst that grows and fades.</summary>
    [Template(EffectTemplate)]
    public static GameObject EffectTemplateObject()
    {
        var go = SceneKit.SpriteObject("Effect", Shapes.Star(120, "#FFFFFF", points: 8, inner: "0.4", stroke: "#90A4AE", sw: 4), Vector3.zero, 0.8f, 44);
        var clip = new AnimationClip("Burst");
        SceneKit.ScaleCurve(clip, "", AnimationCurve.Linear(0f, 0.4f, 0.3f, 1.3f));
        clip.AddFloatCurve<SpriteRenderer>("", (r, v) => r.color = new Color(1f, 1f, 1f, v), AnimationCurve.Linear(0f, 1f, 0.3f, 0f));
        SceneKit.OneStateAnimator(go, clip);
        return go;
    }
}
