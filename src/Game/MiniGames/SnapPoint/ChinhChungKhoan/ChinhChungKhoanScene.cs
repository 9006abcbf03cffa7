using Brevanollo.Levels;

/// <summary>
/// Level 128, the stock chart: six bars of a chart stand out of order and a face above the chart cries; slid
/// into a steady rise from left to right, the screen turns green and the face smiles.
/// </summary>
[LevelScene("ChinhChungKhoan", 128)]
public sealed class ChinhChungKhoanScene : LevelScene<ChinhChungKhoanScene>
{
    internal const float Spacing = 0.82f;
    internal const float BaseY = -2.2f;
    internal const float BarWidth = 0.62f;

    /// <summary>The bars' heights in right order, lowest first.</summary>
    internal static readonly float[] Heights = { 0.7f, 1.2f, 1.7f, 2.2f, 2.7f, 3.2f };

    /// <summary>The right index of the bar standing in each slot from the left when the level starts.</summary>
    internal static readonly int[] StartOrder = { 5, 1, 3, 0, 2, 4 };

    internal static readonly Color Losing = new(1f, 0.84f, 0.84f, 1f);
    internal static readonly Color Winning = new(0.72f, 0.93f, 0.72f, 1f);

    public override void Build()
    {
        SceneKit.MainCamera(background: Losing);
        var manager = new GameObject("ChinhChungKhoan_Manager").AddComponent<ChinhChungKhoan_Manager>();
        manager.pick = SceneKit.Clip("pick");
        manager.slide = SceneKit.Clip("slide");
        manager.colorWin = Winning;

        SceneKit.SpriteObject("Board", Shapes.RoundBox(560, 480, "#FFFFFF", r: 24, stroke: "#90A4AE", sw: 6),
            new Vector3(0f, -0.45f, 0f), 5.5f, -30);
        for (int k = 0; k < 4; k++)
            SceneKit.SpriteObject("GridLine", Shapes.Line(500, 4, "#CFD8DC"), new Vector3(0.1f, BaseY + 0.8f * (k + 1), 0f), 5f, -25);
        SceneKit.SpriteObject("AxisX", Shapes.Line(520, 8, "#455A64"), new Vector3(0.05f, BaseY - 0.04f, 0f), 5.2f, -20);
        SceneKit.SpriteObject("AxisY", Shapes.Line(8, 380, "#455A64"), new Vector3(-2.55f, BaseY + 1.85f, 0f), 3.8f, -20);
        SceneKit.SpriteObject("Arrow", Shapes.Arrow(120, 60, "right", "#43A047"), new Vector3(1.9f, 2.15f, 0f), 0.9f, -20);
        SceneKit.SpriteObject("Chart", "chart_up", new Vector3(-1.9f, 2.15f, 0f), 0.8f, -20);

        manager.faceCry = SceneKit.SpriteObject("FaceCry", "loud_cry", new Vector3(0f, 3.0f, 0f), 1.3f, 10);
        manager.faceSmile = SceneKit.SpriteObject("FaceSmile", "grinning", new Vector3(0f, 3.0f, 0f), 1.3f, 10);
        manager.faceSmile.SetActive(false);

        var spots = SceneKit.Row(new Vector2(0.1f, BaseY), StartOrder.Length, Spacing);
        var slots = new ChinhChungKhoan_PointSnap[spots.Length];
        for (int i = 0; i < spots.Length; i++)
        {
            var slot = new GameObject("PointSnap_" + i);
            slot.transform.position = spots[i];
            slots[i] = slot.AddComponent<ChinhChungKhoan_PointSnap>();
        }

        var bars = new ChinhChungKhoan_Column[spots.Length];
        for (int i = 0; i < spots.Length; i++) bars[i] = Bar(StartOrder[i], spots[i], slots);
        manager.columns = bars;
    }

    /// <summary>A bar standing on its slot point: the picture is a child, so the bar grows upwards from the axis.</summary>
    private static ChinhChungKhoan_Column Bar(int right, Vector3 at, ChinhChungKhoan_PointSnap[] slots)
    {
        float h = Heights[right];
        var go = new GameObject("Bar_" + right);
        go.transform.position = at;
        int px = (int)(h * 100f);
        string fill = right % 2 == 0 ? "#43A047" : "#66BB6A";
        SceneKit.SpriteObject("Picture", Shapes.RoundBox(62, px, fill, r: 8, fill2: "#2E7D32", stroke: "#1B5E20", sw: 4),
            at + new Vector3(0f, h / 2f, 0f), Mathf.Max(h, BarWidth), 0, go.transform);
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BarWidth, Mathf.Max(h, 1f));
        box.offset = new Vector2(0f, Mathf.Max(h, 1f) / 2f);
        var bar = go.AddComponent<ChinhChungKhoan_Column>();
        bar.pointSnaps = slots;
        bar.indexCorrectPos = right;
        return bar;
    }
}
