/*
 * Builds the bookshelf from the tables below: Build passes StartOrder to Make, which opens the
 * scene, draws the case and shelf, lays out the slots and then has Book stand one book in each.
 * Slots are indexed from left to right and books by number, and book i belongs in slot i. The
 * books share one slot array, through which XepSach2_Sach finds the slots and their XepSach2_Place
 * records during play.
 */
using System.Globalization;
using Brevanollo.Levels;

/// <summary>
/// Level 107, the bookshelf: five numbered books stand on a shelf in the wrong order, each slot with its own
/// lean; the tags on the shelf's edge show where each number belongs.
/// </summary>
[LevelScene("XepSach2", 107)]
public sealed class XepSach2Scene : LevelScene<XepSach2Scene>
{
    internal const float ShelfTop = -0.6f;
    internal const float Spacing = 0.95f;
    /// <summary>
    /// Leans goes by slot, Colours and Heights by book number. The length of Leans sets how many
    /// slots and books are made, so the other tables and the start order need as many entries.
    /// </summary>
    internal static readonly float[] Leans = { -6f, 4f, 0f, -5f, 8f };
    internal static readonly string[] Colours = { "#E53935", "#1E88E5", "#43A047", "#FB8C00", "#8E24AA" };
    internal static readonly float[] Heights = { 1.7f, 1.5f, 1.8f, 1.55f, 1.65f };
    internal const float BookWidth = 0.62f;

    /// <summary>The book (its number, from 0) standing in each slot at the start.</summary>
    internal static readonly int[] StartOrder = { 2, 4, 0, 3, 1 };

    /// <summary>
    /// Slot 2 is the middle, so the centres run from x = -1.9 to 1.9. Books of different heights
    /// share the centre y = 0.25: one 1.8 tall reaches down to -0.65, one 1.5 tall to -0.5.
    /// </summary>
    internal static Vector3 SlotAt(int i) => new((i - 2) * Spacing, ShelfTop + 0.85f, 0f);

    public override void Build() => Make(StartOrder);

    /// <summary>
    /// The order must name each book exactly once; with a number repeated, another book's entry in
    /// the manager's array would stay null.
    /// </summary>
    internal static void Make(IReadOnlyList<int> start)
    {
        var manager = SceneKit.Open<XepSach2_Manager>(Shapes.Background("#EFEBE9", "#D7CCC8", BackgroundPattern.Stripes, "#FFFFFF30", 60));
        manager.pick = SceneKit.Clip("pick");
        manager.slide = SceneKit.Clip("slide");

        SceneKit.SpriteObject("Case", Shapes.RoundBox(540, 420, "#6D4C41", r: 20, stroke: "#4E342E", sw: 10),
            new Vector3(0f, ShelfTop + 1.05f, 0f), 5.4f, -30);
        SceneKit.SpriteObject("Back", Shapes.Box(500, 380, "#A1887F"), new Vector3(0f, ShelfTop + 1.1f, 0f), 5f, -29);
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(540, 60, "#8D6E63"), new Vector3(0f, ShelfTop - 0.2f, 0f), 5.4f, 10);

        int n = Leans.Length;
        var slots = new Transform[n];
        for (int i = 0; i < n; i++)
        {
            var go = new GameObject("Slot_" + i);
            go.transform.position = SlotAt(i);
            go.transform.eulerAngles = new Vector3(0f, 0f, Leans[i]);
            go.AddComponent<XepSach2_Place>();
            slots[i] = go.transform;
            var tag = SceneKit.SpriteObject("Tag", Shapes.RoundBox(70, 50, "#FFF8E1", r: 10, stroke: "#5D4037", sw: 4),
                new Vector3(SlotAt(i).x, ShelfTop - 0.2f, 0f), 0.42f, 11);
            SceneKit.Text("Number", Label(i), tag.transform.position, 2.6f, new Color(0.36f, 0.25f, 0.2f), 12, tag.transform);
        }

        var books = new XepSach2_Sach[n];
        for (int i = 0; i < n; i++)
        {
            int b = start[i];
            // Stored by number, not by slot: with StartOrder, slot 0 gets book 2, which goes into
            // books[2].
            books[b] = Book(b, slots[i], slots);
        }
        manager.books = books;
    }

    private static string Label(int i) => (i + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>Book <paramref name="b"/>: a spine with two bands and its number, standing in <paramref name="slot"/>.</summary>
    private static XepSach2_Sach Book(int b, Transform slot, Transform[] slots)
    {
        float h = Heights[b];
        var go = SceneKit.SpriteObject("Book_" + Label(b), Shapes.RoundBox(62, (int)(h * 100), Colours[b], r: 8, stroke: "#00000050", sw: 4),
            slot.position, h, XepSach2_Sach.RestOrder);
        go.transform.eulerAngles = slot.eulerAngles;
        // The bands are placed in local coordinates after parenting, so they tilt with the leaning
        // spine; for a height of 1.5 they sit at 0.54 above and below its centre.
        foreach (float y in new[] { h * 0.36f, -h * 0.36f })
            SceneKit.SpriteObject("Band", Shapes.Box(62, 8, "#FFD54F"), Vector3.zero, BookWidth, XepSach2_Sach.RestOrder + 1, go.transform)
                .transform.localPosition = new Vector3(0f, y, 0f);
        SceneKit.Text("Number", Label(b), Vector3.zero, 4f, Color.white, XepSach2_Sach.RestOrder + 1, go.transform)
            .transform.localPosition = Vector3.zero;
        go.AddComponent<VorOrderFollow>();
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(BookWidth, h);
        var book = go.AddComponent<XepSach2_Sach>();
        // Start on the book seats it in the slot within Reach of its position, so it must already
        // stand at its slot and have this array by then.
        book.place = slots;
        book.numberBook = b;
        return book;
    }
}
