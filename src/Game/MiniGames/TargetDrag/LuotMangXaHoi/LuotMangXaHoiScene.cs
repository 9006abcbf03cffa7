using Brevanollo.Engine.UI;

/// <summary>
/// Level 82, liking the feed: a phone whose screen shows a long feed of ten posts (a face and a name, a picture,
/// a white heart). The feed is a kit piece dragged up and down (its box covers every post); the posts, their
/// pictures and hearts are on a world canvas that moves with it, each heart a trigger on "Ignore Raycast" (so a
/// press reaches the feed), each post with a tap event. The phone's frame is drawn over the feed, so only the
/// screen shows it. The fingertip cursor, with the manager, waits beside the screen.
/// </summary>
[LevelScene("LuotMangXaHoi", 82)]
public sealed class LuotMangXaHoiScene : LevelScene<LuotMangXaHoiScene>
{
    public const string HeartTemplate = "LuotMangXaHoi_Heart";

    internal const int PostCount = 10;
    internal const float PostSpacing = 4.4f;
    internal static readonly Vector2 PostSize = new(4.6f, 4.1f);

    /// <summary>The feed's place at the start (scrolled to its top) and the first post's place on it.</summary>
    internal const float FeedStartY = LuotMangXaHoi_Slider.MinY;
    internal const float FirstPostY = 27.4f;

    /// <summary>The heart's place on its post.</summary>
    internal static readonly Vector2 HeartOnPost = new(-1.8f, -1.62f);

    /// <summary>Where the cursor waits: beside the screen.</summary>
    internal static readonly Vector3 FingerRest = new(3.6f, -3f, 0f);

    private static readonly (string Face, string Name, string Picture, string Colour)[] Posts =
    {
        ("grinning", "Mia", "birthday_cake", "#FFE0B2"), ("cool", "Leo", "palm_tree", "#B3E5FC"),
        ("cat_face", "Kitty", "yarn", "#F8BBD0"), ("nerd", "Sam", "books", "#DCEDC8"),
        ("heart_eyes", "Ava", "pizza", "#FFF9C4"), ("dog_face", "Rex", "bone", "#D7CCC8"),
        ("party_face", "Zoe", "balloon", "#E1BEE7"), ("cowboy", "Jack", "horse", "#FFCCBC"),
        ("star_struck", "Lily", "sunflower", "#C8E6C9"), ("wink", "Max", "soccer_ball", "#CFD8DC"),
    };

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#8D6E63", "#6D4C41"));
        SceneKit.SpriteObject("Screen", Shapes.Box(500, 760, "#ECEFF1"), new Vector3(0f, -0.25f, 0f), 7.6f, -30);

        var finger = SceneKit.SpriteObject("Finger", "point_up", FingerRest, 0.9f, 80);
        finger.layer = LayerMask.NameToLayer("Ignore Raycast");
        finger.GetComponent<SpriteRenderer>().sprite = null;
        SceneKit.SpriteObject("Tip", "point_up", FingerRest + new Vector3(0.05f, -0.36f, 0f), 0.9f, 80, finger.transform);
        finger.AddComponent<CircleCollider2D>().radius = 0.12f;
        finger.AddComponent<Rigidbody2D>().isKinematic = true;
        var manager = finger.AddComponent<LuotMangXaHoi_Finger>();
        manager.thatim = SceneKit.Clip("pop");
        var heart = Resources.Load<GameObject>(HeartTemplate);

        var feedObject = new GameObject("Feed");
        feedObject.transform.position = new Vector3(0f, FeedStartY, 0f);
        float lastY = FirstPostY - PostSpacing * (PostCount - 1);
        var box = feedObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(PostSize.x, FirstPostY - lastY + PostSize.y + 0.4f);
        box.offset = new Vector2(0f, (FirstPostY + lastY) / 2f);
        var feed = feedObject.AddComponent<LuotMangXaHoi_Slider>();
        feed.typeDrag = 2;
        feed.finger = finger.transform;

        var canvas = WorldCanvas.Create("FeedCanvas", 0);
        canvas.transform.SetParent(feedObject.transform, false);
        var red = SceneKit.SpriteOf(Shapes.Heart(100, "#F44336", stroke: "#B71C1C", sw: 6), 0.5f);
        var white = SceneKit.SpriteOf(Shapes.Heart(100, "#FFFFFF", stroke: "#546E7A", sw: 8), 0.5f);
        var icons = new LuotMangXaHoi_HeartIcon[PostCount];
        for (int i = 0; i < PostCount; i++)
        {
            var (face, name, picture, colour) = Posts[i];
            var rect = WorldCanvas.Rect(canvas.transform, "Post" + (i + 1), new Vector2(0f, FirstPostY - PostSpacing * i), PostSize);
            var card = rect.gameObject.AddComponent<Image>();
            card.sprite = SceneKit.SpriteOf(Shapes.RoundBox(460, 410, "#FFFFFF", r: 24, stroke: "#CFD8DC", sw: 4), PostSize.x);
            card.raycastTarget = false;
            WorldCanvas.Picture(rect, "Face", face, new Vector2(-1.8f, 1.58f), new Vector2(0.62f, 0.62f));
            ShellUi.Label(rect, "Name", name, 44, new Vector2(-110f, 300f), new Vector2(300f, 70f), new Color(0.15f, 0.2f, 0.25f, 1f)).alignment = TextAnchor.MiddleLeft;
            WorldCanvas.Picture(rect, "Photo", Shapes.RoundBox(420, 240, colour, r: 16), new Vector2(0f, 0.05f), new Vector2(4.25f, 2.45f)).preserveAspect = false;
            WorldCanvas.Picture(rect, "Subject", picture, new Vector2(0f, 0.05f), new Vector2(1.8f, 1.8f));
            if (i == 0)
            {
                var live = ShellUi.Label(rect, "Live", "LIVE", 40, new Vector2(300f, 300f), new Vector2(150f, 64f), new Color(0.9f, 0.16f, 0.2f, 1f));
                live.gameObject.AddComponent<LuotMangXaHoi_Text>();
            }

            var heartImage = WorldCanvas.Picture(rect, "Heart", Shapes.Heart(100, "#FFFFFF"), HeartOnPost, new Vector2(0.5f, 0.5f));
            heartImage.sprite = white;
            heartImage.gameObject.layer = LayerMask.NameToLayer("Ignore Raycast");
            WorldCanvas.FitBox(heartImage.rectTransform, trigger: true);
            var icon = heartImage.gameObject.AddComponent<LuotMangXaHoi_HeartIcon>();
            icon.redHeartIcon = red;
            icon.whiteHeartIcon = white;
            icons[i] = icon;

            var post = rect.gameObject.AddComponent<LuotMangXaHoi_Post>();
            post.heart = heart;
            post.heartIcon = icon;
            rect.gameObject.AddComponent<VorTapEvent>().onTap.AddListener(post.Check);
        }
        manager.tims = icons;

        // The phone's frame over the feed: only its screen shows it.
        const string frame = "#263238";
        SceneKit.SpriteObject("FrameTop", Shapes.Box(600, 160, frame), new Vector3(0f, 4.3f, 0f), 6f, 60);
        SceneKit.SpriteObject("FrameBottom", Shapes.Box(600, 120, frame), new Vector3(0f, -4.6f, 0f), 6f, 60);
        SceneKit.SpriteObject("FrameLeft", Shapes.Box(40, 1000, frame), new Vector3(-2.64f, 0f, 0f), 10f, 60);
        SceneKit.SpriteObject("FrameRight", Shapes.Box(40, 1000, frame), new Vector3(2.64f, 0f, 0f), 10f, 60);
        SceneKit.SpriteObject("Bar", Shapes.RoundBox(300, 40, "#ECEFF1", r: 20), new Vector3(0f, 3.6f, 0f), 1.6f, 61);
        SceneKit.Text("Title", "Feed", new Vector3(0f, 3.62f, 0f), 3.2f, new Color(0.15f, 0.2f, 0.25f, 1f), 62);
    }

    /// <summary>The big heart a double tap pops at the finger: it swells and fades, then hides.</summary>
    [Template(HeartTemplate)]
    public static GameObject BigHeart()
    {
        var go = SceneKit.SpriteObject("BigHeart", Shapes.Heart(200, "#FF1744", stroke: "#FFFFFF", sw: 10), Vector3.zero, 1.6f, 70);
        var pop = new AnimationClip("Pop");
        SceneKit.ScaleCurve(pop, "", new AnimationCurve(new Keyframe(0f, 0.2f), new Keyframe(0.2f, 1.2f), new Keyframe(0.35f, 1f), new Keyframe(0.8f, 1f)));
        pop.SetCurve("", typeof(SpriteRenderer), "color.a", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.45f, 1f), new Keyframe(0.8f, 0f)));
        pop.SetCurve("", typeof(GameObject), "m_IsActive", new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.79f, 1f), new Keyframe(0.8f, 0f)));
        SceneKit.OneStateAnimator(go, pop);
        return go;
    }
}
