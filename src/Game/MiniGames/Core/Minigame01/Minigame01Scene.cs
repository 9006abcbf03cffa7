using Brevanollo.Levels;

/// <summary>
/// Level 1, setting the table: a plate, cutlery, a glass and a bread roll lie scattered below a placemat whose
/// shaded shapes show where each goes.
/// </summary>
[Scene(Name)]
public sealed class Minigame01Scene : ISceneBuilder
{
    public const string Name = "Minigame01_1_";

    /// <summary>A plain white dinner plate with a rim.</summary>
    internal const string Plate = "shape:circle?d=200&fill=#FFFFFF&fill2=#E8EEF3&stroke=#C9D3DC&sw=10";

    /// <summary>Piece art, home and size (world units), in the order of the level's list.</summary>
    internal static readonly (string Art, Vector3 Home, float Size, float HomeAngle)[] Pieces =
    {
        (Plate, new Vector3(0f, 1.45f, 0f), 1.9f, 0f),
        ("knife", new Vector3(1.55f, 1.3f, 0f), 1.15f, 315f),
        ("spoon", new Vector3(-1.55f, 1.3f, 0f), 1.15f, 45f),
        ("milk", new Vector3(1.5f, 2.75f, 0f), 0.95f, 0f),
        ("bread", new Vector3(-1.5f, 2.75f, 0f), 0.95f, 0f),
    };

    /// <summary>Where the pieces lie when the level starts.</summary>
    internal static readonly Vector3[] Starts =
    {
        new(-1.2f, -1.6f, 0f),
        new(1.4f, -2.2f, 0f),
        new(-1.6f, -3.3f, 0f),
        new(0.4f, -3.5f, 0f),
        new(1.7f, -3.6f, 0f),
    };

    internal static readonly float[] StartAngles = { 20f, 60f, 340f, 15f, 330f };

    /// <summary>The short name of a piece's art ("plate" for the drawn plate).</summary>
    internal static string Label(string art) => art == Plate ? "plate" : art;

    public void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background();
        SceneKit.SpriteObject("Table", "shape:tabletop?w=1080&h=560", new Vector3(0f, 1.9f, 0f), 5.8f, -50);
        SceneKit.SpriteObject("Placemat", "shape:roundbox?w=500&h=290&r=40&fill=#FFF6E5&stroke=#E0B07A&sw=8", new Vector3(0f, 1.95f, 0f), 5.0f, -40);
        SceneKit.SpriteObject("Floor", "shape:roundbox?w=540&h=300&r=50&fill=#FFFFFF66", new Vector3(0f, -2.6f, 0f), 5.2f, -45);

        var managerObject = new GameObject("Minigame01Controller");
        var manager = managerObject.AddComponent<Minigame01Controller>();
        manager.winSound = SceneKit.Clip("win");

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
        for (int i = 0; i < manager.ListTarget.Count; i++)
        {
            var piece = manager.ListTarget[i];
            piece.SaveStartStat();
            piece.transform.position = Starts[i];
            piece.transform.eulerAngles = new Vector3(0f, 0f, StartAngles[i]);
        }

        var tick = SceneKit.SpriteObject("Done", "icon:check?color=#FFFFFF&bg=#43B649", new Vector3(0f, -0.6f, 0f), 1.6f, 20);
        manager.no = tick.GetComponent<SpriteRenderer>();
        tick.SetActive(false);
    }
}
