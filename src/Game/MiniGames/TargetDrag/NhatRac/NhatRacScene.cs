using Brevanollo.Levels;

/// <summary>
/// Level 87, picking up litter: five bits of litter lie on a lawn in a park; a bin stands at the top, behind the
/// lawn. Litter lifted above the bin and let go drops in; let go lower it falls back onto the path.
/// </summary>
[LevelScene("NhatRac", 87)]
public sealed class NhatRacScene : LevelScene<NhatRacScene>
{
    /// <summary>The litter: picture and pick-up sound of each type.</summary>
    internal static readonly (string Art, string Pick)[] Litter =
    {
        ("banana", "squish"),
        ("newspaper", "paper_rustle"),
        ("canned_food", "tap"),
        ("cup_with_straw", "pop_small"),
        ("takeout_box", "paper_touch"),
    };

    /// <summary>Picture size at scale 1; the items are drawn at scale <see cref="ItemScale"/> less the depth.</summary>
    internal const float PictureSize = 0.42f;
    internal const float ItemScale = 2.5f;

    internal const float BinFloor = 1.9f;
    internal const float BinWidth = 2.8f;
    internal const float WallTop = 3.2f;
    internal const float TriggerTop = 3.5f;
    internal const float GroundTop = -3.6f;

    public override void Build()
    {
        var manager = SceneKit.Open<NhatRac_Manager>(Shapes.Background("#C8E6C9", "#81C784", BackgroundPattern.Dots, "#FFFFFF30", 60));
        manager.drop = SceneKit.Clip("drop");
        manager.pick = Litter.Select(l => SceneKit.Clip(l.Pick)).ToArray();

        // The project's matrix: "NoCol" meets neither itself nor "ColNoCol".
        int low = LayerMask.NameToLayer(NhatRac_Rac.LowLayer);
        int high = LayerMask.NameToLayer(NhatRac_Rac.HighLayer);

        Bin(manager, high);

        var ground = SceneKit.SpriteObject("Path", Shapes.RoundBox(600, 70, "#BCAAA4", r: 10, stroke: "#8D6E63", sw: 4),
            new Vector3(0f, GroundTop - 0.3f, 0f), 6f, -5);
        var strip = ground.AddComponent<BoxCollider2D>();
        strip.size = new Vector2(6f, 0.6f);
        strip.isTrigger = true;
        ground.AddComponent<NhatRac_Ground>();

        var items = new NhatRac_Rac[Litter.Length];
        for (int i = 0; i < Litter.Length; i++)
        {
            var go = SceneKit.SpriteObject(Litter[i].Art, Litter[i].Art, Vector3.zero, PictureSize, 4);
            go.transform.localScale = new Vector3(ItemScale, ItemScale, 1f);
            go.layer = low;
            SceneKit.FitBox(go, 0.85f);
            var body = go.AddComponent<Rigidbody2D>();
            body.isKinematic = true;
            items[i] = go.AddComponent<NhatRac_Rac>();
            items[i].type = i;
        }
        manager.rac = items;
    }

    /// <summary>
    /// The bin: its back behind the litter in it, its front below the rim over it, walls and a floor on the
    /// high layer, and the manager's trigger filling it up to the top of the play area.
    /// </summary>
    private static void Bin(NhatRac_Manager manager, int high)
    {
        float half = BinWidth / 2f;
        float middle = (BinFloor + WallTop) / 2f;
        manager.transform.position = new Vector3(0f, middle, 0f);
        SceneKit.SpriteObject("Back", Shapes.RoundBox(280, 140, "#37474F", r: 14), new Vector3(0f, middle, 0f), BinWidth + 0.1f, 1);
        SceneKit.SpriteObject("Front", Shapes.RoundBox(290, 44, "#2E7D32", fill2: "#1B5E20", r: 12, stroke: "#A5D6A7", sw: 4),
            new Vector3(0f, BinFloor + 0.02f, 0f), BinWidth + 0.2f, 3);
        SceneKit.SpriteObject("Sign", "recycle", new Vector3(0f, BinFloor + 0.03f, 0f), 0.36f, 3);
        SceneKit.SpriteObject("Rim", Shapes.RoundBox(300, 14, "#A5D6A7", r: 7), new Vector3(0f, WallTop, 0f), BinWidth + 0.3f, 3);
        Solid("Floor", new Vector3(0f, BinFloor - 0.15f, 0f), new Vector2(BinWidth, 0.3f), high);
        Solid("LeftWall", new Vector3(-half, middle, 0f), new Vector2(0.12f, WallTop - BinFloor), high);
        Solid("RightWall", new Vector3(half, middle, 0f), new Vector2(0.12f, WallTop - BinFloor), high);
        var inside = manager.gameObject.AddComponent<BoxCollider2D>();
        inside.isTrigger = true;
        inside.size = new Vector2(BinWidth - 0.15f, TriggerTop - BinFloor);
        inside.offset = new Vector2(0f, (BinFloor + TriggerTop) / 2f - middle);
    }

    private static void Solid(string name, Vector3 at, Vector2 size, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        go.AddComponent<BoxCollider2D>().size = size;
    }
}
