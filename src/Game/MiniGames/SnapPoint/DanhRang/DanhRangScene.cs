using Brevanollo.Levels;

/// <summary>
/// Level 167, brushing a tooth: a big yellowed tooth with five brown stains (trigger circles without bodies) and a
/// toothbrush below it, whose head carries a circle collider and a kinematic body, so each pass into a stain is a
/// trigger entry.
/// </summary>
[LevelScene("DanhRang", 167)]
public sealed class DanhRangScene : LevelScene<DanhRangScene>
{
    internal static readonly Vector3 ToothAt = new(0f, 0.75f, 0f);

    internal static readonly Vector3[] Stains =
    {
        new(-0.9f, 1.6f, 0f), new(0.8f, 1.8f, 0f), new(0f, 0.7f, 0f), new(-0.7f, -0.3f, 0f), new(0.75f, -0.2f, 0f),
    };

    internal static readonly Vector3 BrushAt = new(1.3f, -3.0f, 0.5f);

    /// <summary>Where the brush's head lies from the brush's own position.</summary>
    internal static readonly Vector2 HeadOffset = new(-0.4f, 0.6f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Gum", Shapes.RoundBox(460, 160, "#F48FB1", r: 70, fill2: "#EC407A"), new Vector3(0f, -1.55f, 0f), 4.2f, -30);

        var toothGo = SceneKit.SpriteObject("Tooth", "tooth", ToothAt, 4.6f, -10);
        var tooth = toothGo.GetComponent<SpriteRenderer>();
        tooth.color = new Color(0.93f, 0.86f, 0.6f, 1f);

        var manager = new GameObject("DanhRang_DirtyPieceManager").AddComponent<DanhRang_DirtyPieceManager>();
        manager.spriteRendererTooth = tooth;
        manager.clipDanhRang = SceneKit.Clip("scrape");
        manager.meokeu = SceneKit.Clip("perfect");

        var pieces = new DanhRang_DirtyPiece[Stains.Length];
        for (int i = 0; i < Stains.Length; i++)
        {
            var go = SceneKit.SpriteObject("Dirty_" + (i + 1), Shapes.Dirt(160, 160, "#8D6E3F", n: 6, seed: 11 + i), Stains[i], 0.9f, 5);
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = 0.35f;
            circle.isTrigger = true;
            pieces[i] = go.AddComponent<DanhRang_DirtyPiece>();
        }
        manager.dirtyPieces = pieces;

        var brush = SceneKit.SpriteObject("DanhRang_ToolBrush", "toothbrush", BrushAt, 2.0f, 20);
        var head = brush.AddComponent<CircleCollider2D>();
        head.radius = 0.32f;
        head.offset = HeadOffset;
        brush.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        brush.AddComponent<DanhRang_ToolBrush>();
    }

    /// <summary>Where the brush's head is now.</summary>
    internal static Vector3 Head(Transform brush) => new(brush.position.x + HeadOffset.x, brush.position.y + HeadOffset.y, 0f);
}
