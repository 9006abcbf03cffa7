using Brevanollo.Content;
using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>
/// Layout helpers every level scene uses: the camera, the background, sprite objects sized in world units,
/// colliders fitted to sprites, outlines, rows, grids and seeded scatters, clips and the press animator.
/// </summary>
public static partial class SceneKit
{
    /// <summary>Art pixels per world unit: a sprite one unit tall is 100 pixels.</summary>
    public const float PixelsPerUnit = Sprite.ArtPixelsPerUnit;

    /// <summary>Largest rasterised side of one sprite.</summary>
    public const int MaxSpritePixels = 1024;

    /// <summary>The default background: a soft sky-to-cream gradient with faint dots.</summary>
    public const string DefaultBackground = "shape:background?w=1080&h=1920&from=#BFE8FF&to=#FFF1D0&pattern=dots&pcolor=#FFFFFF55&psize=14";

    /// <summary>The orthographic main camera at (0, 0, -10), tagged "MainCamera".</summary>
    public static Camera MainCamera(float orthographicSize = 5f, Color? background = null)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = orthographicSize;
        cam.backgroundColor = background ?? new Color(0.75f, 0.9f, 1f, 1f);
        return cam;
    }

    /// <summary>
    /// The opening of a level scene in one call: the main camera, the background (<see cref="DefaultBackground"/>
    /// unless given) and the manager, an object named after <typeparamref name="T"/> (or <paramref name="managerName"/>)
    /// carrying a new <typeparamref name="T"/>.
    /// </summary>
    public static T Open<T>(string background = DefaultBackground, string? managerName = null) where T : Component
        => Open<T>(out _, background, managerName);

    /// <summary>The opening of a level scene whose manager is one of its pieces: the main camera and the background.</summary>
    public static Camera Open(string background = DefaultBackground)
    {
        var camera = MainCamera();
        Background(background);
        return camera;
    }

    /// <summary><see cref="Open{T}(string, string?)"/>, handing out the camera (Camera.main is known only once the scene woke).</summary>
    public static T Open<T>(out Camera camera, string background = DefaultBackground, string? managerName = null) where T : Component
    {
        camera = Open(background);
        return new GameObject(managerName ?? typeof(T).Name).AddComponent<T>();
    }

    /// <summary>
    /// The editor's "record the homes, then scatter": every piece as laid out records its home through
    /// <paramref name="record"/>, then lies at its start point (<paramref name="depth"/> deep) turned to its start angle.
    /// </summary>
    public static void RecordHomesAndScatter<T>(IReadOnlyList<T> pieces, IReadOnlyList<(Vector3 Position, float Angle)> starts,
        Action<T> record, float depth = 0f) where T : Component
    {
        if (starts.Count < pieces.Count) throw new ArgumentException("every piece needs a start", nameof(starts));
        for (int i = 0; i < pieces.Count; i++)
        {
            record(pieces[i]);
            var t = pieces[i].transform;
            t.position = starts[i].Position + new Vector3(0f, 0f, depth);
            t.eulerAngles = new Vector3(0f, 0f, starts[i].Angle);
        }
    }

    /// <summary>Screen pixels of the reference screen a world unit spans under a camera of the given size (192 at 5).</summary>
    public static float ScreenPixelsPerUnit(float orthographicSize = 5f) => Screen.height / (2f * orthographicSize);

    /// <summary>A world point as an offset from the centre of the reference screen, in its pixels.</summary>
    public static Vector2 ScreenOffset(Vector2 world, float orthographicSize = 5f) => world * ScreenPixelsPerUnit(orthographicSize);

    /// <summary>A world point on the reference screen (pixels from its bottom left), for UI and for taps.</summary>
    public static Vector2 ScreenPoint(Vector2 world, float orthographicSize = 5f)
        => new Vector2(Screen.width / 2f, Screen.height / 2f) + ScreenOffset(world, orthographicSize);

    /// <summary>The screen canvas of a level's own UI (a button of the level), over the world and under the shell's menu.</summary>
    public static GameObject LevelCanvas(string name) => ShellUi.Canvas(name, LevelCanvasOrder);

    /// <summary>Sort order of <see cref="LevelCanvas"/>.</summary>
    public const int LevelCanvasOrder = 5;

    /// <summary>
    /// Editor command of several pieces: the box collider takes the object's size, its UI rectangle's or, for a
    /// world sprite, its sprite's.
    /// </summary>
    public static void FitBoxToSize(Component c)
    {
        var box = c.GetComponent<BoxCollider2D>();
        if (box == null) return;
        if (c.transform is RectTransform rect) box.size = rect.rect.size;
        else if (c.GetComponent<SpriteRenderer>() is { sprite: { } sprite }) box.size = new Vector2(sprite.bounds.size.x, sprite.bounds.size.y);
    }

    /// <summary>Half the visible world width and height of an orthographic camera of the given size.</summary>
    public static Vector2 HalfView(float orthographicSize = 5f)
        => new(orthographicSize * Screen.width / Screen.height, orthographicSize);

    /// <summary>A background sprite that fills the camera's view, drawn behind everything.</summary>
    public static GameObject Background(string art = DefaultBackground, float orthographicSize = 5f, int order = -1000)
    {
        Vector2 half = HalfView(orthographicSize);
        var go = SpriteObject("Background", art, Vector3.zero, 2f * half.y, order);
        var sr = go.GetComponent<SpriteRenderer>();
        Bounds b = sr.sprite!.bounds;
        // Stretch to cover the view whatever the picture's aspect.
        go.transform.localScale = new Vector3(2f * half.x / b.size.x, 2f * half.y / b.size.y, 1f);
        go.transform.position = new Vector3(0f, 0f, 10f);
        return go;
    }

    /// <summary>
    /// An object with a sprite renderer whose picture's longer side is <paramref name="size"/> world units.
    /// </summary>
    public static GameObject SpriteObject(string name, string art, Vector3 position, float size, int order = 0,
        Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteOf(art, size);
        sr.sortingOrder = order;
        return go;
    }

    /// <summary>World text (font size 10 is one unit per line) at <paramref name="position"/>, drawn at <paramref name="order"/>.</summary>
    public static GameObject Text(string name, string text, Vector3 position, float fontSize, Color color, int order = 0,
        Transform? parent = null, TextAlignmentOptions alignment = TextAlignmentOptions.Center)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        var tmp = go.AddComponent<TextMeshPro>();
        tmp.text = text;
        tmp.fontSize = fontSize;
        tmp.color = color;
        tmp.alignment = alignment;
        tmp.sortingOrder = order;
        return go;
    }

    /// <summary>The catalogue's picture of <paramref name="art"/> whose longer side is <paramref name="size"/> units.</summary>
    public static Sprite SpriteOf(string art, float size)
        => Sprite.FromArt(art, Math.Clamp((int)MathF.Round(size * PixelsPerUnit), 8, MaxSpritePixels));

    /// <summary>
    /// A thin static wall from <paramref name="a"/> to <paramref name="b"/> (points of <paramref name="parent"/>'s
    /// space): a box collider of <paramref name="thickness"/> along the segment, longer by <paramref name="overlap"/>
    /// so that walls meeting at a corner leave no gap.
    /// </summary>
    public static GameObject Wall(string name, Transform parent, Vector2 a, Vector2 b, float thickness, float overlap = 0.1f)
    {
        var wall = new GameObject(name);
        wall.transform.SetParent(parent, false);
        Vector2 mid = (a + b) / 2f, d = b - a;
        wall.transform.localPosition = new Vector3(mid.x, mid.y, 0f);
        wall.transform.localEulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        wall.AddComponent<BoxCollider2D>().size = new Vector2(d.magnitude + overlap, thickness);
        return wall;
    }

    /// <summary>A box collider fitted to the object's sprite, scaled by <paramref name="fit"/>.</summary>
    public static BoxCollider2D FitBox(GameObject go, float fit = 1f, bool trigger = false)
    {
        var box = go.AddComponent<BoxCollider2D>();
        Bounds b = LocalSpriteBounds(go);
        box.size = new Vector2(b.size.x * fit, b.size.y * fit);
        box.offset = new Vector2(b.center.x, b.center.y);
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>An invisible static box (floor, wall, ceiling, the side of a container) centred on a world point.</summary>
    public static BoxCollider2D StaticBox(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(centre.x, centre.y, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    /// <summary>A circle collider fitted inside the object's sprite, scaled by <paramref name="fit"/>.</summary>
    public static CircleCollider2D FitCircle(GameObject go, float fit = 1f, bool trigger = false)
    {
        var circle = go.AddComponent<CircleCollider2D>();
        Bounds b = LocalSpriteBounds(go);
        circle.radius = 0.5f * MathF.Min(b.size.x, b.size.y) * fit;
        circle.offset = new Vector2(b.center.x, b.center.y);
        circle.isTrigger = trigger;
        return circle;
    }

    private static Bounds LocalSpriteBounds(GameObject go)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr == null || sr.sprite == null) return new Bounds(Vector3.zero, Vector3.one);
        return sr.sprite.bounds;
    }

    /// <summary>
    /// A flat silhouette of <paramref name="art"/> (the piece's home, where it must go), drawn below the pieces.
    /// </summary>
    public static GameObject Silhouette(string name, string art, Vector3 position, float size, int order = -10,
        string color = "#00000040", Transform? parent = null)
        => SpriteObject(name, Shapes.Silhouetted(art, color), position, size, order, parent);

    /// <summary>An outline of <paramref name="art"/>: the band along the picture's edge.</summary>
    public static GameObject Outline(string name, string art, Vector3 position, float size, int order = 1,
        string color = "#FFFFFF", int width = 6, Transform? parent = null)
        => SpriteObject(name, Shapes.Outlined(art, width, color), position, size, order, parent);

    /// <summary><paramref name="count"/> points on a horizontal line centred on <paramref name="center"/>.</summary>
    public static Vector3[] Row(Vector2 center, int count, float spacing)
    {
        var points = new Vector3[count];
        float start = center.x - spacing * (count - 1) * 0.5f;
        for (int i = 0; i < count; i++) points[i] = new Vector3(start + spacing * i, center.y, 0f);
        return points;
    }

    /// <summary>Grid points row by row from the top left, centred on <paramref name="center"/>.</summary>
    public static Vector3[] Grid(Vector2 center, int columns, int rows, Vector2 spacing)
    {
        var points = new Vector3[columns * rows];
        float left = center.x - spacing.x * (columns - 1) * 0.5f;
        float top = center.y + spacing.y * (rows - 1) * 0.5f;
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                points[r * columns + c] = new Vector3(left + spacing.x * c, top - spacing.y * r, 0f);
        return points;
    }

    /// <summary>
    /// <paramref name="count"/> points inside <paramref name="area"/>, at least <paramref name="minDistance"/> apart
    /// where the area allows it, the same for the same seed.
    /// </summary>
    public static Vector3[] Scatter(Rect area, int count, float minDistance, int seed)
    {
        var rng = new System.Random(seed);
        var points = new List<Vector3>(count);
        float min = minDistance;
        while (points.Count < count)
        {
            bool placed = false;
            for (int attempt = 0; attempt < 200 && !placed; attempt++)
            {
                var p = new Vector3(area.x + (float)rng.NextDouble() * area.width, area.y + (float)rng.NextDouble() * area.height, 0f);
                bool clear = true;
                foreach (var q in points)
                    if ((q - p).sqrMagnitude < min * min) { clear = false; break; }
                if (clear) { points.Add(p); placed = true; }
            }
            if (!placed) min *= 0.8f;
        }
        return points.ToArray();
    }

    /// <summary>
    /// Makes <paramref name="go"/> a snapping piece: a kinematic body, its manager, its snap distance and the
    /// pick, drop and <paramref name="correctClip"/> sounds; its place as laid out is recorded as its right position.
    /// </summary>
    public static T DragPiece<T>(GameObject go, BaseMinigame manager, float distCheck, string correctClip = "snap")
        where T : ObjectDragable
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        var drag = go.AddComponent<T>();
        drag.rb = body;
        drag.minigame = manager;
        drag.distCheck = distCheck;
        drag.pick = Clip("pick");
        drag.down = Clip("drop");
        drag.correct = Clip(correctClip);
        drag.Save();
        return drag;
    }

    /// <summary>Depth of <see cref="PieceParent"/>.</summary>
    public const float PieceDepth = 20f;

    /// <summary>
    /// The parent of a list of food pieces (<see cref="DoAnDrag"/>), <see cref="PieceDepth"/> away from the camera:
    /// such pieces step towards the camera by their sibling index (twice at creation, again when they snap), so
    /// at z = 0 the sixth one reached the camera's plane and could not be picked.
    /// </summary>
    public static Transform PieceParent(string name)
    {
        var parent = new GameObject(name).transform;
        parent.position = new Vector3(0f, 0f, PieceDepth);
        return parent;
    }

    /// <summary>Binds <paramref name="call"/> to the events of one kind of a UI event trigger, as a scene binds them.</summary>
    public static void Bind(EventTrigger trigger, EventTriggerType type, Action call)
    {
        var entry = new EventTrigger.Entry { eventID = type };
        entry.callback.AddListener(_ => call());
        trigger.triggers.Add(entry);
    }

    /// <summary>A picture with a trigger circle of <paramref name="radius"/> (a thing a tap puts down: scissors, a swatter).</summary>
    public static GameObject TriggerPicture(string name, string art, float size, int order, float radius)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = SpriteOf(art, size);
        sr.sortingOrder = order;
        var circle = go.AddComponent<CircleCollider2D>();
        circle.radius = radius;
        circle.isTrigger = true;
        return go;
    }

    /// <summary>An animator on <paramref name="go"/> whose one state plays <paramref name="clip"/> from the start.</summary>
    public static Animator OneStateAnimator(GameObject go, AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState(clip.name, clip);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>The same curve on the local x and y scale of <paramref name="path"/>.</summary>
    public static void ScaleCurve(AnimationClip clip, string path, AnimationCurve curve)
    {
        clip.SetCurve(path, typeof(Transform), "localScale.x", curve);
        clip.SetCurve(path, typeof(Transform), "localScale.y", curve);
    }

    /// <summary>A clip of the game's sound set.</summary>
    public static AudioClip? Clip(string name) => SoundCatalogue.Get(name);

    /// <summary>
    /// An animator on <paramref name="go"/> that idles, writing nothing, and plays <paramref name="clip"/> once each
    /// time <paramref name="trigger"/> is set, then idles again.
    /// </summary>
    public static Animator TriggerAnimator(GameObject go, string trigger, AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var state = controller.AddState(clip.name, clip);
        controller.AddTriggerTransition(trigger, state);
        var back = state.AddTransition(controller.FindState("Idle")!, true);
        back.exitTime = 1f;
        back.duration = 0f;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>
    /// An animator on <paramref name="go"/> answering the triggers "Drag" (grows a little) and "UnDrag" (back to
    /// its size); idle it writes nothing, so tweens on the scale are free.
    /// </summary>
    public static Animator DragAnimator(GameObject go, float grow = 1.08f)
    {
        Vector3 s = go.transform.localScale;
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var lift = new AnimationClip("Drag");
        var drop = new AnimationClip("UnDrag");
        foreach (var (axis, value) in new[] { ("x", s.x), ("y", s.y) })
        {
            lift.SetCurve("", typeof(Transform), "localScale." + axis, AnimationCurve.EaseInOut(0f, value, 0.1f, value * grow));
            // Held a little past the end so the last frame before leaving the state writes the rest size.
            var back = AnimationCurve.EaseInOut(0f, value * grow, 0.1f, value);
            back.AddKey(0.15f, value);
            drop.SetCurve("", typeof(Transform), "localScale." + axis, back);
        }
        var dragState = controller.AddState("Drag", lift);
        var undragState = controller.AddState("UnDrag", drop);
        controller.AddTriggerTransition("Drag", dragState);
        controller.AddTriggerTransition("UnDrag", undragState);
        var settle = undragState.AddTransition(controller.FindState("Idle")!, true);
        settle.exitTime = 1f;
        settle.duration = 0f;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }
}
