/// <summary>
/// Level 9, sorting the fruit: four trays of three places each; three kinds of fruit are dealt into three of
/// them, the top tray starts empty, and every tray must end with one kind only (or nothing).
/// </summary>
[LevelScene("Minigame09", 9)]
public sealed class Minigame09Scene : LevelScene<Minigame09Scene>
{
    internal static readonly string[] Kinds = { "apple", "banana", "grapes" };
    internal static readonly float[] ZoneY = { 2.55f, 0.85f, -0.85f, -2.55f };
    internal const float SlotSpacing = 1.45f;
    internal const int SlotsPerZone = 3;
    private const int DealSeed = 909;

    public override void Build()
    {
        SceneKit.Open<Minigame09>(Shapes.Background("#FFF4DC", "#FFD9B8", BackgroundPattern.Checks, "#FFFFFF40", 90));

        var zones = new List<MG09_Dropzone>();
        for (int z = 0; z < ZoneY.Length; z++)
        {
            var go = SceneKit.SpriteObject("Tray_" + z, Shapes.RoundBox(460, 130, "#C98B4F", r: 40, fill2: "#A96E38", stroke: "#7A4A1E", sw: 8),
                new Vector3(0f, ZoneY[z], 0f), 4.9f, -10);
            SceneKit.FitBox(go, 1f, trigger: true);
            var zone = go.AddComponent<MG09_Dropzone>();
            foreach (var p in SceneKit.Row(new Vector2(0f, ZoneY[z]), SlotsPerZone, SlotSpacing))
            {
                var mark = SceneKit.SpriteObject("Slot", Shapes.Circle(100, "#00000022"), p, 1.05f, -9, go.transform);
                zone.listSlots.Add(new MG09_Slot { point = mark.transform });
            }
            zones.Add(zone);
        }

        var items = new List<MG09_DragableItem>();
        for (int k = 0; k < Kinds.Length; k++)
        {
            for (int n = 0; n < SlotsPerZone; n++)
            {
                var go = SceneKit.SpriteObject($"Fruit_{Kinds[k]}_{n}", Kinds[k], Vector3.zero, 1.0f, 5);
                SceneKit.FitCircle(go, 0.9f);
                var body = go.AddComponent<Rigidbody2D>();
                body.bodyType = RigidbodyType2D.Kinematic;
                var item = go.AddComponent<MG09_DragableItem>();
                item.type = k;
                item.moveSpeed = 0.4f;
                items.Add(item);
            }
        }

        // The editor's deal, as recorded: the first tray stays empty, the others are filled at random; a deal
        // that leaves a tray already sorted was dealt again.
        int seed = DealSeed;
        do
        {
            Random.InitState(seed++);
            Minigame09.ConfuseLevel(zones, items);
        }
        while (zones.Skip(1).Any(z => z.IsDone()));

        // The hand's fingertip is at its object's position.
        var hand = new GameObject("Hand");
        SceneKit.SpriteObject("Finger", "point_up", new Vector3(0.12f, -0.42f, 0f), 0.9f, 30, hand.transform);
        var tutorial = hand.AddComponent<Minigame09Tutorial>();
        tutorial.emptyDropzone = zones[0];
        tutorial.startItem = zones[1].ListSlot[0].child;
    }
}
