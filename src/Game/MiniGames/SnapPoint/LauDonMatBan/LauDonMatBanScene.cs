using Brevanollo.Engine.UI;
using Brevanollo.Levels;

/// <summary>
/// Level 171, tidying a table: on a wooden table a newspaper with a banana lying on it, a cup standing on a
/// gingham mat, stains on the banana, on the mat and on the wood, two more stains hidden under the mat's
/// bottom-right corner and two on the newspaper (one under the banana); a bin and a cloth below the table. Every
/// piece is a UI image on a world canvas with a 2D collider: the litter and the cloth carry kinematic bodies,
/// the stains and the bin are triggers on "Ignore Raycast" (a press passes through them to what lies beneath).
/// </summary>
[LevelScene("LauDonMatBan", 171)]
public sealed class LauDonMatBanScene : LevelScene<LauDonMatBanScene>
{
    private const string TableWood = "#D7B48A";

    /// <summary>Canvas units (reference pixels) of the mat's page; whole numbers keep its corner points exact.</summary>
    internal static readonly Vector2 MatPage = new(880f, 560f);

    internal static readonly Vector2 MatAt = new(0f, -1.35f);

    /// <summary>Side of the corner's hot spot, canvas units.</summary>
    internal const float HotSpotSide = 190f;

    internal static readonly Vector2 ClothAt = new(-1.75f, -3.6f);
    internal static readonly Vector2 BinAt = new(1.85f, -3.5f);

    /// <summary>The litter: name, picture, place, size (world units).</summary>
    internal static readonly (string Name, string Art, Vector2 At, float Size) Newspaper = ("Trash_Newspaper", "newspaper", new(-1.0f, 2.15f), 1.9f);
    internal static readonly (string Name, string Art, Vector2 At, float Size) Banana = ("Trash_Banana", "banana", new(-0.15f, 1.65f), 1.3f);
    internal static readonly (string Name, string Art, Vector2 At, float Size) Cup = ("Trash_Cup", "cup_with_straw", new(-1.3f, -0.9f), 1.1f);

    /// <summary>Side of a stain, world units.</summary>
    internal const float StainSize = 0.78f;

    internal static readonly Vector2[] UnderMatStains = { new(1.6f, -2.3f), new(1.1f, -2.45f) };
    internal static readonly Vector2[] NewspaperStains = { new(-1.45f, 2.6f), new(-0.45f, 1.75f) };
    internal static readonly Vector2 BananaStain = new(0.05f, 1.5f);
    internal static readonly Vector2 MatStain = new(0.5f, -0.75f);
    internal static readonly Vector2[] TableStains = { new(1.5f, 2.75f), new(1.45f, 0.95f) };
    internal static readonly Vector2[] Sparkles = { new(-1.4f, 2.3f), new(1.35f, 1.9f), new(-0.9f, -1.2f), new(1.2f, -1.7f) };

    public override void Build()
    {
        var camera = SceneKit.Open(Shapes.Background("#EFEBE9", "#D7CCC8", BackgroundPattern.Stripes, "#FFFFFF44", 30));
        SceneKit.SpriteObject("Table", Shapes.TableTop(540, 700, TableWood), new Vector3(0f, 0.3f, 2f), 7.0f, -40);
        var manager = new GameObject(nameof(LauDonMatBan_Manager)).AddComponent<LauDonMatBan_Manager>();
        manager.clipLau = SceneKit.Clip("scrape");
        manager.clipToTrash = SceneKit.Clip("drop");
        manager.ripping = SceneKit.Clip("rip");

        // drawn in the order made: what lies beneath first
        var canvas = SceneKit.WorldCanvas("TableCanvas", camera, 10);
        var stains = new List<LauDonMatBan_VetBan>();
        var under = Stains(canvas, "Stain_UnderMat", UnderMatStains, "#4E342E", 40, false, stains);
        var tham = Mat(canvas, under);
        var matStain = Stains(canvas, "Stain_Mat", new[] { MatStain }, "#5D4037", 50, true, stains)[0];
        var cup = Litter(canvas, Cup);
        var newspaper = Litter(canvas, Newspaper);
        newspaper.topVetBanArray = Stains(canvas, "Stain_Newspaper", NewspaperStains, "#5D4037", 60, false, stains);
        var banana = Litter(canvas, Banana);
        banana.topVetBanArray = Stains(canvas, "Stain_Banana", new[] { BananaStain }, "#6D4C41", 70, true, stains);
        banana.bottomTrashObjectArray = newspaper;
        Stains(canvas, "Stain_Table", TableStains, "#4E342E", 80, true, stains);
        tham.topTrash = cup;
        tham.topVetBan = matStain;

        var bin = SceneKit.UiImage("LauDonMatBan_Trash", canvas.transform, "wastebasket", BinAt, Px(new Vector2(1.2f, 1.2f)));
        bin.gameObject.layer = 2;
        var binBox = bin.gameObject.AddComponent<BoxCollider2D>();
        binBox.size = Px(new Vector2(0.9f, 0.9f));
        binBox.isTrigger = true;
        bin.gameObject.AddComponent<LauDonMatBan_Trash>();

        var stars = new Transform[Sparkles.Length];
        for (int i = 0; i < Sparkles.Length; i++)
        {
            var star = SceneKit.UiImage("Star_" + (i + 1), canvas.transform, "sparkles", Sparkles[i], Px(new Vector2(0.9f, 0.9f)));
            star.gameObject.SetActive(false);
            stars[i] = star.transform;
        }

        string clothArt = Shapes.RoundBox(200, 140, "#4DD0E1", r: 26, fill2: "#00ACC1", stroke: "#E0F7FA", sw: 5, dash: 12, gap: 8);
        var cloth = SceneKit.UiImage("LauDonMatBan_Khan", canvas.transform, clothArt, ClothAt, Px(new Vector2(1.3f, 0.9f)));
        cloth.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var khan = cloth.gameObject.AddComponent<LauDonMatBan_Khan>();
        khan.AddBoxCollider();
        cloth.GetComponent<BoxCollider2D>().size = Px(new Vector2(1.0f, 0.7f));

        manager.trashObjects = new[] { newspaper, banana, cup };
        manager.vetBans = stains.ToArray();
        manager.tham = tham;
        manager.stars01 = stars;
    }

    /// <summary>World units to canvas units.</summary>
    internal static Vector2 Px(Vector2 world) => world * SceneKit.ScreenPixelsPerUnit();

    private static LauDonMatBan_VetBan[] Stains(Canvas canvas, string name, Vector2[] at, string color, int seed, bool free,
        List<LauDonMatBan_VetBan> all)
    {
        var made = new LauDonMatBan_VetBan[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            var image = SceneKit.UiImage($"{name}_{i + 1}", canvas.transform, Shapes.Dirt(160, 160, color, n: 9, seed: seed + i),
                at[i], Px(new Vector2(StainSize, StainSize)));
            image.gameObject.layer = 2;
            var stain = image.gameObject.AddComponent<LauDonMatBan_VetBan>();
            stain.AddBoxCollider();
            image.GetComponent<BoxCollider2D>().isTrigger = true;
            stain.IsCanRemove = free;
            made[i] = stain;
            all.Add(stain);
        }
        return made;
    }

    private static LauDonMatBan_TrashObject Litter(Canvas canvas, (string Name, string Art, Vector2 At, float Size) piece)
    {
        var image = SceneKit.UiImage(piece.Name, canvas.transform, piece.Art, piece.At, Px(new Vector2(piece.Size, piece.Size)));
        image.gameObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var trash = image.gameObject.AddComponent<LauDonMatBan_TrashObject>();
        trash.AddBoxCollider();
        image.GetComponent<BoxCollider2D>().size *= 0.85f;
        return trash;
    }

    /// <summary>
    /// The gingham mat on the page curl, covered (not liftable) at the start: its own box collider, and a hot spot
    /// over its bottom-right corner, with a folded-corner mark on the face, whose press and release run the curl.
    /// </summary>
    private static LauDonMatBan_Tham Mat(Canvas canvas, LauDonMatBan_VetBan[] under)
    {
        var root = SceneKit.UiRect("LauDonMatBan_Tham", canvas.transform, MatAt, MatPage);
        Sprite face = SceneKit.UiSprite(MatArt("#B58B84", "#E8DCD3AA"), MatPage);
        Sprite back = SceneKit.UiSprite(Shapes.Box(880, 560, "#EFE3CF"), MatPage);
        var tham = CurlPage.Build<LauDonMatBan_Tham>(root, canvas, MatPage, face, back);
        tham.interactable = false;
        tham.rootImage = tham.Left;
        tham.spriteOk = SceneKit.UiSprite(MatArt("#E53935", "#FFFFFFCC"), MatPage);
        tham.bottomVetBanArray = under;
        root.gameObject.AddComponent<BoxCollider2D>().size = MatPage;

        // the corner turned over a little: the wood it bares and the folded flap, two right triangles on the face
        CornerMark(tham.Left!, "BaredCorner", Shapes.Triangle(200, 100, TableWood), 0.25f, 225f);
        CornerMark(tham.Left!, "FoldedCorner", Shapes.Triangle(200, 100, "#EFE3CF"), 0.75f, 45f);

        Vector2 half = MatPage / 2f;
        Vector2 spot = MatAt + (new Vector2(half.x, -half.y) + new Vector2(-HotSpotSide / 2f, HotSpotSide / 2f)) / SceneKit.ScreenPixelsPerUnit();
        var hotSpot = SceneKit.UiRect("RightHotPot", root, spot, new Vector2(HotSpotSide, HotSpotSide));
        hotSpot.gameObject.AddComponent<BoxCollider2D>().size = new Vector2(HotSpotSide, HotSpotSide);
        CurlPage.BindHotSpot(hotSpot.gameObject, tham);
        tham.rightHotPot = hotSpot.gameObject;
        return tham;
    }

    /// <summary>A right triangle whose long side runs across the face's bottom-right corner, <paramref name="inward"/>
    /// of the mark's size from the corner, turned by <paramref name="angle"/> (45: its right angle towards the middle).</summary>
    private static void CornerMark(Image face, string name, string art, float inward, float angle)
    {
        const float a = 110f;
        var mark = new GameObject(name, typeof(RectTransform));
        var rect = (RectTransform)mark.transform;
        rect.SetParent(face.transform, false);
        rect.anchorMin = rect.anchorMax = new Vector2(1f, 0f);
        rect.sizeDelta = new Vector2(a * 1.4142f, a / 1.4142f);
        rect.anchoredPosition = new Vector2(-inward * a, inward * a);
        rect.localEulerAngles = new Vector3(0f, 0f, angle);
        var image = mark.AddComponent<Image>();
        image.sprite = SceneKit.UiSprite(art, rect.sizeDelta);
        image.raycastTarget = false;
    }

    private static string MatArt(string cloth, string checks)
        => Shapes.Background(cloth, cloth, BackgroundPattern.Checks, checks, 40, 880, 560);
}
