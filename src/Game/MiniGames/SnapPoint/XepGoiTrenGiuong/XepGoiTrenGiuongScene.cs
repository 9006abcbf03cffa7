/// <summary>
/// Level 166, making the bed: a bed seen from above with two pillows at its head and a cushion before them, and a
/// rumpled blanket over its foot; the pillows lie on the bed as the level opens and fly off onto the floor. Once
/// they are back, a tap on the blanket makes the bed.
/// </summary>
[LevelScene("XepGoiTrenGiuong", 166)]
public sealed class XepGoiTrenGiuongScene : LevelScene<XepGoiTrenGiuongScene>
{
    /// <summary>A pillow: its colour and size, its place (the first two are the head pillows, which fit either
    /// place at the head), and its play pose on the floor.</summary>
    internal readonly record struct Pillow(string Name, string Fill, float Size, Vector3 Place, Vector3 Play, float PlayAngle);

    internal static readonly Pillow[] Pillows =
    {
        new("pillow_left", "#E3EEFF", 1.8f, new Vector3(-1.05f, 2.8f, 0f), new Vector3(-1.3f, -2.0f, 0f), -18f),
        new("pillow_right", "#E3EEFF", 1.8f, new Vector3(1.05f, 2.8f, 0f), new Vector3(1.25f, -3.2f, 0f), 14f),
        new("cushion", "#F8BBD0", 1.15f, new Vector3(0f, 1.85f, 0f), new Vector3(1.4f, -1.7f, 0f), 25f),
    };

    /// <summary>Where the rumpled blanket lies, and its turn.</summary>
    internal static readonly Vector3 BlanketAt = new(0.15f, 0.2f, 0f);

    public override void Build()
    {
        // The bedroom's floorboards, seen from above like the bed.
        SceneKit.Open(Shapes.Background("#C99D70", "#B48659", BackgroundPattern.Stripes, "#8A5F3A40", 90));
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(480, 400, "#9C6B45", 26, "#7E5332", "#5A3A21", 10), new Vector3(0f, 1.6f, 0f), 4.8f, -40);
        SceneKit.SpriteObject("Headboard", Shapes.RoundBox(480, 60, "#7E5332", 24, "#5A3A21", "#40281A", 8), new Vector3(0f, 3.55f, 0f), 4.8f, -39);
        SceneKit.SpriteObject("Mattress", Shapes.RoundBox(440, 360, "#FFFFFF", 30, "#EEF2F7", "#C9D3DF", 6), new Vector3(0f, 1.55f, 0f), 4.4f, -38);

        var manager = SnapSceneKit.Manager<XepGoiTrenGiuong_Manager>("XepGoiTrenGiuong_Manager");
        var places = new List<XepGoiTrenGiuong_PointSnap>();
        var pillows = new List<XepGoiTrenGiuong_DragObject>();
        for (int i = 0; i < Pillows.Length; i++)
        {
            var p = Pillows[i];
            string art = "pillow?fill=" + p.Fill;
            SceneKit.Silhouette("Mark_" + p.Name, art, p.Place, p.Size, -30, "#8FA3BF44");
            places.Add(SnapSceneKit.Point<XepGoiTrenGiuong_PointSnap>(p.Name, p.Place));

            // On the bed as the editor left them (the solved pose), at orders 3 and up; each plays on the floor.
            var pillow = SnapSceneKit.Piece<XepGoiTrenGiuong_DragObject>(p.Name, art, p.Place, p.Size, 3 + i, fit: 0.85f);
            pillow.SaveInitPosAndInitRotate();
            pillow.SetPlayPose(p.Play, p.PlayAngle);
            pillows.Add(pillow);
        }
        // The two head pillows fit either place at the head: their own first (the hint's), both correct.
        pillows[0].PointSnapArray = new[] { places[0], places[1] };
        pillows[1].PointSnapArray = new[] { places[1], places[0] };
        pillows[0].correctIndexSnapPoints = pillows[1].correctIndexSnapPoints = new List<int> { 0, 1 };
        pillows[2].FindOneRefPointSnap(places);
        manager.GetAllDragObject(pillows);

        var made = SceneKit.SpriteObject("BlankOk", "blanket?fill=#7E9CD8", new Vector3(0f, 0.5f, 0f), 4.3f, -20);
        SceneKit.SpriteObject("Fold", Shapes.RoundBox(410, 40, "#AFC3EC", 14, "#93AEE3"), new Vector3(0f, 1.72f, 0f), 4.1f, -19,
            made.transform);
        made.SetActive(false);
        var rumpled = SceneKit.SpriteObject("Blanket", "blanket?fill=#7E9CD8", BlanketAt, 4.0f, -20);
        rumpled.transform.eulerAngles = new Vector3(0f, 0f, -9f);
        SceneKit.FitBox(rumpled, 0.9f);
        rumpled.AddComponent<XepGoiTrenGiuong_Blanket>().BlankOk = made;
    }
}
