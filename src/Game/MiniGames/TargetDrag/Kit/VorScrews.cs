namespace Brevanollo.Levels;

/// <summary>
/// The hold-to-unscrew screw as scene data, for every game that screws things together (<see
/// cref="ThaoOcVit_Screw"/>), and the solutions' gesture that takes one out.
/// </summary>
public static class VorScrews
{
    /// <summary>The washer's size over the head's.</summary>
    public const float WasherRatio = 1.45f;

    /// <summary>The finger's target, a circle this many times the head's size across (a mouse can meet it).</summary>
    public const float TargetRatio = 1.3f;

    /// <summary>How long the vanishing of a screw that does not drop lasts (seconds).</summary>
    public const float VanishSeconds = 0.35f;

    /// <summary>
    /// A screw of <paramref name="type"/> at <paramref name="at"/>: its holder (<c>father</c>, named
    /// <paramref name="name"/>) carries a washer (<c>under</c>) and the head, which carries the screw with a
    /// kinematic body and its round trigger target. Type 1 gives the washer a kinematic body too (both drop when
    /// out); any other type puts on the holder the animator whose "Dissapear" fades head and washer out and
    /// ends in "Invisible" through <see cref="ThaoOcVit_Animation.Done"/>.
    /// </summary>
    public static ThaoOcVit_Screw Make(string name, Vector3 at, float size, int type, int order, Transform? parent = null,
        string clip = "ratchet", string head = "screw_head", string washer = "#90A4AE")
    {
        var father = new GameObject(name);
        if (parent != null) father.transform.SetParent(parent, false);
        father.transform.position = at;
        var under = SceneKit.SpriteObject("Washer", Shapes.Circle(100, washer, stroke: "#546E7A", sw: 6), at, size * WasherRatio, order - 1, father.transform);
        var headObject = SceneKit.SpriteObject("Head", head, at, size, order, father.transform);
        var circle = headObject.AddComponent<CircleCollider2D>();
        circle.radius = size * TargetRatio / 2f;
        circle.isTrigger = true;
        headObject.AddComponent<Rigidbody2D>().isKinematic = true;
        if (type == 1) under.AddComponent<Rigidbody2D>().isKinematic = true;

        var screw = headObject.AddComponent<ThaoOcVit_Screw>();
        screw.father = father;
        screw.under = under.transform;
        screw.type = type;
        screw.screw = SceneKit.Clip(clip);
        if (type != 1)
        {
            screw.animator = father.AddComponent<Animator>();
            screw.animator.runtimeAnimatorController = Vanishing();
            father.AddComponent<ThaoOcVit_Animation>();
        }
        return screw;
    }

    /// <summary>"Idle" (writes nothing), "Dissapear" (head and washer fade out, then <c>Done</c>) and "Invisible".</summary>
    private static AnimatorController Vanishing()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var fade = new AnimationClip("Dissapear");
        var gone = new AnimationClip("Invisible") { loop = true };
        foreach (string path in new[] { "Head", "Washer" })
        {
            fade.SetCurve(path, typeof(SpriteRenderer), "color.a", AnimationCurve.EaseInOut(0f, 1f, VanishSeconds, 0f));
            gone.SetCurve(path, typeof(SpriteRenderer), "color.a", AnimationCurve.Constant(0f, 1f, 0f));
        }
        fade.AddEvent(VanishSeconds, nameof(ThaoOcVit_Animation.Done));
        controller.AddState("Dissapear", fade);
        controller.AddState("Invisible", gone);
        return controller;
    }

    /// <summary>
    /// Waits until nothing lies over <paramref name="screw"/> (a part falling past), holds the finger on it until
    /// it is out (or, when <paramref name="holdSeconds"/> is given, for that long only), lets go and waits
    /// <paramref name="settle"/> seconds.
    /// </summary>
    public static void Unscrew(ILevelDriver driver, ThaoOcVit_Screw screw, double? holdSeconds = null, double settle = 0.2)
    {
        Vector3 at = screw.transform.position;
        driver.WaitUntil(() => PointerRouting.Pick(SceneKit.ScreenPoint(at)) == screw.gameObject, 3);
        driver.Press(new Vector3(at.x, at.y, 0f));
        if (holdSeconds is { } hold) driver.Wait(hold);
        else driver.WaitUntil(() => screw.isOut, 20);
        driver.Release();
        driver.Wait(settle);
    }
}
