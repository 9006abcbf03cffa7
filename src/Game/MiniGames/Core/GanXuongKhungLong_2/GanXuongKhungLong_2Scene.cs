/// <summary>
/// Level 30, the dinosaur skeleton: a museum board shows a long-necked dinosaur's outline with the shadow of each
/// bone where it belongs; the skull and bones lie in the sand below. The game has no manager of its own: the
/// scene carries the kit's manager of food pieces. Its name is "GanXuongKhungLong2_30_": the prefix's own "_2"
/// drops its underscore, since the id must be the first number between underscores.
/// </summary>
[LevelScene("GanXuongKhungLong_2", 30)]
public sealed class GanXuongKhungLong_2Scene : LevelScene<GanXuongKhungLong_2Scene>
{
    internal const float SnapDistance = 0.45f;
    internal const float Depth = SceneKit.PieceDepth;

    /// <summary>Bone art, place and size, in the order of the manager's list.</summary>
    internal static readonly (string Art, Vector3 Place, float Size)[] Bones =
    {
        ("skull", new Vector3(-0.5f, 3.0f, 0f), 0.7f),
        ("bone", new Vector3(-1.2f, 2.3f, 0f), 0.75f),
        ("bone", new Vector3(-0.75f, 1.05f, 0f), 0.8f),
        ("bone", new Vector3(0.4f, 1.0f, 0f), 0.8f),
        ("bone", new Vector3(1.55f, 0.35f, 0f), 0.75f),
        ("bone", new Vector3(-1.25f, -0.05f, 0f), 0.7f),
        ("bone", new Vector3(0.5f, -0.05f, 0f), 0.7f),
    };

    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(1.6f, -3.3f, 0f), 20f),
        (new Vector3(-1.8f, -1.55f, 0f), 60f),
        (new Vector3(0.1f, -1.5f, 0f), 300f),
        (new Vector3(-0.4f, -3.5f, 0f), 110f),
        (new Vector3(1.75f, -1.8f, 0f), 200f),
        (new Vector3(-1.9f, -3.05f, 0f), 140f),
        (new Vector3(0.35f, -2.55f, 0f), 75f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<DoAnDragManager>(Shapes.Background("#CFE8F5", "#F3DDB0", BackgroundPattern.Dots, "#FFFFFF44", 16));
        SceneKit.SpriteObject("Board", Shapes.Panel(520, 400, "#3F5E6E", r: 30, fill2: "#2C4350", stroke: "#1F2F38", sw: 8),
            new Vector3(0f, 1.5f, 0f), 5.2f, -50);
        SceneKit.Silhouette("Outline", "sauropod", new Vector3(0.1f, 1.35f, 0f), 4.0f, -45, "#FFFFFF30");
        SceneKit.SpriteObject("Sand", Shapes.RoundBox(540, 320, "#F2D29B", r: 60, fill2: "#E3B873", stroke: "#C9975A", sw: 6),
            new Vector3(0f, -2.45f, 0f), 5.4f, -45);

        var places = new GameObject("Places").transform;
        var parent = SceneKit.PieceParent("Bones");
        var drags = new List<DoAnDrag>();
        for (int i = 0; i < Bones.Length; i++)
        {
            var (art, place, size) = Bones[i];
            SceneKit.Silhouette("Place_" + i, art, place, size, -30, "#FFFFFF70", places);
            var go = SceneKit.SpriteObject("Bone_" + i, art, place + new Vector3(0f, 0f, Depth), size, 5, parent);
            SceneKit.FitBox(go, 0.8f);
            var drag = SceneKit.DragPiece<GanXuongKhungLong_2_target>(go, manager, SnapDistance, "snap");
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
        SceneKit.RecordHomesAndScatter(drags, Starts, drag => drag.Save(), Depth);
    }
}
