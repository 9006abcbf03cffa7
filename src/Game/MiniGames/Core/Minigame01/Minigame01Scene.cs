/// <summary>
/// Level 1, setting the table: a plate, cutlery, a glass and a bread roll lie scattered below a placemat whose
/// shaded shapes show where each goes.
/// </summary>
[LevelScene("Minigame01", 1)]
public sealed class Minigame01Scene : LevelScene<Minigame01Scene>
{
    /// <summary>A plain white dinner plate with a rim.</summary>
    internal static readonly string Plate = Shapes.Circle(200, "#FFFFFF", fill2: "#E8EEF3", stroke: "#C9D3DC", sw: 10);

    /// <summary>Piece art, home and size (world units), in the order of the level's list.</summary>
    internal static readonly (string Art, Vector3 Home, float Size, float HomeAngle)[] Pieces =
    {
        (Plate, new Vector3(0f, 1.45f, 0f), 1.9f, 0f),
        ("knife", new Vector3(1.55f, 1.3f, 0f), 1.15f, 315f),
        ("spoon", new Vector3(-1.55f, 1.3f, 0f), 1.15f, 45f),
        ("milk", new Vector3(1.5f, 2.75f, 0f), 0.95f, 0f),
        ("bread", new Vector3(-1.5f, 2.75f, 0f), 0.95f, 0f),
    };

    /// <summary>Where the pieces lie when the level starts, and their tilt.</summary>
    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(-1.2f, -1.6f, 0f), 20f),
        (new Vector3(1.4f, -2.2f, 0f), 60f),
        (new Vector3(-1.6f, -3.3f, 0f), 340f),
        (new Vector3(0.4f, -3.5f, 0f), 15f),
        (new Vector3(1.7f, -3.6f, 0f), 330f),
    };

    /// <summary>The short name of a piece's art ("plate" for the drawn plate).</summary>
    internal static string Label(string art) => art == Plate ? "plate" : art;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame01Controller>();
        manager.winSound = SceneKit.Clip("win");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 560), new Vector3(0f, 1.9f, 0f), 5.8f, -50);
        SceneKit.SpriteObject("Placemat", Shapes.RoundBox(500, 290, "#FFF6E5", r: 40, stroke: "#E0B07A", sw: 8), new Vector3(0f, 1.95f, 0f), 5.0f, -40);
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(540, 300, "#FFFFFF66", r: 50), new Vector3(0f, -2.6f, 0f), 5.2f, -45);

        // The drag box, recorded from its two corner objects.
        new GameObject("ClampBot").transform.position = new Vector3(-2.45f, -4.0f, 0f);
        new GameObject("ClampTop").transform.position = new Vector3(2.45f, 3.5f, 0f);
        manager.InitClampVector();

        for (int i = 0; i < Pieces.Length; i++)
        {
            var (art, home, size, angle) = Pieces[i];
            var slot = SceneKit.Silhouette("Slot_" + Label(art), art, home, size, order: -30);
            slot.transform.eulerAngles = new Vector3(0f, 0f, angle);
            manager.HightLightList.Add(slot.GetComponent<SpriteRenderer>());

            var go = SceneKit.SpriteObject("Piece_" + Label(art), art, home, size, order: 2 + i);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            SceneKit.FitBox(go, 0.9f);
            var piece = go.AddComponent<DrageableObject_01>();
            piece.sprRenderer = go.GetComponent<SpriteRenderer>();
            piece.animTouch = SceneKit.DragAnimator(go);
            piece.border = SceneKit.Outline("Border", art, home, size, order: 1 + i, color: "#FFFFFFCC", parent: go.transform).transform;
            piece.border.localRotation = Quaternion.identity;
            piece.pick = SceneKit.Clip("pick");
            piece.down = SceneKit.Clip("drop");
            piece.correct = SceneKit.Clip("correct");
            piece.distanceCheck = 1;
            piece.Minigame01Controller = manager;
            manager.ListTarget.Add(piece);
        }

        // As the editor's "save slot points" did: every piece records its pose as laid out as its home; then
        // the pieces are scattered below the table.
        SceneKit.RecordHomesAndScatter(manager.ListTarget, Starts, piece => piece.SaveStartStat());

        var tick = SceneKit.SpriteObject("Done", Shapes.Icon("check", "#FFFFFF", bg: "#43B649"), new Vector3(0f, -0.6f, 0f), 1.6f, 20);
        manager.no = tick.GetComponent<SpriteRenderer>();
        tick.SetActive(false);
    }
}
