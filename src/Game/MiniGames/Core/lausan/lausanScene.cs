using Brevanollo.Levels;

/// <summary>
/// Level 32, floor mopping: a tiled floor with four muddy spots, one of them under a rug; the mop stands at the
/// bottom. Each clean patch the mop stamps is a round sprite mask (the mud is drawn only outside masks, so the
/// floor shows through) with a collider on the patch layer that the spots' check boxes look for.
/// </summary>
[LevelScene("lausan", 32)]
public sealed class lausanScene : LevelScene<lausanScene>
{
    /// <summary>The layer of the clean patches.</summary>
    internal const int PatchLayer = 8;

    internal const float PatchSize = 0.9f;
    internal const float SpotSize = 1.6f;

    /// <summary>Where the mud spots lie; the second is under the rug, peeking out at its corner.</summary>
    internal static readonly Vector3[] Spots =
    {
        new(-1.4f, 2.3f, 0f), new(0.6f, 0.8f, 0f), new(-1.2f, -0.7f, 0f), new(1.3f, -1.9f, 0f),
    };

    internal static readonly Vector3 RugPlace = new(1.35f, 1.3f, -0.5f);
    internal static readonly Vector3 MopPlace = new(-0.2f, -2.75f, -1f);

    public override void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background(Shapes.Background("#EAF2F3", "#D3E2E5", BackgroundPattern.Checks, "#B0C4C933", 160));
        SceneKit.SpriteObject("Skirting", Shapes.Box(1080, 60, "#8D6E63"), new Vector3(0f, 3.75f, 5f), 5.7f, -900);
        var manager = new GameObject("lausan").AddComponent<lausan>();
        manager.LayerMaskToCheck = 1 << PatchLayer;

        var ignore = LayerMask.NameToLayer("Ignore Raycast");
        for (int i = 0; i < Spots.Length; i++)
        {
            var spot = SceneKit.SpriteObject("Mud_" + (i + 1), $"shape:dirt?w=240&h=200&n=5&seed={11 + i}&fill=%235D4037E8",
                Spots[i], SpotSize, -100);
            spot.GetComponent<SpriteRenderer>().maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            var box = spot.AddComponent<BoxCollider2D>();
            box.size = new Vector2(0.6f, 0.5f);
            box.isTrigger = true;
            spot.layer = ignore;
            manager.ListBoxCheck.Add(box);
        }

        var rug = SceneKit.SpriteObject("Rug", "shape:blanket?w=300&h=200&fill=%23EF9A9A&pcolor=%23FFFFFF", RugPlace, 2.3f, 10);
        SceneKit.FitBox(rug);
        Kinematic(rug);
        rug.AddComponent<lausan_tham>();

        var parent = new GameObject("Patches").transform;
        // The patch template lies far off the floor, where it touches no spot.
        var patch = new GameObject("CleanPatch");
        patch.transform.position = new Vector3(60f, 60f, 0f);
        patch.AddComponent<SpriteMask>().sprite = SceneKit.SpriteOf(Shapes.Circle(100, "#FFFFFF"), PatchSize);
        patch.AddComponent<CircleCollider2D>().radius = PatchSize * 0.45f;
        patch.layer = PatchLayer;

        var mopObject = SceneKit.SpriteObject("Mop", "mop", MopPlace, 2.4f, 20);
        // the head takes the finger, so the patches land where the head wipes
        var head = mopObject.AddComponent<BoxCollider2D>();
        head.size = new Vector2(1.0f, 0.8f);
        head.offset = new Vector2(0f, -0.75f);
        Kinematic(mopObject);
        var mop = mopObject.AddComponent<lausan_target>();
        mop.MaskPref = patch;
        mop.MaskParent = parent;
        mop.drop = SceneKit.Clip("drop");
        mop.clean = SceneKit.Clip("water");
    }

    private static void Kinematic(GameObject go)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
    }

    /// <summary>The world point of the mop's head centre, where the finger should hold it.</summary>
    internal static Vector3 HeadOf(lausan_target mop)
    {
        var box = mop.GetComponent<BoxCollider2D>();
        Vector3 p = mop.transform.position;
        return new Vector3(p.x + box.offset.x, p.y + box.offset.y, 0f);
    }
}
