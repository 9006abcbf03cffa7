using Brevanollo.Levels;

/// <summary>
/// Level 50, stacking cups: six plastic cups wait on a shelf below a table, the rightmost one ready to take (the
/// others faint); pale cups on the table show the pyramid of three, two and one to build. Every first release of
/// a cup hands out the next one, from right to left.
/// </summary>
[LevelScene("XepCoc", 50)]
public sealed class XepCocScene : LevelScene<XepCocScene>
{
    internal const string CupArt = "stackcup";

    /// <summary>The colours of the cups, in the order of the manager's list.</summary>
    internal static readonly string[] CupColours = { "#AB47BC", "#42A5F5", "#26A69A", "#9CCC65", "#FFCA28", "#EF5350" };
    internal const float CupSize = 0.9f;
    internal const float TableTop = -1.0f;
    internal const float ShelfY = -3.25f;
    internal const float Gap = 0.08f;

    /// <summary>Cups of each row of the pyramid, bottom first.</summary>
    internal static readonly int[] Rows = { 3, 2, 1 };

    public override void Build()
    {
        var manager = SceneKit.Open<XepCocController>(Shapes.Background("#FFF4E3", "#F7D9B5", BackgroundPattern.Stripes, "#FFFFFF40", 60));
        manager.LayerMaskToCheck = 1 << 0;
        Vector2 cup = CupExtent();

        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 190), new Vector3(0f, TableTop - 0.47f, 0f), 5.6f, -50);
        var table = new GameObject("TableTop");
        table.transform.position = new Vector3(0f, TableTop - 0.25f, 0f);
        table.AddComponent<BoxCollider2D>().size = new Vector2(5.6f, 0.5f);
        SceneKit.SpriteObject("Shelf", "shelf", new Vector3(0f, ShelfY - cup.y / 2f - 0.1f, 0f), 5.5f, -40);

        // The pyramid's places, drawn faint, and the box that looks into each row.
        foreach (var (row, places) in Pyramid(cup))
        {
            foreach (var place in places) SceneKit.Silhouette("Place", CupArt, place, CupSize, -30, "#8A5A3A30");
            var col = CheckZone.Box("Check_" + row, new Vector3(0f, places[0].y, 0f),
                new Vector2(places.Length * (cup.x + Gap) + 0.5f, cup.y - 0.2f));
            manager.ListChecker.Add(new XepCocController.CheckerData { NumberCoc = places.Length, CheckBox = col });
        }

        int count = Rows.Sum();
        var clip = SceneKit.Clip("ding");
        var waiting = SceneKit.Row(new Vector2(0f, ShelfY), count, 0.9f);
        for (int i = 0; i < count; i++)
        {
            var go = SceneKit.SpriteObject("Cup_" + i, CupArt + "?fill=" + CupColours[i], waiting[i], CupSize, 5 + i);
            var col = SceneKit.FitBox(go);
            var body = go.AddComponent<Rigidbody2D>();
            body.bodyType = RigidbodyType2D.Kinematic;
            body.gravityScale = 1.5f;
            // A standing cup stays upright: its turn comes from the straightening tween alone.
            body.constraints = RigidbodyConstraints2D.FreezeRotation;
            var drag = go.AddComponent<XepCoc_DrageableObject>();
            drag.XepCocController = manager;
            drag.Rigid = body;
            drag.BoxCollider = col;
            drag.xepCoc = clip;
            // The last cup of the list is the first one to take.
            bool first = i == count - 1;
            drag.canDrag = first;
            col.enabled = first;
            var shade = go.AddComponent<XepCoc_Shade>();
            shade.cup = drag;
            shade.look = go.GetComponent<SpriteRenderer>();
            manager.ListCoc.Add(drag);
        }
    }

    /// <summary>The width and height of a cup's picture.</summary>
    internal static Vector2 CupExtent()
    {
        var b = SceneKit.SpriteOf(CupArt, CupSize).bounds;
        return new Vector2(b.size.x, b.size.y);
    }

    /// <summary>The places of each row of the pyramid, bottom row first, left to right.</summary>
    internal static IEnumerable<(int Row, Vector3[] Places)> Pyramid(Vector2 cup)
    {
        for (int r = 0; r < Rows.Length; r++)
        {
            float y = TableTop + cup.y * (r + 0.5f);
            yield return (r, SceneKit.Row(new Vector2(0f, y), Rows[r], cup.x + Gap));
        }
    }
}
