/*
 * Builds the ponds and ducks, then hands the ducks to the manager, whose win test reads that
 * array. Each duck is an empty root carrying the collider and the tap script, with its drawing as
 * children. Both bills are made at once, and a turn only swaps which is active. DuckAt and
 * StartsRight are paired by index, so a new duck needs an entry in both.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 141, the ducks: four ducks swim in a row on a pond, facing right; some wear their bill on the back of
/// the head. A tap turns a duck's bill over, and a few seconds later it turns back by itself.
/// </summary>
[LevelScene("XoayDauDanVit", 141)]
public sealed class XoayDauDanVitScene : LevelScene<XoayDauDanVitScene>
{
    internal static readonly Vector3[] DuckAt = { new(-1.3f, 1.6f, 0f), new(1.3f, 1.6f, 0f), new(-1.3f, -1.4f, 0f), new(1.3f, -1.4f, 0f) };

    /// <summary>Which ducks start with the bill the right way.</summary>
    internal static readonly bool[] StartsRight = { false, true, false, false };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayDauDanVit_Manager>(Shapes.Background("#B3E5FC", "#4FC3F7", BackgroundPattern.Dots, "#FFFFFF55", 18));
        manager.turn = SceneKit.Clip("pop");
        // One pond per row: indexes 0 and 2 are the left ducks, giving y 0.75 and -2.25.
        for (int i = 0; i < 2; i++)
            SceneKit.SpriteObject("Pond", Shapes.Ellipse(560, 160, "#29B6F6", fill2: "#0288D1"), new Vector3(0f, DuckAt[i * 2].y - 0.85f, 0f), 5.4f, -20);
        var open = SceneKit.SpriteOf(Shapes.Circle(60, "#212121", stroke: "#FFFFFF", sw: 8), 0.24f);
        var closed = SceneKit.SpriteOf(Shapes.RoundBox(60, 14, "#212121", r: 7), 0.24f);
        manager.ducks = DuckAt.Select((at, i) => Duck(i, at, open, closed)).ToArray();
    }

    private static XoayDauDanVit_Duck Duck(int i, Vector3 at, Sprite open, Sprite closed)
    {
        var go = new GameObject("Duck_" + i);
        go.transform.position = at;
        SceneKit.SpriteObject("Body", Shapes.Ellipse(200, 120, "#FFEE58", fill2: "#FBC02D", stroke: "#F9A825", sw: 6), at + new Vector3(-0.2f, -0.35f, 0f), 1.8f, 0, go.transform);
        SceneKit.SpriteObject("Wing", Shapes.Ellipse(110, 60, "#FDD835", stroke: "#F9A825", sw: 5), at + new Vector3(-0.35f, -0.3f, 0f), 0.9f, 1, go.transform);
        SceneKit.SpriteObject("Head", Shapes.Circle(120, "#FFEE58", fill2: "#FDD835", stroke: "#F9A825", sw: 6), at + new Vector3(0.45f, 0.4f, 0f), 1.0f, 2, go.transform);
        var eye = SceneKit.SpriteObject("Eye", Shapes.Circle(60, "#212121", stroke: "#FFFFFF", sw: 8), at + new Vector3(0.6f, 0.55f, 0f), 0.24f, 4, go.transform);
        var bill = SceneKit.SpriteObject("Bill", Shapes.Triangle(80, 60, "#FF7043", "right"), at + new Vector3(1.12f, 0.35f, 0f), 0.5f, 3, go.transform);
        var reverse = SceneKit.SpriteObject("BillReverse", Shapes.Triangle(80, 60, "#FF7043", "left"), at + new Vector3(-0.22f, 0.45f, 0f), 0.5f, 3, go.transform);
        // Exactly one bill is active, and the duck's Start takes IsCorrect from this one, so the
        // starting state is set here and nowhere else.
        bill.SetActive(StartsRight[i]);
        reverse.SetActive(!StartsRight[i]);
        var box = go.AddComponent<BoxCollider2D>();
        // With the offset, the box spans x -1.0 to 1.2 about the root. Neighbours 2.6 apart thus
        // keep a gap of 0.4, and a tap reaches one duck only.
        box.size = new Vector2(2.2f, 1.8f);
        box.offset = new Vector2(0.1f, 0f);
        var duck = go.AddComponent<XoayDauDanVit_Duck>();
        duck.bill = bill;
        duck.billReverse = reverse;
        duck.spriteRenderer = eye.GetComponent<SpriteRenderer>();
        duck.openEyesSprite = open;
        duck.closedEyesSprite = closed;
        return duck;
    }
}
