using Brevanollo.Levels;

/// <summary>
/// Level 159, spraying the bathroom clean: stains of grime on a tiled wall above a bathtub, and a water gun on
/// the bath's rim. The gun is a kinematic body; its jet (a child with the marker and a box collider) shoots
/// from the barrel toward the middle of the room, and the stains are trigger circles without bodies.
/// </summary>
[LevelScene("XitNuocRuaPhongTamBan", 159)]
public sealed class XitNuocRuaPhongTamBanScene : LevelScene<XitNuocRuaPhongTamBanScene>
{
    internal const int AmountToRemove = 70;

    internal static readonly Vector3[] Stains =
    {
        new(-1.5f, 2.5f, 0f), new(0.9f, 2.75f, 0f), new(-0.35f, 1.25f, 0f), new(1.55f, 0.7f, 0f), new(-1.45f, -0.2f, 0f),
    };

    internal static readonly Vector3 GunAt = new(1.6f, -2.2f, 0f);

    /// <summary>The jet's place from the unmirrored gun, whose barrel points left.</summary>
    internal static readonly Vector3 JetOffset = new(-1.15f, 0.2f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E0F7FA", "#B2EBF2", BackgroundPattern.Grid, "#FFFFFFAA", 90));
        SceneKit.SpriteObject("Mirror", Shapes.RoundBox(220, 280, "#E1F5FE", r: 100, fill2: "#B3E5FC", stroke: "#90A4AE", sw: 12),
            new Vector3(0.35f, 1.9f, 0f), 2.2f, -80);
        SceneKit.SpriteObject("Bathtub", "bathtub", new Vector3(0f, -2.6f, 0f), 5.2f, -40);
        SceneKit.SpriteObject("Shower", "shower", new Vector3(-2.2f, 3.3f, 0f), 1.1f, -70);

        var manager = new GameObject("XitNuocRuaPhongTamBan_Manager").AddComponent<XitNuocRuaPhongTamBan_Manager>();
        manager.clipXit = SceneKit.Clip("spray");
        var stains = new XitNuocRuaPhongTamBan_Stain[Stains.Length];
        for (int i = 0; i < Stains.Length; i++)
        {
            var go = SceneKit.SpriteObject("Stain_" + (i + 1), Shapes.Dirt(200, 200, "#8D7B4A", n: 7, seed: 3 + i), Stains[i], 1.2f, 5);
            SceneKit.FitCircle(go, 0.8f, trigger: true);
            stains[i] = go.AddComponent<XitNuocRuaPhongTamBan_Stain>();
            stains[i].initAmountToRemove = AmountToRemove;
        }
        manager.stains = stains;

        var gun = SceneKit.SpriteObject("XitNuocRuaPhongTamBan_Gun", "water_pistol", GunAt, 1.3f, 20);
        SceneKit.FitBox(gun, 0.9f);
        gun.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var water = SceneKit.SpriteObject("Water", Shapes.RoundBox(300, 70, "#29B6F6E8", r: 35, fill2: "#81D4FAE8"), GunAt + JetOffset, 1.4f, 19,
            gun.transform);
        SceneKit.FitBox(water, 0.9f);
        water.AddComponent<XitNuocRuaPhong_Water>();
        gun.AddComponent<XitNuocRuaPhongTamBan_Gun>().waterGO = water;
    }

    /// <summary>Where the gun must be for its jet to play on <paramref name="target"/>: to the target's right
    /// while that keeps the gun right of the middle, else to its left and mirrored.</summary>
    internal static Vector3 GunFor(Vector3 target)
    {
        Vector3 right = target - JetOffset;
        if (right.x >= 0f) return right;
        return target - new Vector3(-JetOffset.x, JetOffset.y, 0f);
    }
}
