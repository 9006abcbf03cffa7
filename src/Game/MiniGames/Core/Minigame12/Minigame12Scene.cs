using Brevanollo.Engine.UI;

/// <summary>
/// Level 12, hang up the tools: a pegboard shows the outlines of six tools; the tools lie in a shelf along the
/// bottom that a sideways swipe scrolls. Pulling a tool up out of the shelf frees it; the tools do not snap, and
/// the level is won at the first release with every tool over its own outline. The bulb lights up the outlines.
/// </summary>
[LevelScene("Minigame12", 12)]
public sealed class Minigame12Scene : LevelScene<Minigame12Scene>
{
    /// <summary>The tools in the order they lie in the shelf, and where their outlines are.</summary>
    internal static readonly (string Art, Vector2 Outline)[] Tools =
    {
        ("wrench", new Vector2(0f, 2.3f)),
        ("hammer", new Vector2(-1.6f, 0.5f)),
        ("paintbrush", new Vector2(1.6f, 2.3f)),
        ("saw", new Vector2(0f, 0.5f)),
        ("screwdriver", new Vector2(-1.6f, 2.3f)),
        ("scissors", new Vector2(1.6f, 0.5f)),
    };

    internal const float ToolSize = 1.25f;
    internal static readonly Vector2 ShelfCentre = new(0f, -3.05f);
    internal static readonly Vector2 ShelfSize = new(5.625f, 1.7f);
    internal const float Gap = 0.3f;

    /// <summary>How close to its outline a tool must lie (the game's default is 3 units, most of the board).</summary>
    internal const float RangeCheck = 0.4f;

    internal static readonly Vector2 BulbPosition = new(2.05f, -1.6f);
    internal const float BulbSize = 0.7f;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame12>(Shapes.Background("#E4F0F7", "#CFE2EE", BackgroundPattern.Grid, "#FFFFFF55", 30));
        SceneKit.SpriteObject("Pegboard", Shapes.Panel(540, 460, "#C99A6B", r: 28, stroke: "#8E6541", sw: 10), new Vector3(0f, 1.4f, 0f), 5.3f, -30);
        SceneKit.SpriteObject("Holes", Shapes.Background("#00000000", "#00000000", BackgroundPattern.Dots, "#7A552F66", 22, 500, 420), new Vector3(0f, 1.4f, 0f), 4.9f, -29);

        var canvas = WorldCanvas.Create();
        var outlines = new List<MG12_Dropzone>();
        foreach (var (art, at) in Tools)
        {
            var image = WorldCanvas.Picture(canvas.transform, "Outline_" + art, Shapes.Outlined(art, 6, "#FFFFFF"), at, new Vector2(ToolSize, ToolSize));
            image.color = new Color(1f, 1f, 1f, 0.85f);
            WorldCanvas.FitBox(image.rectTransform, trigger: true);
            var zone = image.gameObject.AddComponent<MG12_Dropzone>();
            zone.hint = new Color(1f, 0.84f, 0.2f, 1f);
            outlines.Add(zone);
        }

        // The shelf: a scroll view over a row of the tools; a swipe over the shelf or a tool scrolls it.
        var view = WorldCanvas.Rect(canvas.transform, "Shelf", ShelfCentre, ShelfSize);
        var plank = view.gameObject.AddComponent<Image>();
        plank.sprite = SceneKit.SpriteOf(Shapes.Shelf(560, 170, "#B07A48"), ShelfSize.x);
        plank.raycastTarget = false;
        view.gameObject.AddComponent<RectMask2D>();
        WorldCanvas.FitBox(view, trigger: true);
        var content = WorldCanvas.Rect(view, "Content", Vector2.zero, new Vector2(0f, ShelfSize.y));
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0f, 0.5f);
        content.anchoredPosition = Vector2.zero;
        var row = content.gameObject.AddComponent<HorizontalLayoutGroup>();
        int pad = (int)(Gap * WorldCanvas.UnitsPerWorld);
        row.padding = new RectOffset(pad, pad, 0, 0);
        row.spacing = Gap * WorldCanvas.UnitsPerWorld;
        row.childAlignment = TextAnchor.MiddleLeft;
        row.childControlWidth = row.childControlHeight = false;
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        content.gameObject.AddComponent<ContentSizeFitter>().horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        view.gameObject.AddComponent<MG12_ObjectHolder>().scroll = scroll;

        for (int i = 0; i < Tools.Length; i++)
        {
            var image = WorldCanvas.Picture(content, Tools[i].Art, Tools[i].Art, Vector2.zero, new Vector2(ToolSize, ToolSize));
            var body = image.gameObject.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 0f;
            image.gameObject.AddComponent<BoxCollider2D>().isTrigger = true;
            var piece = image.gameObject.AddComponent<MG12_DragableObject>();
            piece.ResetCollider();
            piece.id = outlines[i].id = i;
            piece.dropzone = outlines[i];
            piece.canvas = canvas.transform;
            piece.scrollview = view;
            piece.rangeCheck = RangeCheck;
        }
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);

        var button = HintBulb.Create(BulbPosition, BulbSize);
        foreach (var zone in outlines) button.onClick.AddListener(zone.Hint);
    }
}
