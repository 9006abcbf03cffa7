using Brevanollo.Levels;

/// <summary>
/// Level 30, the dinosaur skeleton: a museum board shows a long-necked dinosaur's outline with the shadow of each
/// bone where it belongs; the skull and bones lie in the sand below. The scene's manager is the mirror game's.
/// </summary>
[Scene(Name)]
public sealed class GanXuongKhungLong_2Scene : ISceneBuilder
{
    /// <summary>The level id must be the first number between underscores in the name, so the prefix's own
    /// "_2" is written without its underscore here.</summary>
    public const string Name = "GanXuongKhungLong2_30_";

    internal const float SnapDistance = 0.45f;
    internal const float Depth = 20f;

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

    public void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background("shape:background?w=1080&h=1920&from=#CFE8F5&to=#F3DDB0&pattern=dots&pcolor=#FFFFFF44&psize=16");
        SceneKit.SpriteObject("Board", "shape:panel?w=520&h=400&r=30&fill=#3F5E6E&fill2=#2C4350&stroke=#1F2F38&sw=8",
            new Vector3(0f, 1.5f, 0f), 5.2f, -50);
        SceneKit.Silhouette("Outline", "sauropod", new Vector3(0.1f, 1.35f, 0f), 4.0f, -45, "#FFFFFF30");
        SceneKit.SpriteObject("Sand", "shape:roundbox?w=540&h=320&r=60&fill=#F2D29B&fill2=#E3B873&stroke=#C9975A&sw=6",
            new Vector3(0f, -2.45f, 0f), 5.4f, -45);

        var managerObject = new GameObject("LapGuongVo");
        var manager = managerObject.AddComponent<LapGuongVo>();

        var places = new GameObject("Places").transform;
        // The bones step towards the camera by their sibling index (twice) and again when they snap, so the
        // group lies deep enough to stay in front of the camera.
        var parent = new GameObject("Bones").transform;
        parent.position = new Vector3(0f, 0f, Depth);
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
        for (int i = 0; i < drags.Count; i++)
        {
            drags[i].transform.position = Starts[i].Position + new Vector3(0f, 0f, Depth);
            drags[i].transform.eulerAngles = new Vector3(0f, 0f, Starts[i].Angle);
        }
    }
}
