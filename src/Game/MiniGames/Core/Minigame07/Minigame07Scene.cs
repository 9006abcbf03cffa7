/// <summary>
/// Level 7, a landscape of silhouettes: a framed picture whose sky holds the shapes of a sun, a rainbow and a
/// cloud and whose meadow holds a house, a tree and a car. The six things fly in and come to rest below it; each
/// goes into its own shape. Two stages: the sky and the meadow.
/// </summary>
[LevelScene("Minigame07", 7)]
public sealed class Minigame07Scene : LevelScene<Minigame07Scene>
{
    /// <summary>The glide-back line: items dropped below it return to where they were picked up.</summary>
    internal static readonly Vector3 BottomLine = new(0f, -3.9f, 0f);

    /// <summary>Per stage: the things with their kind, art, size, silhouette place and angle, resting place and tilt.</summary>
    internal static readonly (string Stage, (int Type, string Art, float Size, Vector3 Home, float HomeAngle, Vector3 Start, float Tilt)[] Things)[] Stages =
    {
        ("Stage_Sky", new[]
        {
            (1, "sun", 1.05f, new Vector3(-1.75f, 3.0f, 0f), 0f, new Vector3(-1.7f, -1.0f, 0f), 12f),
            (2, "rainbow", 1.35f, new Vector3(0.15f, 2.9f, 0f), 0f, new Vector3(0.9f, -1.3f, 0f), 351f),
            (3, "cloud", 1.1f, new Vector3(1.75f, 3.0f, 0f), 350f, new Vector3(-0.4f, -2.3f, 0f), 6f),
        }),
        ("Stage_Meadow", new[]
        {
            (4, "house", 1.4f, new Vector3(-1.6f, 1.35f, 0f), 0f, new Vector3(1.8f, -2.6f, 0f), 347f),
            (5, "tree", 1.45f, new Vector3(0.15f, 1.4f, 0f), 0f, new Vector3(-1.8f, -3.1f, 0f), 9f),
            (6, "car", 1.05f, new Vector3(1.75f, 0.95f, 0f), 8f, new Vector3(0.5f, -3.3f, 0f), 355f),
        }),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame07>().gameObject;
        SceneKit.SpriteObject("Picture", Shapes.RoundBox(520, 340, "#9ED8FF", fill2: "#E6F6FF", stroke: "#8D6E63", sw: 12), new Vector3(0f, 2.0f, 0f), 5.3f, -60);
        SceneKit.SpriteObject("Meadow", Shapes.RoundBox(500, 110, "#AED581", fill2: "#7CB342"), new Vector3(0f, 0.9f, 0f), 5.0f, -55);
        SceneKit.SpriteObject("Ground", Shapes.RoundBox(540, 300, "#FFFFFF55", r: 50), new Vector3(0f, -2.2f, 0f), 5.3f, -58);
        var line = SceneKit.SpriteObject("BottomLine", Shapes.Box(540, 4, "#8D6E6355"), BottomLine, 5.3f, -50);
        int order = 0;
        foreach (var (stageName, things) in Stages)
        {
            var stageObject = new GameObject(stageName);
            stageObject.transform.SetParent(manager.transform, false);
            var stage = stageObject.AddComponent<MG07_Stage>();
            stage.clampBottom = line.transform;

            foreach (var (type, art, size, home, homeAngle, rest, tilt) in things)
            {
                var zoneObject = SceneKit.Silhouette("Dropzone_" + art, art, home, size, order: -20, color: "#1A237E59", parent: stageObject.transform);
                zoneObject.transform.eulerAngles = new Vector3(0f, 0f, homeAngle);
                zoneObject.tag = DropZoneTracker.Tag;
                SceneKit.FitBox(zoneObject, 0.8f, trigger: true);
                var zone = zoneObject.AddComponent<MG07_DropZone>();
                zone.Type = type;

                order += 1;
                var itemObject = SceneKit.SpriteObject("Drag_" + art, art, rest, size, order: 10 + order, parent: stageObject.transform);
                itemObject.transform.eulerAngles = new Vector3(0f, 0f, tilt);
                SceneKit.FitBox(itemObject, 0.9f);
                itemObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                var item = itemObject.AddComponent<MG07_DraggeableItem>();
                item.Type = type;
                item.MG07_Stage = stage;
                // As the editor's "save right rotation" recorded it.
                item.rot = zoneObject.transform.eulerAngles.z;
            }
        }
    }
}
