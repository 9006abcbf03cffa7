using Brevanollo.Levels;

/// <summary>
/// Level 48, laying the table: six plates on a wooden table each show the shadow of the food that belongs on
/// it; the food lies scattered on the floor below.
/// </summary>
[Scene(Name)]
public sealed class XepBanDoAnScene : ISceneBuilder
{
    public const string Name = "XepBanDoAn_48_";

    internal const float SnapDistance = 0.6f;
    private const float FoodSize = 1.15f;
    internal const float Depth = 20f;
    private const string Plate = "shape:circle?d=200&fill=#FFFFFF&fill2=#E3EAF0&stroke=#C4CED8&sw=10";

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

    public void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background("shape:background?w=1080&h=1920&from=#FFE9C7&to=#F6C9A0&pattern=checks&pcolor=#FFFFFF40&psize=90");
        SceneKit.SpriteObject("Table", "shape:tabletop?w=1080&h=700", new Vector3(0f, 1.75f, 0f), 5.6f, -50);
        SceneKit.SpriteObject("Cloth", "shape:roundbox?w=500&h=330&r=30&fill=#FFFFFF&fill2=#F3F0FF&stroke=#E06D6D&sw=10",
            new Vector3(0f, 1.85f, 0f), 5.2f, -45);
        SceneKit.SpriteObject("Floor", "shape:roundbox?w=540&h=330&r=50&fill=#FFFFFF55", new Vector3(0f, -2.3f, 0f), 5.3f, -45);

        var managerObject = new GameObject("XepBanDoAn");
        var manager = managerObject.AddComponent<XepBanDoAn>();
        manager.randomX = 2f;
        manager.randomY = 1.2f;
        manager.randomRot = 25f;

        var slots = new GameObject("Places").transform;
        // The pieces step towards the camera by their sibling index (twice) and again when they snap, so the
        // group lies deep enough to stay in front of the camera.
        var foods = new GameObject("Foods").transform;
        foods.position = new Vector3(0f, 0f, Depth);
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

        for (int i = 0; i < drags.Count; i++)
        {
            drags[i].transform.position = Starts[i].Position + new Vector3(0f, 0f, Depth);
            drags[i].transform.eulerAngles = new Vector3(0f, 0f, Starts[i].Angle);
        }
    }
}
