/// <summary>
/// Level 10, untangle the cords: five pairs of coloured balls sit on two boards, each pair joined by a cord of
/// its colour. Every ball must end straight above its twin, the top board in rainbow order; a parking ring between
/// the boards gives room to move, and the bulb fixes one wrong place.
/// </summary>
[LevelScene("Minigame10", 10)]
public sealed class Minigame10Scene : LevelScene<Minigame10Scene>
{
    /// <summary>The kinds in order (kind = index): name, highlight, colour, edge.</summary>
    internal static readonly (string Name, string Light, string Base, string Dark)[] Kinds =
    {
        ("red", "#FF9E94", "#E53935", "#9E1F1B"),
        ("orange", "#FFD08A", "#FB8C00", "#B25E00"),
        ("yellow", "#FFF7A8", "#FDD835", "#A88F0C"),
        ("green", "#B4E0B6", "#43A047", "#1F6B24"),
        ("blue", "#A6D4FB", "#1E88E5", "#0D4F8F"),
    };

    internal const float TopY = 2.8f;
    internal const float BottomY = -2.4f;
    internal const float Spacing = 1.06f;
    internal const float BallSize = 0.8f;
    internal const float ZoneSize = 0.98f;
    internal static readonly Vector3 SparePosition = new(0f, (TopY + BottomY) / 2f, 0f);

    /// <summary>Where the cords are tied on a ball: a little above its centre, hidden behind it.</summary>
    internal static readonly Vector3 TieOffset = new(0f, 0.3f, 0f);

    internal const float CordWidth = 0.11f;
    internal const int CordSamples = 16;

    /// <summary>The kinds on the boards as the level starts, left to right.</summary>
    internal static readonly int[] TopStart = { 2, 4, 0, 3, 1 };
    internal static readonly int[] BottomStart = { 4, 1, 3, 0, 2 };

    /// <summary>The bulb's centre in world units and its size.</summary>
    internal static readonly Vector2 BulbPosition = new(2.05f, -3.6f);
    internal const float BulbSize = 0.75f;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame10>(Shapes.Background("#D9F0FF", "#FCE9F1"));
        string board = Shapes.RoundBox(560, 130, "#C98B4F", r: 44, fill2: "#A96E38", stroke: "#7A4A1E", sw: 8);
        SceneKit.SpriteObject("TopBoard", board, new Vector3(0f, TopY, 0f), 5.5f, -20);
        SceneKit.SpriteObject("BottomBoard", board, new Vector3(0f, BottomY, 0f), 5.5f, -20);

        var top = Zones("Top", TopY);
        var bottom = Zones("Bottom", BottomY);

        // The parking place: a dashed ring between the boards that belongs to no kind.
        // Its ring is drawn over the cords so it stays visible among them.
        var spareObject = SceneKit.SpriteObject("Spare", Shapes.Slot(100, 100, "#FFFFFFC0", r: 50), SparePosition, ZoneSize, -10);
        SceneKit.SpriteObject("Ring", Shapes.Ring(100, "#6F8299", sw: 8, dash: 12, gap: 8), SparePosition, ZoneSize, 5, spareObject.transform);
        SceneKit.FitCircle(spareObject, 0.9f, trigger: true);
        var spare = spareObject.AddComponent<MG10Dropzone>();
        spare.type = -1;

        // Two balls of every kind, dealt as recorded; each pair is joined by a cord.
        var twins = new List<MG10Dragable>[Kinds.Length];
        for (int k = 0; k < Kinds.Length; k++) twins[k] = new List<MG10Dragable>();
        for (int i = 0; i < top.Count; i++) twins[TopStart[i]].Add(Ball(TopStart[i], twins[TopStart[i]].Count, top[i]));
        for (int i = 0; i < bottom.Count; i++) twins[BottomStart[i]].Add(Ball(BottomStart[i], twins[BottomStart[i]].Count, bottom[i]));

        var ropeArt = SceneKit.SpriteOf(Shapes.Rope(400, 24), 2f);
        for (int k = 0; k < Kinds.Length; k++)
        {
            var go = new GameObject("Cord_" + Kinds[k].Name);
            var line = go.AddComponent<LineRenderer>();
            line.startWidth = line.endWidth = CordWidth;
            line.startColor = line.endColor = Hex(Kinds[k].Base);
            line.numCornerVertices = 2;
            line.sortingOrder = 0;
            // The cord bends towards a pin halfway down its own column.
            var pin = new GameObject("Pin_" + Kinds[k].Name);
            pin.transform.position = new Vector3(top[k].transform.position.x, SparePosition.y, 0f);
            var cord = go.AddComponent<MG10_CurveLine>();
            cord.point1 = Tie(twins[k][0]);
            cord.point2 = pin.transform;
            cord.point3 = Tie(twins[k][1]);
            cord.emission = CordSamples;
            cord.spr = ropeArt;
        }

        manager.topDropZones = top;
        manager.bottomDropZones = bottom;
        manager.winCheckOrderColor = true;

        // The bulb calls the manager's hint.
        HintBulb.Create(BulbPosition, BulbSize).onClick.AddListener(manager.Hinting);
    }

    private static List<MG10Dropzone> Zones(string row, float y)
    {
        var zones = new List<MG10Dropzone>();
        var points = SceneKit.Row(new Vector2(0f, y), Kinds.Length, Spacing);
        for (int i = 0; i < points.Length; i++)
        {
            var go = SceneKit.SpriteObject($"{row}_{i}", Shapes.Slot(100, 100, "#00000040", r: 50), points[i], ZoneSize, -10);
            SceneKit.SpriteObject("Ring", Shapes.Ring(100, Kinds[i].Base, sw: 9), points[i], ZoneSize, -9, go.transform);
            SceneKit.FitCircle(go, 0.9f, trigger: true);
            var zone = go.AddComponent<MG10Dropzone>();
            zone.type = i;
            zones.Add(zone);
        }
        return zones;
    }

    private static MG10Dragable Ball(int kind, int twin, MG10Dropzone zone)
    {
        var (name, light, colour, dark) = Kinds[kind];
        var go = SceneKit.SpriteObject($"Ball_{name}_{twin}", Shapes.Circle(100, light, fill2: colour, stroke: dark, sw: 6),
            zone.transform.position, BallSize, 10);
        SceneKit.FitCircle(go, 0.95f);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var item = go.AddComponent<MG10Dragable>();
        item.type = kind;
        zone.SetChild(item);
        return item;
    }

    private static Transform Tie(MG10Dragable ball)
    {
        var tie = new GameObject("Tie");
        tie.transform.SetParent(ball.transform, false);
        tie.transform.localPosition = TieOffset;
        return tie.transform;
    }

    private static Color Hex(string hex)
    {
        int v = Convert.ToInt32(hex.TrimStart('#'), 16);
        return new Color(((v >> 16) & 255) / 255f, ((v >> 8) & 255) / 255f, (v & 255) / 255f, 1f);
    }
}
