using Brevanollo.Levels;

/// <summary>
/// Level 156, spraying caterpillars: a potted plant with four caterpillars and three dead leaves on it, and a
/// spray can below. The can sprays a cloud from its nozzle while it is held; the caterpillars are kinematic
/// bodies with trigger circles, the leaves kinematic bodies that the flick makes dynamic.
/// </summary>
[LevelScene("NhoLa", 156)]
public sealed class NhoLaScene : LevelScene<NhoLaScene>
{
    internal static readonly Vector3[] Caterpillars =
    {
        new(-1.35f, 1.85f, 0f), new(1.1f, 2.2f, 0f), new(-0.55f, 0.45f, 0f), new(1.45f, 0.55f, 0f),
    };

    internal static readonly Vector3[] DeadLeaves = { new(0.2f, 2.85f, 0f), new(-1.8f, 0.75f, 0f), new(0.55f, 1.35f, 0f) };

    internal static readonly Vector3 BottleAt = new(1.7f, -3.0f, 0f);

    /// <summary>The cloud's place from the can: above the nozzle, to the upper right.</summary>
    internal static readonly Vector3 CloudOffset = new(0.55f, 1.25f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E8F5E9", "#C8E6C9", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Window", Shapes.RoundBox(420, 520, "#BBDEFB", r: 30, fill2: "#E3F2FD", stroke: "#FFFFFF", sw: 18),
            new Vector3(0f, 1.3f, 0f), 5.2f, -90);
        SceneKit.SpriteObject("Shelf", Shapes.TableTop(1080, 300), new Vector3(0f, -2.75f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Plant", "potted_plant", new Vector3(0f, 0.55f, 0f), 4.9f, -20);

        var manager = new GameObject("NhoLa_Manager").AddComponent<NhoLa_Manager>();
        manager.xit = SceneKit.Clip("spray");
        manager.la = SceneKit.Clip("paper_rustle");
        manager.pop = SceneKit.Clip("pop");
        manager.ahh = SceneKit.Clip("sigh");

        var saus = new NhoLa_Sau[Caterpillars.Length];
        for (int i = 0; i < Caterpillars.Length; i++)
        {
            var go = SceneKit.SpriteObject("Sau_" + (i + 1), "caterpillar", Caterpillars[i], 0.8f, 6);
            go.transform.eulerAngles = new Vector3(0f, 0f, i % 2 == 0 ? 15f : -20f);
            SceneKit.FitCircle(go, 0.9f, trigger: true);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            saus[i] = go.AddComponent<NhoLa_Sau>();
        }
        manager.saus = saus;

        var laDies = new NhoLa_LaDie[DeadLeaves.Length];
        for (int i = 0; i < DeadLeaves.Length; i++)
        {
            var go = SceneKit.SpriteObject("LaDie_" + (i + 1), "fallen_leaf", DeadLeaves[i], 0.85f, 5);
            SceneKit.FitCircle(go, 0.9f);
            go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            laDies[i] = go.AddComponent<NhoLa_LaDie>();
        }
        manager.laDies = laDies;

        var bottle = SceneKit.SpriteObject("NhoLa_BinhXit", "spray_can", BottleAt, 1.6f, 20);
        SceneKit.FitBox(bottle, 0.95f, trigger: true);
        var cloud = SceneKit.SpriteObject("Khoi", Shapes.Circle(100, "#E1F5FFE0", fill2: "#4FC3F7B0"), BottleAt + CloudOffset, 1.1f, 19,
            bottle.transform);
        SceneKit.FitCircle(cloud, 0.9f, trigger: true);
        cloud.SetActive(false);
        var binhXit = bottle.AddComponent<NhoLa_BinhXit>();
        binhXit.khoiGO = cloud;
    }
}
