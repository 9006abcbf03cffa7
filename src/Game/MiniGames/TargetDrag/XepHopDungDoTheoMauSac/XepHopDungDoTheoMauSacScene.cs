using Brevanollo.Levels;

/// <summary>
/// Level 105, sorting by colour: nine fruits and vegetables, three red, three yellow and three green, lie on the
/// table above three crates, a red, a yellow and a green one.
/// </summary>
[LevelScene("XepHopDungDoTheoMauSac", 105)]
public sealed class XepHopDungDoTheoMauSacScene : LevelScene<XepHopDungDoTheoMauSacScene>
{
    internal const float BoxY = -2.9f;
    internal const float BoxSpacing = 1.85f;
    internal static readonly Vector2 BoxSize = new(1.7f, 1.45f);
    internal const float ThingSize = 0.72f;

    /// <summary>The kinds: crate colour and the three things of that colour.</summary>
    internal static readonly (string Crate, string[] Things)[] Kinds =
    {
        ("#E53935", new[] { "red_apple", "strawberry", "tomato" }),
        ("#FDD835", new[] { "banana", "lemon", "corn" }),
        ("#43A047", new[] { "green_apple", "pear", "broccoli" }),
    };

    internal static Vector3 BoxAt(int i) => new((i - 1) * BoxSpacing, BoxY, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<XepHopDungDoTheoMauSac_Manager>(Shapes.Background("#E8F5E9", "#C8E6C9", BackgroundPattern.Grid, "#FFFFFF50", 70));
        manager.soundPick = new[] { SceneKit.Clip("pop_small"), SceneKit.Clip("pop"), SceneKit.Clip("pop_low") };
        manager.soundDown = new[] { SceneKit.Clip("drop"), SceneKit.Clip("drop"), SceneKit.Clip("drop") };

        SceneKit.SpriteObject("Table", Shapes.TableTop(560, 200), new Vector3(0f, -3.3f, 0f), 5.6f, -30);
        manager.box = new XepHopDungDoTheoMauSac_Box[Kinds.Length];
        for (int i = 0; i < Kinds.Length; i++) manager.box[i] = Crate(i, Kinds[i].Crate);

        var spots = SceneKit.Scatter(new Rect(-2.2f, -1.3f, 4.4f, 4.5f), 9, 1.1f, 105);
        int n = 0;
        for (int k = 0; k < Kinds.Length; k++)
        {
            foreach (string art in Kinds[k].Things)
            {
                var go = SceneKit.SpriteObject("Thing_" + art, art, spots[n++], ThingSize, 10);
                SceneKit.FitCircle(go, 0.85f);
                go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
                var thing = go.AddComponent<XepHopDungDoTheoMauSac_Item>();
                thing.type = k;
                thing.total = Kinds[k].Things.Length;
                thing.typeSound = k;
            }
        }
    }

    /// <summary>A crate seen from the front: its inside behind the things, its front wall over their feet.</summary>
    private static XepHopDungDoTheoMauSac_Box Crate(int i, string colour)
    {
        Vector3 at = BoxAt(i);
        var inside = SceneKit.SpriteObject("Crate_" + i, Shapes.RoundBox(170, 145, colour + "70", r: 14, stroke: colour, sw: 6),
            at, BoxSize.x, -20);
        SceneKit.SpriteObject("Front", Shapes.RoundBox(170, 50, colour, r: 14, stroke: "#00000040", sw: 4),
            at + new Vector3(0f, -0.47f, 0f), BoxSize.x, 20, inside.transform);
        var trigger = inside.AddComponent<BoxCollider2D>();
        trigger.size = BoxSize;
        trigger.isTrigger = true;
        return inside.AddComponent<XepHopDungDoTheoMauSac_Box>();
    }
}
