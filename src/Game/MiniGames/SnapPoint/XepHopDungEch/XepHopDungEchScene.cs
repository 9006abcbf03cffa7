using Brevanollo.Levels;

/// <summary>
/// Level 127, the frog boxes: five glass boxes stand in a row on a shelf, holding one to five frogs; numbered
/// pads under the shelf show the order, fewest frogs on the left. A box slides along the row and trades places
/// with each box it reaches.
/// </summary>
[LevelScene("XepHopDungEch", 127)]
public sealed class XepHopDungEchScene : LevelScene<XepHopDungEchScene>
{
    internal const float Spacing = 1.05f;
    internal const float BoxHeight = 2.6f;
    internal const float RowY = 0.3f;

    /// <summary>The frogs in the boxes standing in the slots from the left when the level starts.</summary>
    internal static readonly int[] StartCounts = { 3, 5, 1, 4, 2 };

    public override void Build()
    {
        var manager = SceneKit.Open<XepHopDungEch_Manager>(Shapes.Background("#D7F2C9", "#A6D98E", BackgroundPattern.Dots, "#FFFFFF55", 18));
        manager.pick = SceneKit.Clip("pick");
        manager.slide = SceneKit.Clip("slide");

        var spots = SceneKit.Row(new Vector2(0f, RowY), StartCounts.Length, Spacing);
        float floorY = RowY - BoxHeight / 2f;
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(600, 50, "#A1887F"), new Vector3(0f, floorY - 0.2f, 0f), 5.6f, -20);
        SceneKit.SpriteObject("Pond", Shapes.Ellipse(560, 200, "#81D4FA", fill2: "#4FC3F7", stroke: "#0288D1", sw: 6),
            new Vector3(0f, -3.0f, 0f), 5f, -30);

        var slots = new XepHopDungEch_PointSnap[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            var slot = new GameObject("PointSnap_" + i);
            slot.transform.position = spots[i];
            slots[i] = slot.AddComponent<XepHopDungEch_PointSnap>();
            var pad = spots[i] + new Vector3(0f, -BoxHeight / 2f - 0.85f, 0f);
            SceneKit.SpriteObject("Pad_" + i, Shapes.Circle(120, "#66BB6A", fill2: "#388E3C", stroke: "#2E7D32", sw: 6), pad, 0.8f, -10);
            SceneKit.Text("Number_" + i, (i + 1).ToString(), pad, 5f, Color.white, -9);
        }

        var columns = new XepHopDungEch_Column[spots.Length];
        for (int i = 0; i < spots.Length; i++) columns[i] = Box(i, StartCounts[i], spots[i], slots);
        manager.columns = columns;
    }

    private static XepHopDungEch_Column Box(int i, int frogs, Vector3 at, XepHopDungEch_PointSnap[] slots)
    {
        var go = SceneKit.SpriteObject("Column_" + frogs, Shapes.RoundBox(92, 260, "#E1F5FEB0", r: 16, stroke: "#4FC3F7", sw: 6), at, BoxHeight, 0);
        SceneKit.SpriteObject("Lid", Shapes.RoundBox(100, 16, "#0288D1", r: 6), at + new Vector3(0f, BoxHeight / 2f, 0f), 1f, 1, go.transform);
        for (int k = 0; k < frogs; k++)
            SceneKit.SpriteObject("Frog", "frog", at + new Vector3(0f, -BoxHeight / 2f + 0.3f + 0.48f * k, 0f), 0.5f, 1, go.transform);
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.92f, BoxHeight);
        var column = go.AddComponent<XepHopDungEch_Column>();
        column.pointSnaps = slots;
        column.indexCorrectPos = frogs - 1;
        return column;
    }
}
