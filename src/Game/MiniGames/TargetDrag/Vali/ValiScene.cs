using Brevanollo.Levels;

/// <summary>
/// Level 111, packing the suitcase: an open suitcase on the bedroom floor, its lid standing up, with a shadow of
/// each of fifteen travel things on its own spot inside; the things lie below it. When all are packed, the lid
/// closes and a strap goes round the suitcase.
/// </summary>
[LevelScene("Vali", 111)]
public sealed class ValiScene : LevelScene<ValiScene>
{
    internal static readonly Vector3 CaseAt = new(0f, 0.3f, 0f);
    internal const float CaseWidth = 4.7f;
    internal const float CaseHeight = 3.6f;
    internal const float LidHeight = 0.8f;
    internal const float ItemSize = 0.72f;

    /// <summary>Scale of the lid's hinge when the lid lies closed over the case.</summary>
    internal const float Closed = -CaseHeight / LidHeight;

    internal static readonly string[] Things =
    {
        "tshirt", "shorts", "dress", "socks", "swimsuit",
        "sunglasses", "sun_hat", "sneaker", "flip_flop", "toothbrush",
        "soap", "camera", "book", "headphones", "lotion_bottle",
    };

    /// <summary>Where each thing lies at the start: its place in the three rows below the case, and its tilt.</summary>
    internal static readonly int[] StartSlot = { 7, 12, 2, 9, 14, 0, 5, 11, 3, 13, 6, 1, 10, 4, 8 };

    internal static Vector3 SpotAt(int i) => CaseAt + new Vector3((i % 5 - 2) * 0.85f, 1.05f - (i / 5) * 1.05f, 0f);

    internal static Vector3 StartAt(int slot) => new((slot % 5 - 2) * 1.1f + (slot / 5 % 2) * 0.2f, -2.15f - (slot / 5) * 0.75f, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<ValiController>(Shapes.Background("#EDE7F6", "#D1C4E9", BackgroundPattern.Stripes, "#FFFFFF40", 70));
        manager.impack = SceneKit.Clip("drop");
        var root = manager.transform;
        root.position = CaseAt;

        SceneKit.SpriteObject("Rug", Shapes.RoundBox(560, 300, "#B39DDB", r: 60, stroke: "#9575CD", sw: 8), new Vector3(0f, -2.9f, 0f), 5.6f, -40);
        SceneKit.SpriteObject("Case", Shapes.RoundBox(470, 360, "#5C6BC0", r: 30, fill2: "#3949AB", stroke: "#283593", sw: 10), CaseAt, CaseWidth, -10, root);
        SceneKit.SpriteObject("Lining", Shapes.RoundBox(440, 330, "#E8EAF6", r: 20, fill2: "#C5CAE9"), CaseAt, CaseWidth - 0.3f, -9, root);

        var hinge = new GameObject("Hinge");
        hinge.transform.SetParent(root, false);
        hinge.transform.position = CaseAt + new Vector3(0f, CaseHeight / 2f, 0f);
        SceneKit.SpriteObject("Lid", Shapes.RoundBox(470, 80, "#5C6BC0", r: 24, fill2: "#7986CB", stroke: "#283593", sw: 8),
            hinge.transform.position + new Vector3(0f, LidHeight / 2f, 0f), CaseWidth, 20, hinge.transform);
        var strap = SceneKit.SpriteObject("Strap", Shapes.RoundBox(60, 380, "#FFB300", r: 10, stroke: "#FF8F00", sw: 4), CaseAt, CaseHeight + 0.2f, 22, root);
        strap.transform.localScale = Vector3.zero;

        var items = new List<ItemDrag>();
        for (int i = 0; i < Things.Length; i++)
        {
            var spot = SceneKit.SpriteObject("Spot_" + Things[i], Shapes.Silhouetted(Things[i], "#3949AB40"), SpotAt(i), ItemSize, -5);
            var go = SceneKit.SpriteObject(Things[i], Things[i], StartAt(StartSlot[i]), ItemSize, 5);
            SceneKit.FitBox(go);
            go.transform.eulerAngles = new Vector3(0f, 0f, (i * 37 % 40) - 20f);
            var item = go.AddComponent<ItemDrag>();
            item.place = spot.transform;
            item.pick = SceneKit.Clip("pick");
            item.drop = SceneKit.Clip("pop_small");
            items.Add(item);
        }
        Closing(manager.gameObject);
    }

    /// <summary>
    /// The suitcase's animator: idle it writes nothing; "ValiDone" closes the lid over the case and calls
    /// <c>Done</c> as it shuts; "ValiFinal" keeps it shut and puts the strap round it.
    /// </summary>
    private static void Closing(GameObject suitcase)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var close = new AnimationClip("ValiDone");
        close.SetCurve("Hinge", typeof(Transform), "localScale.y", AnimationCurve.EaseInOut(0f, 1f, 0.6f, Closed));
        close.AddEvent(0.6f, "Done");
        controller.AddState("ValiDone", close);
        var final = new AnimationClip("ValiFinal");
        final.SetCurve("Hinge", typeof(Transform), "localScale.y", AnimationCurve.Constant(0f, 0.3f, Closed));
        SceneKit.ScaleCurve(final, "Strap", AnimationCurve.EaseInOut(0f, 0f, 0.3f, 1f));
        controller.AddState("ValiFinal", final);
        var animator = suitcase.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
    }
}
