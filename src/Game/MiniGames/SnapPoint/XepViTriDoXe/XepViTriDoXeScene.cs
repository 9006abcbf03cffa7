/// <summary>
/// Level 164, the car park: five bays painted from the smallest to the largest, each showing the outline of the
/// vehicle it fits; the vehicles stand in them as the level opens and drive out onto the street below.
/// </summary>
[LevelScene("XepViTriDoXe", 164)]
public sealed class XepViTriDoXeScene : LevelScene<XepViTriDoXeScene>
{
    /// <summary>A vehicle, smallest first: its picture and size, its bay, and its play pose on the street.</summary>
    internal readonly record struct Vehicle(string Art, float Size, Vector3 Bay, Vector3 Play, float PlayAngle);

    internal static readonly Vehicle[] Vehicles =
    {
        new("motorcycle", 0.95f, new Vector3(-1.95f, 2.75f, 0f), new Vector3(1.6f, -2.9f, 0f), 15f),
        new("car", 1.2f, new Vector3(-0.6f, 2.75f, 0f), new Vector3(-1.5f, -1.3f, 0f), -10f),
        new("suv", 1.4f, new Vector3(1.2f, 2.75f, 0f), new Vector3(0.4f, -3.3f, 0f), 8f),
        new("minibus", 1.65f, new Vector3(-1.25f, 0.95f, 0f), new Vector3(1.35f, -1.35f, 0f), -6f),
        new("bus", 1.95f, new Vector3(1.15f, 0.95f, 0f), new Vector3(-1.4f, -2.75f, 0f), 5f),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#DDEFD9", "#C3E0BE", BackgroundPattern.Dots, "#FFFFFF55", 12));
        SceneKit.SpriteObject("Street", Shapes.RoundBox(600, 330, "#6D7278", 0, "#5B6066"), new Vector3(0f, -2.35f, 0f), 6.0f, -80);
        SceneKit.SpriteObject("Kerb", Shapes.RoundBox(600, 20, "#D8D8D0", 0, "#B5B5AC"), new Vector3(0f, -0.7f, 0f), 6.0f, -78);
        SceneKit.SpriteObject("Lot", Shapes.RoundBox(540, 370, "#4E5358", 24, "#44484D", "#2F3236", 10), new Vector3(0f, 1.85f, 0f), 5.4f, -70);
        // The painted lines: one along the foot of each row of bays, and one between neighbouring bays.
        foreach (float y in new[] { 2.25f, 0.17f }) Paint("Line", new Vector3(0f, y, 0f), 470, 6);
        foreach (var (x, y) in new[] { (-1.3f, 2.75f), (0.3f, 2.75f), (-0.05f, 0.95f) }) Paint("Divider", new Vector3(x, y, 0f), 6, 100);
        var manager = SnapSceneKit.Manager<XepViTriDoXe_Manager>("XepViTriDoXe_Manager");

        var bays = new List<XepViTriDoXe_PointSnap>();
        var vehicles = new List<XepViTriDoXe_DragObject>();
        foreach (var v in Vehicles)
        {
            SceneKit.Outline("Mark_" + v.Art, v.Art, v.Bay, v.Size, -59, "#F2F2EC99", 5);
            bays.Add(SnapSceneKit.Point<XepViTriDoXe_PointSnap>(v.Art, v.Bay));

            // In its bay as the editor left it (the solved pose), its play pose on the street.
            var drag = SnapSceneKit.Piece<XepViTriDoXe_DragObject>(v.Art, v.Art, v.Bay, v.Size, 0, fit: 0.8f);
            drag.SaveCorrectPosRotate();
            drag.SetPlayPose(v.Play, v.PlayAngle);
            vehicles.Add(drag);
        }
        manager.GatherByName(vehicles, bays);
    }

    private static void Paint(string name, Vector3 at, int w, int h)
        => SceneKit.SpriteObject(name, Shapes.RoundBox(w, h, "#F2F2EC", 3), at, Math.Max(w, h) / 100f, -60);
}
