/*
 * Builds the nail-driving level in code and wires its parts together. Build creates the nail
 * manager, then the overlay, then the hammer, because CaiBua is handed references to the other
 * two. In play, the hammer's collision pushes a tagged nail down, and once it is within 0.2 of
 * MinY the hammer calls DongDinh.Remove, which brings in the next nail. The constants are also
 * read by DongDinhSolution to aim its strikes, so moving the plank, nails or hammer here moves
 * those too.
 */
using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 26, nail driving: a plank on a workbench with a nail standing in it, three more waiting to slide in one
/// after another, and a hammer lying on the plank.
/// </summary>
[LevelScene("DongDinh", 26)]
public sealed class DongDinhScene : LevelScene<DongDinhScene>
{
    internal const float PlankTop = -1.1f;
    /// <summary>
    /// Sprites and colliders are placed by their middle, so MinY is -1.1 + 0.06 - 0.7 = -1.74 and a
    /// fresh nail's middle stands at -0.74.
    /// </summary>
    internal const float NailLength = 1.4f;

    /// <summary>The flush height of a nail's middle: its head just on the plank.</summary>
    internal const float MinY = PlankTop + 0.06f - NailLength / 2f;

    /// <summary>How far above flush a nail stands at the start.</summary>
    internal const float StandOut = 1.0f;

    internal const float FirstX = -2.0f;
    /// <summary>
    /// Remove adds this to the manager's offset for each nail that follows, so the four are struck
    /// at x = -2.0, -1.65, -1.3 and -0.95.
    /// </summary>
    internal const float Step = 0.35f;
    internal const int NailCount = 4;

    /// <summary>Where the waiting nails stand, off the screen to the right.</summary>
    internal const float WaitingX = 3.6f;

    internal static readonly Vector2 HeadSize = new(0.55f, 0.75f);
    internal const float HandleLength = 1.7f;
    /// <summary>
    /// The head is 0.75 high, so from y = -0.7 its underside is at -1.075, just clear of the plank.
    /// </summary>
    internal static readonly Vector3 HammerStart = new(0.75f, PlankTop + 0.4f, 0f);

    public override void Build()
    {
        var camera = SceneKit.MainCamera();
        var shaker = camera.gameObject.AddComponent<CameraShaker>();
        SceneKit.Background(Shapes.Background("#D7B48A", "#B98A5C", BackgroundPattern.Stripes, "#FFFFFF18", 140));
        SceneKit.SpriteObject("Saw", "saw", new Vector3(-1.3f, 2.2f, 0f), 2f, -70);
        SceneKit.SpriteObject("Wrench", "wrench", new Vector3(1.5f, 2.3f, 0f), 1.3f, -70);
        SceneKit.SpriteObject("Bench", Shapes.TableTop(1080, 600), new Vector3(0f, -3.2f, 0f), 6f, -60);
        var plank = SceneKit.SpriteObject("Plank", Shapes.RoundBox(560, 150, "#C68B59", r: 10, fill2: "#9C6238", stroke: "#6D4325", sw: 6),
            new Vector3(0f, PlankTop - 0.75f, 0f), 5.6f, 20);
        // Centred 0.75 below PlankTop and 1.5 high, the collider has its upper face exactly at
        // PlankTop.
        var board = plank.AddComponent<BoxCollider2D>();
        board.size = new Vector2(5.6f, 1.5f);

        // The screen's edges hold a hammer let go in flight, so it falls back onto the bench.
        Vector2 half = SceneKit.HalfView();
        Wall("WallLeft", new Vector2(-half.x - 0.5f, 0f), new Vector2(1f, 2f * half.y));
        Wall("WallRight", new Vector2(half.x + 0.5f, 0f), new Vector2(1f, 2f * half.y));
        Wall("WallTop", new Vector2(0f, 3.8f + 0.5f), new Vector2(2f * half.x + 2f, 1f));

        var manager = new GameObject(nameof(DongDinh)).AddComponent<DongDinh>();
        manager.disBtwTwoNail = Step;
        // Must match the first nail's x, since Remove counts on from it and the solution waits for
        // the nail to stand there.
        manager.offset = FirstX;
        for (int i = 0; i < NailCount; i++)
        {
            float x = i == 0 ? FirstX : WaitingX;
            var nail = SceneKit.SpriteObject("Nail_" + (i + 1), Shapes.Nail(), new Vector3(x, MinY + StandOut, 0f), NailLength, 10);
            // CaiBua only drives objects with this tag; anything else gets the ground sound.
            nail.tag = "target01";
            var box = nail.AddComponent<BoxCollider2D>();
            box.size = new Vector2(NailLength * 0.2f, NailLength);
            manager.nails.Add(nail);
            // The waiting nails share one spot and stay inactive until Remove activates each in
            // list order.
            if (i > 0) nail.SetActive(false);
        }

        var overlay = SceneKit.LevelCanvas("Overlay");
        var group = overlay.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
        group.interactable = false;
        var tint = ShellUi.Panel(ShellUi.Stretch(overlay.transform, "Tint"), new Color(0.55f, 0f, 0f, 0.3f));
        tint.raycastTarget = false;
        var face = new GameObject("Dizzy", typeof(RectTransform));
        var faceRect = (RectTransform)face.transform;
        faceRect.SetParent(overlay.transform, false);
        faceRect.sizeDelta = new Vector2(420f, 420f);
        var faceImage = face.AddComponent<Image>();
        faceImage.sprite = SceneKit.UiSprite("dizzy_face", new Vector2(420f, 420f));
        faceImage.raycastTarget = false;
        // Stays off until CaiBua activates it on the 36th press and fades the group in from alpha
        // 0.
        overlay.SetActive(false);

        // The root's origin is the centre of the head, with the handle reaching right from it.
        var hammer = new GameObject("CaiBua");
        hammer.transform.position = HammerStart;
        SceneKit.SpriteObject("Handle", Shapes.RoundBox(170, 24, "#E0A060", r: 12, fill2: "#B7773B", stroke: "#7A4A22", sw: 4),
            HammerStart + new Vector3(HandleLength / 2f, 0f, 0f), HandleLength, 30, hammer.transform);
        SceneKit.SpriteObject("Head", Shapes.RoundBox(55, 75, "#9EA7AD", r: 8, fill2: "#6B757B", stroke: "#455A64", sw: 4),
            HammerStart, HeadSize.y, 31, hammer.transform);
        var head = hammer.AddComponent<BoxCollider2D>();
        head.size = HeadSize;
        var grip = hammer.AddComponent<BoxCollider2D>();
        grip.size = new Vector2(HandleLength, 0.4f);
        grip.offset = new Vector2(HandleLength / 2f, 0f);
        // As a trigger the handle can be grabbed but knocks against nothing, so only the head
        // strikes.
        grip.isTrigger = true;
        // Added before CaiBua, whose Awake fetches the body.
        var body = hammer.AddComponent<Rigidbody2D>();
        body.freezeRotation = true;
        body.sharedMaterial = new PhysicsMaterial2D("Steel") { bounciness = 0.1f, friction = 0.6f };
        var bua = hammer.AddComponent<CaiBua>();
        bua.shaker = shaker;
        bua.dongDinh = manager;
        // A hit at the full 29 units a second sinks a nail 0.348, so a nail standing 1.0 proud
        // takes three.
        bua.pushMultiplier = 0.012f;
        bua.minY = MinY;
        bua.minVel = 10f;
        bua.hitGround = SceneKit.Clip("thud");
        bua.hitNail = SceneKit.Clip("clang");
        bua.cv = group;
        bua.hitEff = SceneKit.Burst("HitEffect", "sparkles", Vector3.zero, 8, 0.25f, 2.5f, 40, playOnAwake: false);
    }

    private static void Wall(string name, Vector2 centre, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(centre.x, centre.y, 0f);
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
