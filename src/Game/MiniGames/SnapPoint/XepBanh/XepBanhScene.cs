/// <summary>
/// Level 165, the cake tray: a silver tray with six paper doilies, each showing the shape of its cake; the cakes sit
/// on them as the level opens and fly off onto the table.
/// </summary>
[LevelScene("XepBanh", 165)]
public sealed class XepBanhScene : LevelScene<XepBanhScene>
{
    private const float CakeSize = 1.15f;

    /// <summary>The tray's places: three columns, two rows.</summary>
    internal static readonly Vector3[] Places = SceneKit.Grid(new Vector2(0f, 1.85f), 3, 2, new Vector2(1.5f, 1.5f));

    /// <summary>Each cake, in the order of the places, and its play pose on the table.</summary>
    internal static readonly (string Art, Vector3 Play, float PlayAngle)[] Cakes =
    {
        ("cake_slice", new Vector3(1.5f, -1.2f, 0f), -15f),
        ("cupcake", new Vector3(-1.6f, -2.9f, 0f), 10f),
        ("donut", new Vector3(0.05f, -1.55f, 0f), 25f),
        ("cookie", new Vector3(1.45f, -3.05f, 0f), -20f),
        ("pie", new Vector3(-1.55f, -1.15f, 0f), 12f),
        ("pudding", new Vector3(-0.05f, -3.3f, 0f), -8f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFF0E0", "#FAD9C8", BackgroundPattern.Checks, "#FFFFFF50", 48));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000, "#C98E62"), new Vector3(0f, -2.3f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("TrayShadow", Shapes.Shadow(500, 60), new Vector3(0f, 0.15f, 0f), 5.0f, -72);
        SceneKit.SpriteObject("Tray", Shapes.Tray(520, 360, "#D7DEE3"), new Vector3(0f, 1.85f, 0f), 5.3f, -70);
        var manager = SnapSceneKit.Manager<XepBanh_Manager>("XepBanh_Manager");

        var places = new List<XepBanh_PointSnap>();
        var cakes = new List<XepBanh_DragObject>();
        for (int i = 0; i < Cakes.Length; i++)
        {
            var (art, play, angle) = Cakes[i];
            SceneKit.SpriteObject("Doily_" + art, Shapes.Ring(130, "#FFFFFF", sw: 10, dash: 10, gap: 6), Places[i], 1.3f, -62);
            SceneKit.SpriteObject("Paper_" + art, Shapes.Circle(120, "#FFFFFFCC", "#F3EEE8"), Places[i], 1.2f, -63);
            SceneKit.Silhouette("Mark_" + art, art, Places[i], CakeSize, -60, "#A0876E88");
            places.Add(SnapSceneKit.Point<XepBanh_PointSnap>(art, Places[i]));

            // On its place as the editor left it (the solved pose), its play pose on the table.
            var cake = SnapSceneKit.Piece<XepBanh_DragObject>(art, art, Places[i], CakeSize, 0, fit: 0.8f);
            cake.SaveCorrectPosRotate();
            cake.SetPlayPose(play, angle);
            cakes.Add(cake);
        }
        manager.GatherByName(cakes, places);
    }
}
