using Brevanollo.Levels;

/// <summary>
/// Level 93, closing the adverts: a video player is buried under four pop-up adverts; each has a close box in
/// its corner, and they close only from the top one down. The video's play control then pops up one more advert.
/// </summary>
[LevelScene("TatQuangCao", 93)]
public sealed class TatQuangCaoScene : LevelScene<TatQuangCaoScene>
{
    internal static readonly Vector3 ScreenAt = new(0f, 0.8f, 0f);
    internal static readonly Vector3 PlayAt = ScreenAt;
    internal const float CloseSize = 0.55f;
    internal const float AppearSeconds = 0.4f;
    internal const float Offscreen = 12f;

    /// <summary>The adverts from the top one down (the order they close in): place, size, colour, title, picture.</summary>
    internal static readonly (Vector2 At, Vector2 Size, string Fill, string Title, string Art)[] Adverts =
    {
        (new Vector2(0.3f, 1.6f), new Vector2(3.8f, 2.4f), "#FFEB3B", "BIG SALE!", "shopping_bags"),
        (new Vector2(-0.4f, 0.4f), new Vector2(3.6f, 2.6f), "#4FC3F7", "FREE GAME", "video_game"),
        (new Vector2(0.5f, -0.6f), new Vector2(3.6f, 2.4f), "#FF8A65", "PIZZA 2 FOR 1", "pizza"),
        (new Vector2(-0.3f, 2.6f), new Vector2(3.4f, 2.0f), "#AED581", "YOU WON!", "money_bag"),
    };

    public override void Build()
    {
        var controller = SceneKit.Open<SceneController>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Grid, "#FFFFFF60", 90));
        controller.close = SceneKit.Clip("click");
        controller.popUp = SceneKit.Clip("pop");
        controller.video = SceneKit.Clip("music_2");

        SceneKit.SpriteObject("Screen", Shapes.RoundBox(460, 280, "#263238", r: 20, stroke: "#000000", sw: 8), ScreenAt, 4.6f, 0);
        controller.videoPlayed = SceneKit.SpriteObject("VideoPlayed", Shapes.RoundBox(430, 250, "#81D4FA", fill2: "#E1F5FE", r: 14), ScreenAt, 4.3f, 1);
        SceneKit.SpriteObject("Rainbow", "rainbow", ScreenAt + new Vector3(0f, 0.1f, 0f), 2.2f, 2, controller.videoPlayed.transform);
        controller.videoPlayed.SetActive(false);
        var play = SceneKit.SpriteObject("Play", Shapes.Circle(120, "#E53935", stroke: "#FFFFFF", sw: 8), PlayAt, 1.1f, 3);
        SceneKit.SpriteObject("Arrow", Shapes.Arrow(60, 60, "right", "#FFFFFF"), PlayAt + new Vector3(0.05f, 0f, 0f), 0.5f, 4, play.transform);
        play.AddComponent<CircleCollider2D>().radius = 0.55f;
        play.AddComponent<VorPressEvent>().onPress.AddListener(controller.VideoPlay);

        for (int i = 0; i < Adverts.Length; i++)
        {
            var (at, size, fill, title, art) = Adverts[i];
            controller.ListCheckBox.Add(Advert("Advert_" + i, new Vector3(at.x, at.y, -0.1f * (Adverts.Length - i)), size, fill, title, art, 10 * (Adverts.Length - i)));
        }
        // The advert that pops up lies under a holder that carries its animator, so closing it leaves the animator.
        var holder = new GameObject("PopupPanel");
        holder.transform.position = new Vector3(0f, ScreenAt.y, -1f);
        var popup = Advert("Popup", holder.transform.position, new Vector2(4.2f, 3f), "#CE93D8", "WATCH THIS!", "slot_machine", 60);
        popup.transform.SetParent(holder.transform, true);
        controller.ListCheckBox.Add(popup);
        controller.panelAnimator = PopupAnimator(holder);
        holder.AddComponent<PanelAnimation>();
    }

    /// <summary>An advert: its close box (the root, with the box's collider in the top-right corner) and its panel, which covers what lies under it.</summary>
    private static CheckBox Advert(string name, Vector3 at, Vector2 size, string fill, string title, string art, int order)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        SceneKit.SpriteObject("Panel", Shapes.RoundBox((int)(size.x * 100), (int)(size.y * 100), fill, r: 18, stroke: "#FFFFFF", sw: 8),
            at, Mathf.Max(size.x, size.y), order, go.transform);
        var body = new GameObject("Body");
        body.transform.SetParent(go.transform, false);
        body.transform.localPosition = new Vector3(0f, 0f, 0.01f);
        body.AddComponent<BoxCollider2D>().size = size;
        SceneKit.Text("Title", title, at + new Vector3(-0.3f, size.y / 2f - 0.45f, 0f), 4f, new Color(0.15f, 0.15f, 0.2f), order + 1, go.transform);
        SceneKit.SpriteObject("Picture", art, at + new Vector3(0f, -0.25f, 0f), Mathf.Min(size.y - 1f, 1.4f), order + 1, go.transform);
        var corner = new Vector2(size.x / 2f - 0.38f, size.y / 2f - 0.38f);
        var x = SceneKit.SpriteObject("Close", Shapes.Circle(60, "#424242", stroke: "#FFFFFF", sw: 6), at + (Vector3)corner, CloseSize, order + 2, go.transform);
        SceneKit.Text("X", "x", x.transform.position + new Vector3(0f, 0.03f, 0f), 4f, Color.white, order + 3, go.transform);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(CloseSize, CloseSize);
        box.offset = corner;
        return go.AddComponent<CheckBox>();
    }

    /// <summary>"Hidden" off the screen; "QuangCaoAppear" pops it in (its events sound and settle it); "QuangCaoAppeared" holds it.</summary>
    private static Animator PopupAnimator(GameObject popup)
    {
        Vector3 at = popup.transform.localPosition;
        var hidden = new AnimationClip("Hidden");
        hidden.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 0.1f, Offscreen));
        var appear = new AnimationClip("QuangCaoAppear");
        appear.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, AppearSeconds, at.x));
        SceneKit.ScaleCurve(appear, "", new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(AppearSeconds * 0.7f, 1.08f), new Keyframe(AppearSeconds, 1f)));
        appear.AddEvent(0f, nameof(PanelAnimation.PlaySound));
        appear.AddEvent(AppearSeconds, nameof(PanelAnimation.ChangeAnimation));
        var appeared = new AnimationClip("QuangCaoAppeared");
        appeared.SetCurve("", typeof(Transform), "localPosition.x", AnimationCurve.Constant(0f, 0.1f, at.x));
        SceneKit.ScaleCurve(appeared, "", AnimationCurve.Constant(0f, 0.1f, 1f));
        var controller = new AnimatorController();
        controller.AddState("Hidden", hidden);
        controller.AddState("QuangCaoAppear", appear);
        controller.AddState("QuangCaoAppeared", appeared);
        var animator = popup.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
