using Brevanollo.Levels;

/// <summary>
/// Level 183, clipping toenails: a bare foot seen from above, its five toes at the top with long, overgrown nails;
/// the nail clipper lies at the bottom right. The clipper's blade is its jaw at the top.
/// </summary>
[LevelScene("CatMongChan", 183)]
public sealed class CatMongChanScene : LevelScene<CatMongChanScene>
{
    /// <summary>The layer the nails lie on, where the blade looks for them.</summary>
    internal const int NailLayer = 8;

    internal static readonly Vector3 ClipperAt = new(1.4f, -3.0f, 0f);

    /// <summary>From the clipper's centre (where the finger holds it) to its blade.</summary>
    internal static readonly Vector3 BladeOffset = new(0f, 0.75f, 0f);

    /// <summary>The toes: centre and diameter, the big toe first.</summary>
    internal static readonly (Vector3 At, float D)[] Toes =
    {
        (new Vector3(-1.05f, 1.45f, 0f), 1.05f), (new Vector3(-0.05f, 1.75f, 0f), 0.75f), (new Vector3(0.7f, 1.65f, 0f), 0.66f),
        (new Vector3(1.3f, 1.35f, 0f), 0.58f), (new Vector3(1.75f, 0.9f, 0f), 0.5f),
    };

    /// <summary>Where on a toe the long part of its nail lies (the middle of the overhang).</summary>
    internal static Vector3 Overhang(int toe) => Toes[toe].At + new Vector3(0f, 0.7f * Toes[toe].D, 0f);

    private const string Skin = "#FFCC9E";
    private const string LongNail = "#FFF3D6";

    public override void Build()
    {
        var manager = SceneKit.Open<CatMongChan_Manager>(Shapes.Background("#E8F5E9", "#B2DFDB", BackgroundPattern.Dots, "#FFFFFF60", 16));
        manager.cut = SceneKit.Clip("snip");
        SceneKit.SpriteObject("Towel", Shapes.RoundBox(500, 700, "#FFFFFF", r: 40, fill2: "#E3F2FD", stroke: "#90CAF9", sw: 10, dash: 20, gap: 12),
            new Vector3(0f, -0.5f, 0f), 6.6f, -50);
        SceneKit.SpriteObject("Foot", Shapes.Ellipse(320, 460, Skin, fill2: "#F5B385", stroke: "#D9936A", sw: 6), new Vector3(0.2f, -0.95f, 0f), 4.6f, 0);

        var nails = new CatMongChan_Nail[Toes.Length];
        for (int i = 0; i < Toes.Length; i++)
        {
            var (at, d) = Toes[i];
            SceneKit.SpriteObject("Toe_" + i, Shapes.Circle(100, Skin, stroke: "#D9936A", sw: 5), at, d, 1);
            float w = 0.55f * d;
            // The long nail reaches 0.4 of the toe beyond its tip; its collider is that overhang.
            var nail = SceneKit.SpriteObject("Nail_" + i, Shapes.RoundBox(55, 110, LongNail, r: 20, stroke: "#D7BC8A", sw: 4), at + new Vector3(0f, 0.35f * d, 0f), 1.1f * d, 3);
            nail.layer = NailLayer;
            var box = nail.AddComponent<BoxCollider2D>();
            box.size = new Vector2(w, 0.35f * d);
            box.offset = new Vector2(0f, 0.35f * d);
            var finish = SceneKit.SpriteObject("Trimmed", Shapes.RoundBox(55, 50, "#FFE4E1", r: 16, stroke: "#E8A9A0", sw: 4), at + new Vector3(0f, 0.1f * d, 0f), w, 3);
            finish.GetComponent<SpriteRenderer>().enabled = false;
            var removed = SceneKit.SpriteObject("Clipping", Shapes.RoundBox(55, 40, LongNail, r: 12, stroke: "#D7BC8A", sw: 4), at + new Vector3(0f, 0.72f * d, 0f), w, 4);
            removed.GetComponent<SpriteRenderer>().enabled = false;
            var n = nail.AddComponent<CatMongChan_Nail>();
            n.nailFinishTF = finish;
            n.nailRemoveTF = removed.transform;
            nails[i] = n;
        }
        manager.nails = nails;

        var clipperGo = SceneKit.SpriteObject("CatMongChan_Clipper", Shapes.RoundBox(46, 170, "#90A4AE", r: 20, fill2: "#607D8B", stroke: "#37474F", sw: 5), ClipperAt, 1.7f, 20);
        var lever = SceneKit.SpriteObject("Lever", Shapes.RoundBox(36, 150, "#CFD8DC", r: 16, stroke: "#78909C", sw: 4), ClipperAt + new Vector3(0.12f, -0.05f, 0f), 1.5f, 21, clipperGo.transform);
        lever.transform.localEulerAngles = new Vector3(0f, 0f, 8f);
        SceneKit.SpriteObject("Jaw", Shapes.RoundBox(60, 24, "#455A64", r: 8), ClipperAt + BladeOffset, 0.6f, 22, clipperGo.transform);
        clipperGo.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.8f);
        var blade = new GameObject("Blade") { layer = LayerMask.NameToLayer("Ignore Raycast") };
        blade.transform.SetParent(clipperGo.transform, false);
        blade.transform.position = ClipperAt + BladeOffset;
        var bladeBox = blade.AddComponent<BoxCollider2D>();
        bladeBox.size = new Vector2(0.5f, 0.3f);
        bladeBox.isTrigger = true;
        blade.AddComponent<CatMongChan_Trigger>();

        var snip = new AnimationClip(CatMongChan_Clipper.CutState) { loop = true };
        snip.SetCurve("Lever", typeof(Transform), "localEulerAngles.z",
            new AnimationCurve(new Keyframe(0f, 8f), new Keyframe(0.1f, -2f), new Keyframe(0.2f, 8f)));
        SceneKit.OneStateAnimator(clipperGo, snip);
        var clipper = clipperGo.AddComponent<CatMongChan_Clipper>();
        clipper.layerMask = 1 << NailLayer;
    }
}
