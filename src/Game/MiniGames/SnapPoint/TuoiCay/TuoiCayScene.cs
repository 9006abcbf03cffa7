using Brevanollo.Levels;

/// <summary>
/// Level 158, watering sprouts: four sprouts stand in a garden bed; the spray below shows a jet of drops above
/// its nozzle while it is held. Each sprout carries its grown flower in a holder (`wrapAnh`) that starts at 0.
/// The spray is a kinematic body, so its own box and the jet's circle both touch the sprouts' triggers.
/// </summary>
[LevelScene("TuoiCay", 158)]
public sealed class TuoiCayScene : LevelScene<TuoiCayScene>
{
    internal static readonly Vector3[] Sprouts = { new(-1.8f, -0.9f, 0f), new(-0.6f, -0.6f, 0f), new(0.6f, -0.9f, 0f), new(1.8f, -0.6f, 0f) };
    internal static readonly string[] Flowers = { "tulip", "sunflower", "hibiscus", "rose" };

    internal static readonly Vector3 SprayAt = new(1.6f, -3.1f, 0f);

    /// <summary>The jet's place from the spray: above the nozzle, to the upper right.</summary>
    internal static readonly Vector3 JetOffset = new(0.5f, 1.2f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E1F5FE", "#B3E5FC", BackgroundPattern.Dots, "#FFFFFF66", 16));
        SceneKit.SpriteObject("Sun", "sun", new Vector3(-1.8f, 2.9f, 0f), 1.2f, -90);
        SceneKit.SpriteObject("Fence", Shapes.RoundBox(560, 160, "#FFE0B2", r: 16, fill2: "#FFCC80", stroke: "#E0A060", sw: 8),
            new Vector3(0f, 1.1f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Bed", Shapes.RoundBox(540, 200, "#8D6E63", r: 50, fill2: "#6D4C41", stroke: "#4E342E", sw: 10),
            new Vector3(0f, -1.05f, 0f), 5.4f, -60);

        var manager = new GameObject("TuoiCay_Manager").AddComponent<TuoiCay_Manager>();
        manager.clipXit = SceneKit.Clip("spray");
        manager.grow = SceneKit.Clip("water");
        manager.pick = SceneKit.Clip("pick");

        var las = new TuoiCay_La[Sprouts.Length];
        for (int i = 0; i < Sprouts.Length; i++)
        {
            var go = SceneKit.SpriteObject("La_" + (i + 1), "seedling", Sprouts[i], 0.8f, 5);
            SceneKit.FitCircle(go, 1f, trigger: true);
            var wrap = new GameObject("WrapAnh").transform;
            wrap.SetParent(go.transform, false);
            wrap.localPosition = new Vector3(0f, 0.55f, 0f);
            SceneKit.SpriteObject("Flower", Flowers[i], Vector3.zero, 1.5f, 6, wrap).transform.localPosition = Vector3.zero;
            las[i] = go.AddComponent<TuoiCay_La>();
            las[i].wrapAnh = wrap;
        }
        manager.las = las;

        var spray = SceneKit.SpriteObject("TuoiCay_BinhXit", "spray_can", SprayAt, 1.6f, 20);
        SceneKit.FitBox(spray, 0.95f);
        spray.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var jet = SceneKit.SpriteObject("Khoi", "sweat_droplets", SprayAt + JetOffset, 1f, 19, spray.transform);
        SceneKit.FitCircle(jet, 0.9f);
        jet.SetActive(false);
        var binhXit = spray.AddComponent<TuoiCay_BinhXit>();
        binhXit.khoiGO = jet;
    }
}
