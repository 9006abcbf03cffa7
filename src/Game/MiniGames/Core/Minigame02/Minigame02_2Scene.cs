/// <summary>
/// Level 15, park the cars: four lanes, one car on each, and on each lane a dashed parking bay. A car slides only
/// along its lane; let go over its bay, close to its middle, it rolls into place. Won when every car is parked.
/// </summary>
[LevelScene("Minigame02", 15)]
public sealed class Minigame02_2Scene : LevelScene<Minigame02_2Scene>
{
    /// <summary>Each lane's height, its car, where the car is parked (its mark) and where it waits at the start.</summary>
    internal static readonly (float Y, string Car, float Mark, float Start)[] Lanes =
    {
        (2.55f, "taxi", 1.3f, -1.6f),
        (0.95f, "car", -1.5f, 1.5f),
        (-0.65f, "bus", 0.2f, -1.9f),
        (-2.25f, "police_car", -0.9f, 1.9f),
    };

    internal const float CarSize = 1.15f;

    /// <summary>How close to its mark a car must be let go; the bay's collider is narrow, so a car touches it only
    /// when it is nearly as close.</summary>
    internal const float CheckRange = 0.5f;

    internal static readonly Vector2 BayColliderSize = new(0.3f, 0.6f);

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame02_2>(Shapes.Background("#CFEFD0", "#9FD6A2", BackgroundPattern.Dots, "#FFFFFF44", 14));
        var lot = new GameObject("ParkingLot");

        // The bay template: a dashed outline whose narrow box collider is what a car's trigger meets.
        var hold = SceneKit.SpriteObject("HoldZone", Shapes.Outline(150, 100, "#FFFFFF", 6, r: 14, dash: 14, gap: 9), Vector3.zero, 1.5f, -20, lot.transform);
        hold.AddComponent<BoxCollider2D>().size = BayColliderSize;
        var tool = lot.AddComponent<MG02_DropZone2>();
        tool.hold = hold;

        var tiles = new List<MG02_Draggeable2>();
        for (int i = 0; i < Lanes.Length; i++)
        {
            var (y, art, mark, _) = Lanes[i];
            SceneKit.SpriteObject("Lane_" + i, Shapes.RoundBox(560, 120, "#5C6470", r: 30, stroke: "#3E444D", sw: 6), new Vector3(0f, y, 0f), 5.5f, -40);
            SceneKit.SpriteObject("Stripe_" + i, Shapes.Box(520, 4, "#FFFFFF66"), new Vector3(0f, y - 0.5f, 0f), 5.1f, -39);
            var go = SceneKit.SpriteObject("Car_" + art, art, new Vector3(mark, y, 0f), CarSize, 10);
            var box = SceneKit.FitBox(go, 0.7f, trigger: true);
            box.size = new Vector2(box.size.x, 0.5f);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            var tile = go.AddComponent<MG02_Draggeable2>();
            tile.checkRange = CheckRange;
            tile.minigame02 = manager;
            tiles.Add(tile);
        }

        // As the editor's tool did: each car's place as laid out is its mark and gets a bay; then the cars wait
        // at the start of their lanes.
        tool.SaveRightPos(tiles);
        for (int i = 0; i < tiles.Count; i++)
        {
            Vector3 p = tiles[i].transform.position;
            tiles[i].transform.position = new Vector3(Lanes[i].Start, p.y, p.z);
        }
    }
}
