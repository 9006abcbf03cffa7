/// <summary>
/// Level 125, putting a skull together: the skull's faint shape on a lab table, its jaw already in place; the four
/// other bones, cracked apart, lie below. Each bone has the one spot of its own name.
/// </summary>
[LevelScene("GhepDauLau", 125)]
public sealed class GhepDauLauScene : LevelScene<GhepDauLauScene>
{
    private const float SkullSize = 3.4f;

    /// <summary>Where the skull is put together.</summary>
    internal static readonly Vector3 Skull = new(0f, 1.6f, 0f);

    /// <summary>The bones: a name, the outline (about the skull's centre, along the cracks, for a skull 3 units
    /// high) and where it lies at the start; the jaw starts in place.</summary>
    internal static readonly (string Name, Vector2[] Outline, Vector3 Start)[] Bones =
    {
        ("Jaw", new Vector2[] { new(-1.5f, -0.55f), new(-0.9f, -0.75f), new(-0.3f, -0.65f), new(0.3f, -0.78f), new(0.9f, -0.65f),
            new(1.5f, -0.8f), new(1.5f, -1.5f), new(-1.5f, -1.5f) }, Vector3.zero),
        ("CrownLeft", new Vector2[] { new(-1.5f, 1.5f), new(0f, 1.5f), new(0.12f, 1.2f), new(0.02f, 0.82f), new(-0.45f, 0.7f),
            new(-1f, 0.84f), new(-1.5f, 0.68f) }, new(1.25f, -1.1f, 0f)),
        ("CrownRight", new Vector2[] { new(0f, 1.5f), new(1.5f, 1.5f), new(1.5f, 0.68f), new(1f, 0.84f), new(0.45f, 0.7f),
            new(0.02f, 0.82f), new(0.12f, 1.2f) }, new(-1.25f, -1.2f, 0f)),
        ("FaceLeft", new Vector2[] { new(-1.5f, 0.68f), new(-1f, 0.84f), new(-0.45f, 0.7f), new(0.02f, 0.82f), new(-0.05f, 0.4f),
            new(0.08f, -0.1f), new(0f, -0.4f), new(0.3f, -0.78f), new(-0.3f, -0.65f), new(-0.9f, -0.75f), new(-1.5f, -0.55f) },
            new(1.3f, -3.05f, 0f)),
        ("FaceRight", new Vector2[] { new(0.02f, 0.82f), new(0.45f, 0.7f), new(1f, 0.84f), new(1.5f, 0.68f), new(1.5f, -0.8f),
            new(0.9f, -0.65f), new(0.3f, -0.78f), new(0f, -0.4f), new(0.08f, -0.1f), new(-0.05f, 0.4f) }, new(-1.3f, -3.0f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E4EEF0", "#C9DADF", BackgroundPattern.Grid, "#FFFFFF50", 44));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000, "#A87E58"), new Vector3(0f, -2.4f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Mat", Shapes.RoundBox(380, 380, "#2F3E46", r: 40, fill2: "#26333A", stroke: "#1B252A", sw: 8),
            Skull, SkullSize + 0.45f, -70);
        SceneKit.Silhouette("SkullShape", "skull", Skull, SkullSize, -60, "#FFFFFF30");

        var manager = SnapSceneKit.Manager<GhepDauLau_Manager>("GhepDauLau_Manager");

        var picture = PictureCut.Canvas(new Vector2(SkullSize, SkullSize), "skull_picture");
        PictureCut.Paint(picture, "skull", Vector2.zero, SkullSize);
        var cut = PictureCut.Cut(picture, Bones.Select(b => b.Outline.Select(p => p * (SkullSize / 3f)).ToArray()).ToArray(), new Color32(0x7A, 0x86, 0x8E, 0xFF), 3f);

        var spots = new List<GhepDauLau_PointSnap>();
        var bones = new List<GhepDauLau_DragObject>();
        for (int i = 0; i < Bones.Length; i++)
        {
            var (name, _, start) = Bones[i];
            Vector3 spot = Skull + (Vector3)cut[i].Centre;
            spots.Add(SnapSceneKit.Point<GhepDauLau_PointSnap>(name, spot));
            var bone = PictureCut.Object<GhepDauLau_DragObject>(name, cut[i], i == 0 ? spot : start, 0);
            bone.SaveInitPos();
            bones.Add(bone);
        }
        // The jaw starts locked in place.
        bones[0].correctObjectFirst = true;
        manager.GatherByName(bones, spots);
        foreach (var bone in bones) bone.SavePlayPos();
    }
}
