using Brevanollo.Levels;

/// <summary>
/// Level 103, the burger: six parts of a burger lie about the kitchen counter, a plate waits below, and a recipe
/// card at the top shows the order from the bottom bun up (pressed, it comes down and grows).
/// </summary>
[LevelScene("Hamburger", 103)]
public sealed class HamburgerScene : LevelScene<HamburgerScene>
{
    internal const float PlateY = -2.85f;
    internal const float Width = 2f;
    internal static readonly Vector3 CardRest = new(0f, 3.05f, 0f);
    internal static readonly Vector3 CardDown = new(0f, 0.5f, 0f);
    internal const float CardGrow = 2.6f;
    internal const float CardSeconds = 0.3f;

    /// <summary>The parts from the bottom of the burger up: layer art, height in world units and where it lies at the start.</summary>
    internal static readonly (string Layer, float Height, Vector2 Spot)[] Parts =
    {
        ("bottom", 0.34f, new Vector2(1.4f, 0.6f)),
        ("patty", 0.3f, new Vector2(-1.4f, -0.7f)),
        ("cheese", 0.22f, new Vector2(1.4f, 1.9f)),
        ("tomato", 0.22f, new Vector2(1.4f, -0.7f)),
        ("lettuce", 0.24f, new Vector2(-1.4f, 0.6f)),
        ("top", 0.7f, new Vector2(-1.4f, 1.9f)),
    };

    /// <summary>How far above a part's position its picture's centre lies: the picture's foot is 0.1 below the position.</summary>
    internal static float Lift(int part) => Parts[part].Height / 2f - APiece.Rise / 2f;

    public override void Build()
    {
        var manager = SceneKit.Open<HamburgerManager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF40", 80));
        manager.pick = SceneKit.Clip("pick");
        manager.paperMove = SceneKit.Clip("paper_rustle");
        manager.ting = SceneKit.Clip("ding");
        manager.putDown = SceneKit.Clip("drop");

        SceneKit.SpriteObject("Counter", Shapes.TableTop(560, 140), new Vector3(0f, -3.55f, 0f), 5.6f, -20);
        var plate = SceneKit.SpriteObject("Plate", Shapes.Ellipse(300, 54, "#FFFFFF", "#CFD8DC", "#90A4AE", 4), new Vector3(0f, PlateY, 0f), 2.8f, 5);

        // The trigger sits just above the top of the stack: 35 of its units are one part's step of 0.2.
        float unit = APiece.Rise / HamburgerManager.Step;
        manager.transform.position = new Vector3(0f, PlateY, 0f);
        manager.transform.localScale = new Vector3(unit, unit, 1f);
        var trigger = manager.gameObject.AddComponent<BoxCollider2D>();
        trigger.isTrigger = true;
        trigger.size = new Vector2(Width / unit, 0.5f / unit);
        trigger.offset = new Vector2(0f, 0.35f / unit);

        GameObject under = plate;
        for (int i = 0; i < Parts.Length; i++)
        {
            var (layer, height, spot) = Parts[i];
            var go = new GameObject("Part_" + layer);
            go.transform.position = new Vector3(spot.x, spot.y, 0f);
            SceneKit.SpriteObject("Look", KitchenShapes.Burger(layer, 300, (int)MathF.Round(300f * height / Width)),
                new Vector3(spot.x, spot.y + Lift(i), 0f), Width, 11 + i, go.transform);
            var box = go.AddComponent<BoxCollider2D>();
            box.size = new Vector2(Width * 0.95f, Mathf.Max(height, 0.3f));
            box.offset = new Vector2(0f, Lift(i));
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var piece = go.AddComponent<APiece>();
            piece.pieceUnder = under;
            manager.listPieces.Add(piece);
            under = go;
        }
        Card();
    }

    /// <summary>The recipe card: the burger in small, and the animator of its two moves and two rests.</summary>
    private static void Card()
    {
        var card = SceneKit.SpriteObject("Tutorial", Shapes.Panel(180, 220, "#FFFDE7", r: 18), CardRest, 1.1f, 30);
        float w = 0.7f;
        float y = -0.32f;
        for (int i = 0; i < Parts.Length; i++)
        {
            var (layer, height, _) = Parts[i];
            float s = w / Width;
            SceneKit.SpriteObject("Mini_" + layer, KitchenShapes.Burger(layer, 300, (int)MathF.Round(300f * height / Width)),
                Vector3.zero, w, 31 + i, card.transform).transform.localPosition = new Vector3(0f, y + Lift(i) * s, 0f);
            y += APiece.Rise * s;
        }
        var box = card.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.9f, 1.1f);
        card.AddComponent<TutorialScript>();

        var controller = new AnimatorController();
        controller.AddState("TutorialDefault", Hold("TutorialDefault", CardRest, 1f));
        var down = Move("TutorialDown", CardRest, CardDown, 1f, CardGrow);
        down.AddEvent(CardSeconds, nameof(TutorialScript.GotDown));
        controller.AddState("TutorialDown", down);
        controller.AddState("TutorialAppeared", Hold("TutorialAppeared", CardDown, CardGrow));
        var up = Move("TutorialUp", CardDown, CardRest, CardGrow, 1f);
        up.AddEvent(CardSeconds, nameof(TutorialScript.GotUp));
        controller.AddState("TutorialUp", up);
        card.AddComponent<Animator>().runtimeAnimatorController = controller;
    }

    private static AnimationClip Move(string name, Vector3 from, Vector3 to, float fromScale, float toScale)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.EaseInOut(0f, from.y, CardSeconds, to.y));
        SceneKit.ScaleCurve(clip, "", AnimationCurve.EaseInOut(0f, fromScale, CardSeconds, toScale));
        return clip;
    }

    private static AnimationClip Hold(string name, Vector3 at, float scale)
    {
        var clip = new AnimationClip(name) { loop = true };
        clip.SetCurve("", typeof(Transform), "localPosition.y", AnimationCurve.Constant(0f, 1f, at.y));
        SceneKit.ScaleCurve(clip, "", AnimationCurve.Constant(0f, 1f, scale));
        return clip;
    }
}
