using Brevanollo.Levels;

/// <summary>
/// Level 9, sorting the fruit: four trays of three places each; three kinds of fruit are dealt into three of
/// them, the top tray starts empty, and every tray must end with one kind only (or nothing).
/// </summary>
[Scene(Name)]
public sealed class Minigame09Scene : ISceneBuilder
{
    public const string Name = "Minigame09_9_";

    internal static readonly string[] Kinds = { "apple", "banana", "grapes" };
    internal static readonly float[] ZoneY = { 2.55f, 0.85f, -0.85f, -2.55f };
    internal const float SlotSpacing = 1.45f;
    internal const int SlotsPerZone = 3;
    private const int DealSeed = 909;

    public void Build()
    {
        SceneKit.MainCamera();
        SceneKit.Background("shape:background?w=1080&h=1920&from=#FFF4DC&to=#FFD9B8&pattern=checks&pcolor=#FFFFFF40&psize=90");

        var managerObject = new GameObject("Minigame09");
        managerObject.AddComponent<Minigame09>();

        var zones = new List<MG09_Dropzone>();
        for (int z = 0; z < ZoneY.Length; z++)
        {
            var go = SceneKit.SpriteObject("Tray_" + z, "shape:roundbox?w=460&h=130&r=40&fill=#C98B4F&fill2=#A96E38&stroke=#7A4A1E&sw=8",
                new Vector3(0f, ZoneY[z], 0f), 4.9f, -10);
            SceneKit.FitBox(go, 1f, trigger: true);
            var zone = go.AddComponent<MG09_Dropzone>();
            foreach (var p in SceneKit.Row(new Vector2(0f, ZoneY[z]), SlotsPerZone, SlotSpacing))
            {
                var mark = SceneKit.SpriteObject("Slot", "shape:circle?d=100&fill=#00000022", p, 1.05f, -9, go.transform);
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
