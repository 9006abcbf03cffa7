/// <summary>
/// Level 48, laying the table: six plates on a wooden table each show the shadow of the food that belongs on
/// it; the food lies scattered on the floor below.
/// </summary>
[LevelScene("XepBanDoAn", 48)]
public sealed class XepBanDoAnScene : LevelScene<XepBanDoAnScene>
{
    internal const float SnapDistance = 0.6f;
    private const float FoodSize = 1.15f;
    internal const float Depth = SceneKit.PieceDepth;
    private static readonly string Plate = Shapes.Circle(200, "#FFFFFF", fill2: "#E3EAF0", stroke: "#C4CED8", sw: 10);

    /// <summary>Food art and the place it belongs, in the order of the manager's list.</summary>
    internal static readonly (string Art, Vector3 Place)[] Foods =
    {
        ("burger", new Vector3(-1.7f, 2.65f, 0f)),
        ("pizza", new Vector3(0f, 2.65f, 0f)),
        ("salad", new Vector3(1.7f, 2.65f, 0f)),
        ("cake_slice", new Vector3(-1.7f, 1.0f, 0f)),
        ("fries", new Vector3(0f, 1.0f, 0f)),
        ("cup_with_straw", new Vector3(1.7f, 1.0f, 0f)),
    };

    /// <summary>Where each piece lies when the level starts, and its tilt (as the editor's scatter left them).</summary>
    internal static readonly (Vector3 Position, float Angle)[] Starts =
    {
        (new Vector3(1.3f, -3.45f, 0f), 350f),
        (new Vector3(-1.75f, -1.35f, 0f), 20f),
        (new Vector3(0.1f, -2.4f, 0f), 340f),
        (new Vector3(1.75f, -1.5f, 0f), 15f),
        (new Vector3(-1.5f, -3.3f, 0f), 25f),
        (new Vector3(-0.15f, -0.95f, 0f), 345f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XepBanDoAn>(Shapes.Background("#FFE9C7", "#F6C9A0", BackgroundPattern.Checks, "#FFFFFF40", 90));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 700), new Vector3(0f, 1.75f, 0f), 5.6f, -50);
        SceneKit.SpriteObject("Cloth", Shapes.RoundBox(500, 330, "#FFFFFF", r: 30, fill2: "#F3F0FF", stroke: "#E06D6D", sw: 10),
            new Vector3(0f, 1.85f, 0f), 5.2f, -45);
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(540, 330, "#FFFFFF55", r: 50), new Vector3(0f, -2.3f, 0f), 5.3f, -45);
        manager.randomX = 2f;
        manager.randomY = 1.2f;
        manager.randomRot = 25f;

        var slots = new GameObject("Places").transform;
        var foods = SceneKit.PieceParent("Foods");
        var drags = new List<DoAnDrag>();
        for (int i = 0; i < Foods.Length; i++)
        {
            var (art, place) = Foods[i];
            SceneKit.SpriteObject("Plate_" + art, Plate, place, 1.5f, -30, slots);
            SceneKit.Silhouette("Place_" + art, art, place, FoodSize, -25, "#5A3A2A55", slots);

            var go = SceneKit.SpriteObject("Food_" + art, art, place + new Vector3(0f, 0f, Depth), FoodSize, 5, foods);
            SceneKit.FitBox(go, 0.85f);
            var drag = SceneKit.DragPiece<DoAnDrag>(go, manager, SnapDistance, "correct");
            // A body that stops simulating takes no more presses, so the food keeps its body running: a piece
            // on its plate can still be lifted.
            drag.usePhysics = false;
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
        SceneKit.RecordHomesAndScatter(drags, Starts, drag => drag.Save(), Depth);
    }
}
