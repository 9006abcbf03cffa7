/*
 * Builds the level's objects in code and wires the references that play runs on. The monitor and
 * its frame stay throughout; the desktop, the bin window and the final screen are shown in turn.
 * The fourth folder lifts the button's cover, the delete tap swaps the desktop for the window, the
 * bin icon reveals the hole and files, and the third swallowed file leads to the final screen. The
 * components follow these references without null checks, so they must be set here.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 112, cleaning the desktop: a computer on a desk shows a cluttered desktop of four folders and a covered
/// delete button. The selected folders uncover the button; deleting opens the recycle bin's window, whose icon
/// opens the bin: three files beside a black hole that swallows them. The frame round the screen knocks a held
/// file out of the finger.
/// </summary>
[LevelScene("XoaThuMuc", 112)]
public sealed class XoaThuMucScene : LevelScene<XoaThuMucScene>
{
    /// <summary>
    /// The monitor, frame, bin window and final screen are placed relative to this centre. The
    /// folders, delete button, bin icon, hole and files have world positions of their own, so
    /// moving the screen means moving those too.
    /// </summary>
    internal static readonly Vector3 ScreenAt = new(0f, 0.7f, 0f);
    internal static readonly Vector2 ScreenSize = new(4.7f, 3.9f);
    internal const float Bezel = 0.3f;

    /// <summary>
    /// The manager unlocks the button when its count reaches FoldersToPick, 4, so fewer positions
    /// would leave it locked. Each position needs a name at the same index in FolderNames.
    /// </summary>
    internal static readonly Vector3[] FolderAt =
    {
        new(-1.65f, 1.85f, 0f), new(-0.55f, 1.85f, 0f), new(-1.65f, 0.55f, 0f), new(-0.55f, 0.55f, 0f),
    };
    internal static readonly string[] FolderNames = { "Photos", "Music", "Games", "Notes" };
    internal static readonly Vector3 DeleteAt = new(1.25f, -0.6f, 0f);
    internal static readonly Vector3 BinAt = new(0f, 0.55f, 0f);
    internal static readonly Vector3 HoleAt = new(0.95f, 0.4f, 0f);
    /// <summary>
    /// Three files match the manager's FilesToDelete; with fewer the win would never come.
    /// </summary>
    internal static readonly Vector3[] FileAt = { new(-1.35f, 1.35f, 0f), new(-1.35f, 0.1f, 0f), new(-0.3f, -0.35f, 0f) };
    internal const float FileSize = 0.8f;

    public override void Build()
    {
        var manager = SceneKit.Open<XoaThuMuc_Manager>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Grid, "#FFFFFF40", 70));
        manager.click = SceneKit.Clip("click");
        manager.pick = SceneKit.Clip("pick");
        manager.drop = SceneKit.Clip("drop");
        manager.bh = SceneKit.Clip("whoosh");
        manager.ting = SceneKit.Clip("ding");

        Computer();
        var desktop = new GameObject("Desktop");
        for (int i = 0; i < FolderAt.Length; i++) Folder(i, desktop.transform);

        // The delete button: the manager's own collider; its picture belongs to the desktop.
        manager.transform.position = DeleteAt;
        // The manager's object stays outside the desktop because the delete tap switches the
        // desktop off, and the manager must stay active to run its closing coroutine.
        manager.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(1.7f, 0.7f);
        SceneKit.SpriteObject("DeleteButton", Shapes.Button(170, 70, "#E53935"), DeleteAt, 1.7f, 3, desktop.transform);
        SceneKit.Text("DeleteText", "Delete", DeleteAt + new Vector3(0f, 0.04f, 0f), 3.2f, Color.white, 4, desktop.transform);
        // The cover only hides the button; early taps are refused by the manager's canDelete. The
        // lock is its child and disappears with it.
        var cover = SceneKit.SpriteObject("deletePanel", Shapes.RoundBox(170, 70, "#90A4AECC", r: 16), DeleteAt, 1.72f, 5, desktop.transform);
        SceneKit.SpriteObject("Lock", Shapes.Icon("lock", "#37474F"), DeleteAt + new Vector3(0.6f, 0f, 0f), 0.45f, 6, cover.transform);
        manager.deletePanel = cover;
        // The manager's thungRac is what the delete tap hides, here the desktop; on the bin icon
        // the field of the same name is what a tap shows.
        manager.thungRac = desktop;

        manager.deletingPanel = BinWindow(manager, out var hole);
        manager.animator = hole;
        manager.finalPanel = Final();
    }

    /// <summary>The desk, the monitor and its frame: four colliders marked as the frame.</summary>
    private static void Computer()
    {
        SceneKit.SpriteObject("Desk", Shapes.TableTop(560, 180), new Vector3(0f, -3.4f, 0f), 5.6f, -40);
        SceneKit.SpriteObject("Stand", Shapes.RoundBox(80, 120, "#546E7A", r: 10), new Vector3(0f, -1.9f, 0f), 1.2f, -32);
        SceneKit.SpriteObject("Foot", Shapes.RoundBox(200, 40, "#455A64", r: 14), new Vector3(0f, -2.5f, 0f), 2f, -31);
        var outer = ScreenSize + new Vector2(2f * Bezel, 2f * Bezel);
        SceneKit.SpriteObject("Monitor", Shapes.RoundBox(530, 450, "#263238", r: 30), ScreenAt, outer.x, -30);
        SceneKit.SpriteObject("Wallpaper", Shapes.RoundBox(470, 390, "#4FC3F7", r: 8, fill2: "#0277BD"), ScreenAt, ScreenSize.x, -29);
        var frame = new GameObject("Frame");
        // The edges are centred half a bezel outside the screen: hx = 2.35 + 0.15 = 2.5 and hy =
        // 1.95 + 0.15 = 2.1, so their inner faces lie on the screen's border. They run the full
        // outer length and overlap at the corners, leaving no gap.
        float hx = ScreenSize.x / 2f + Bezel / 2f, hy = ScreenSize.y / 2f + Bezel / 2f;
        foreach (var (name, at, size) in new[]
        {
            ("Top", new Vector3(0f, hy, 0f), new Vector2(outer.x, Bezel)),
            ("Bottom", new Vector3(0f, -hy, 0f), new Vector2(outer.x, Bezel)),
            ("Left", new Vector3(-hx, 0f, 0f), new Vector2(Bezel, outer.y)),
            ("Right", new Vector3(hx, 0f, 0f), new Vector2(Bezel, outer.y)),
        })
        {
            var edge = new GameObject("Frame" + name);
            edge.transform.SetParent(frame.transform, false);
            edge.transform.position = ScreenAt + at;
            // The edges are solid, not triggers, so a file let go can land on the bottom one
            // instead of falling out of the screen.
            edge.AddComponent<BoxCollider2D>().size = size;
            edge.AddComponent<XoaThuMuc_Collider>();
        }
    }

    private static void Folder(int i, Transform desktop)
    {
        var go = SceneKit.SpriteObject("Folder_" + FolderNames[i], "folder", FolderAt[i], 0.8f, 2, desktop);
        go.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1.1f);
        SceneKit.Text("Label", FolderNames[i], FolderAt[i] + new Vector3(0f, -0.55f, 0f), 2.2f, Color.white, 3, go.transform);
        var picked = SceneKit.SpriteObject("pickedPanel", Shapes.RoundBox(100, 110, "#FFFFFF55", r: 14, stroke: "#FFFFFF", sw: 4),
            FolderAt[i] + new Vector3(0f, -0.1f, 0f), 1.1f, 1, go.transform);
        picked.SetActive(false);
        var folder = go.AddComponent<XoaThuMuc_Folder>();
        folder.pickedPanel = picked;
    }

    /// <summary>The recycle bin's window: the bin's icon, and the bin it opens (the hole and the files).</summary>
    private static GameObject BinWindow(XoaThuMuc_Manager manager, out Animator holeAnimator)
    {
        var window = SceneKit.SpriteObject("deletingPanel", Shapes.Panel(400, 320, "#FAFAFA", r: 16), ScreenAt + new Vector3(0f, -0.1f, 0f), 4.1f, 0);
        SceneKit.SpriteObject("TitleBar", Shapes.RoundBox(400, 40, "#1565C0", r: 12), ScreenAt + new Vector3(0f, 1.45f, 0f), 4.1f, 1, window.transform);
        SceneKit.Text("Title", "Recycle bin", ScreenAt + new Vector3(0f, 1.45f, 0f), 2.6f, Color.white, 2, window.transform);

        // What the icon reveals hangs under this object, switched off below. The files' Start,
        // which looks up their renderer and collider, therefore waits until the bin is opened.
        var open = new GameObject("OpenBin");
        open.transform.SetParent(window.transform, false);
        var hole = SceneKit.SpriteObject("BlackHole", Shapes.Circle(120, "#4A148C", fill2: "#000000", stroke: "#CE93D8", sw: 6), HoleAt, 1.3f, 1, open.transform);
        SceneKit.SpriteObject("Swirl", "hole", HoleAt, 0.9f, 2, hole.transform);
        var sink = hole.AddComponent<CircleCollider2D>();
        sink.radius = 0.45f;
        // A trigger lets a file enter, held or falling, and the file's OnTriggerEnter2D then does
        // the swallowing; a solid hole would stop a falling file at its rim.
        sink.isTrigger = true;
        hole.AddComponent<XoaThuMuc_BlackHole>();
        holeAnimator = HoleAnimator(hole);
        for (int i = 0; i < FileAt.Length; i++)
        {
            var go = SceneKit.SpriteObject("File_" + i, "page", FileAt[i], FileSize, 3, open.transform);
            // Half width 0.32, half height 0.384, corner cut 0.128: the slanted side runs from
            // (0.32, 0.256) to (0.192, 0.384) and takes off the top right corner.
            float w = FileSize * 0.4f, h = FileSize * 0.48f, c = FileSize * 0.16f;
            go.AddComponent<PolygonCollider2D>().SetPath(0, new[]
            {
                new Vector2(-w, -h), new Vector2(w, -h), new Vector2(w, h - c), new Vector2(w - c, h), new Vector2(-w, h),
            });
            go.AddComponent<XoaThuMuc_File>().blackHold = hole.transform;
        }
        open.SetActive(false);

        var bin = SceneKit.SpriteObject("ThungRac", "wastebasket", BinAt, 1.3f, 2, window.transform);
        bin.AddComponent<BoxCollider2D>().size = new Vector2(1.3f, 1.3f);
        bin.AddComponent<XoaThuMuc_ThungRac>().thungRac = open;
        window.SetActive(false);
        return window;
    }

    /// <summary>The hole's animator: at rest it writes nothing; "done" closes the hole.</summary>
    private static Animator HoleAnimator(GameObject hole)
    {
        var controller = new AnimatorController();
        controller.AddState("Idle");
        var close = new AnimationClip("done");
        // The empty path scales the hole itself, and the swirl as its child, from 1 to 0 in 0.6 s.
        // At normal speed that ends within the 1 s the manager waits before hiding the window.
        SceneKit.ScaleCurve(close, "", AnimationCurve.EaseInOut(0f, 1f, 0.6f, 0f));
        controller.AddState("done", close);
        var animator = hole.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    /// <summary>The clean desktop shown at the end.</summary>
    private static GameObject Final()
    {
        // Kept outside the bin window, which the manager switches off just before showing this.
        var final = new GameObject("finalPanel");
        SceneKit.SpriteObject("Check", Shapes.Icon("check", "#FFFFFF", bg: "#43A047"), ScreenAt + new Vector3(0f, 0.2f, 0f), 1.6f, 5, final.transform);
        SceneKit.SpriteObject("Sparkles", "sparkles", ScreenAt + new Vector3(1.2f, 1f, 0f), 0.8f, 5, final.transform);
        final.SetActive(false);
        return final;
    }
}
