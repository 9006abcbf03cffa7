/// <summary>
/// Level 118, packing a birthday box: an open pink box with six spots sits on the table, one present already in
/// it; the other gifts lie on the table below and each may go onto any free spot.
/// </summary>
[LevelScene("XepHopSinhNhat", 118)]
public sealed class XepHopSinhNhatScene : LevelScene<XepHopSinhNhatScene>
{
    private const float GiftSize = 1.05f;

    /// <summary>The box's spots: three columns, two rows.</summary>
    internal static readonly Vector3[] Spots = SceneKit.Grid(new Vector2(0f, 1.7f), 3, 2, new Vector2(1.45f, 1.3f));

    /// <summary>The gifts and where each lies when the level starts; the first is in the box from the start.</summary>
    internal static readonly (string Art, Vector3 Start)[] Gifts =
    {
        ("gift", Spots[0]),
        ("teddy_bear", new Vector3(-1.55f, -1.0f, 0f)),
        ("yoyo", new Vector3(0.15f, -1.6f, 0f)),
        ("lollipop", new Vector3(1.6f, -0.9f, 0f)),
        ("candy", new Vector3(-1.2f, -2.85f, 0f)),
        ("chocolate", new Vector3(1.3f, -2.75f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFE9F2", "#FFD6C2", BackgroundPattern.Stars, "#FFFFFF88", 20));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1150), new Vector3(0f, -1.6f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("BoxShadow", Shapes.Shadow(480, 60), new Vector3(0f, -0.05f, 0f), 4.9f, -52);
        SceneKit.SpriteObject("Box", Shapes.RoundBox(500, 330, "#FF8FB1", 36, "#E8668F", "#B8476C", 12),
            new Vector3(0f, 1.7f, 0f), 4.95f, -50);
        SceneKit.SpriteObject("Inside", Shapes.RoundBox(466, 296, "#FFF0F5", 26, "#FFD9E6"), new Vector3(0f, 1.7f, 0f), 4.6f, -48);
        SceneKit.SpriteObject("Bow", "ribbon", new Vector3(0f, 3.45f, 0f), 0.85f, -40);

        var manager = SnapSceneKit.Manager<XepHopSinhNhat_Manager>("XepHopSinhNhat_Manager");
        manager.right = SceneKit.Clip("correct");

        var spots = new XepHopSinhNhat_PointSnap[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            SceneKit.SpriteObject("Place_" + i, Shapes.Slot(135, 120, "#F4B6C9", r: 22), Spots[i], 1.3f, -45);
            spots[i] = SnapSceneKit.Point<XepHopSinhNhat_PointSnap>("Spot_" + i, Spots[i]);
        }

        var gifts = new List<XepHopSinhNhat_DragObject>();
        for (int i = 0; i < Gifts.Length; i++)
        {
            var (art, start) = Gifts[i];
            var gift = SnapSceneKit.Piece<XepHopSinhNhat_DragObject>("Gift_" + art, art, start, GiftSize, i + 1, fit: 0.85f);
            gift.PointSnapArray = spots;
            gifts.Add(gift);
        }
        // The present starts in the box, on the first spot of its list.
        gifts[0].correctObjectFirst = true;
        manager.GetAllDragObject(gifts);
    }
}
