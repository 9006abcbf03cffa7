/// <summary>
/// Level 151, a string of lights: a cord hangs across the wall from its plug on the left, with five fittings whose
/// collars show the colour of their bulbs; the current reaches a fitting only through the ones before it, so the
/// bulbs go in from the plug onwards. The red one is in already; the others fly out of their box onto the table.
/// </summary>
[LevelScene("XepBongDen", 151)]
public sealed class XepBongDenScene : LevelScene<XepBongDenScene>
{
    private const float BulbSize = 0.95f;

    /// <summary>A bulb: its colour, its fitting (where its socket hangs) and its play pose on the table.</summary>
    internal readonly record struct Bulb(string Name, string Glass, Vector3 Socket, Vector3 Play, float PlayAngle);

    internal static readonly Bulb[] Bulbs =
    {
        new("bulb_red", "#FF5A5A", new Vector3(-2.0f, 3.3f, 0f), new Vector3(-0.1f, -3.3f, 0f), 0f),
        new("bulb_orange", "#FF9F3A", new Vector3(-1.0f, 2.95f, 0f), new Vector3(-1.7f, -1.0f, 0f), 15f),
        new("bulb_yellow", "#FFD84A", new Vector3(0f, 2.8f, 0f), new Vector3(1.7f, -1.25f, 0f), 330f),
        new("bulb_green", "#5AC85A", new Vector3(1.0f, 2.95f, 0f), new Vector3(-0.9f, -2.45f, 0f), 20f),
        new("bulb_blue", "#5A9BFF", new Vector3(2.0f, 3.3f, 0f), new Vector3(0.15f, -0.85f, 0f), 345f),
    };

    /// <summary>The bulb in its fitting from the start.</summary>
    internal const string Preset = "bulb_red";

    /// <summary>Where the box the loose bulbs fly out of stands.</summary>
    internal static readonly Vector3 BoxAt = new(1.2f, -2.95f, 0f);

    /// <summary>A hanging bulb's centre lies this far below its socket.</summary>
    internal const float Hang = 0.5f;

    internal static Vector3 FittingOf(Bulb bulb) => bulb.Socket + new Vector3(0f, -Hang, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#2D3A66", "#4B3F72", BackgroundPattern.Stars, "#FFFFFF30", 18));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000), new Vector3(0f, -2.3f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("Plug", "electric_plug", new Vector3(-2.45f, 3.55f, 0f), 0.6f, -58).transform.eulerAngles = new Vector3(0f, 0f, 200f);
        for (int i = 0; i < Bulbs.Length - 1; i++) Cord("Cord_" + i, Bulbs[i].Socket, Bulbs[i + 1].Socket);
        Cord("Cord_Plug", new Vector3(-2.5f, 3.45f, 0f), Bulbs[0].Socket);
        SceneKit.SpriteObject("Box", "package", BoxAt + new Vector3(0f, -0.2f, 0f), 1.5f, -20);

        var manager = SnapSceneKit.Manager<XepBongDen_Manager>("XepBongDen_Manager");
        var fittings = new List<XepBongDen_PointSnap>();
        var bulbs = new List<XepBongDen_DragObject>();
        foreach (var bulb in Bulbs)
        {
            SceneKit.SpriteObject("Socket_" + bulb.Name, Shapes.RoundBox(40, 46, "#3A3D44", 8, "#23252A"), bulb.Socket, 0.36f, -55);
            SceneKit.SpriteObject("Collar_" + bulb.Name, Shapes.RoundBox(52, 14, bulb.Glass, 6, null, "#23252A", 3),
                bulb.Socket + new Vector3(0f, -0.17f, 0f), 0.42f, -54);
            SceneKit.Outline("Mark_" + bulb.Name, Art(bulb), FittingOf(bulb), BulbSize, -56, bulb.Glass + "88", 5)
                .transform.eulerAngles = new Vector3(0f, 0f, 180f);
            fittings.Add(SnapSceneKit.Point<XepBongDen_PointSnap>(bulb.Name, FittingOf(bulb), 180f));

            // In the box as the editor left them, the preset one in its fitting; each plays from its pose on the table.
            bool preset = bulb.Name == Preset;
            var drag = SnapSceneKit.Piece<XepBongDen_DragObject>(bulb.Name, Art(bulb), preset ? FittingOf(bulb) : BoxAt, BulbSize, 0);
            if (preset) drag.transform.eulerAngles = new Vector3(0f, 0f, 180f);
            SnapSceneKit.FingerOnlyBody(drag.gameObject);
            drag.SetPlayPose(bulb.Play, bulb.PlayAngle);
            drag.IsCorrectPos = preset;
            bulbs.Add(drag);
        }
        for (int i = 1; i < bulbs.Count; i++) bulbs[i].UnderObjectList.Add(bulbs[i - 1]);
        manager.GatherByName(bulbs, fittings);
    }

    internal static string Art(Bulb bulb) => Shapes.GlassBulb(bulb.Glass);

    /// <summary>A length of black cord from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static void Cord(string name, Vector3 a, Vector3 b)
    {
        Vector3 d = b - a;
        int length = (int)MathF.Round(d.magnitude * 100f);
        var go = SceneKit.SpriteObject(name, Shapes.RoundBox(length, 8, "#1E2026", 4), (a + b) * 0.5f, d.magnitude, -57);
        go.transform.eulerAngles = new Vector3(0f, 0f, MathF.Atan2(d.y, d.x) * 180f / MathF.PI);
    }
}
