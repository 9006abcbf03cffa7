/// <summary>
/// Level 81, peeling the posters: nine advertising posters stuck over each other on a brick wall, each a little
/// turned; each has its five peeled pictures, a body without gravity (it stays on the wall until torn off) and a
/// trigger polygon. Eight must be gone for the win.
/// </summary>
[LevelScene("LotGiayDanQuangCao", 81)]
public sealed class LotGiayDanQuangCaoScene : LevelScene<LotGiayDanQuangCaoScene>
{
    internal const float PosterHeight = 1.9f;

    /// <summary>Each poster's place, turn, paper and print colour; later ones lie on top.</summary>
    internal static readonly (Vector3 At, float Angle, string Fill, string Ink)[] Posters =
    {
        (new(-1.35f, 2.5f, 0f), 6f, "#FFB74D", "#C62828"),
        (new(1.3f, 2.4f, 0f), -5f, "#81D4FA", "#1565C0"),
        (new(0.05f, 1.4f, 0f), 3f, "#FFF176", "#6A1B9A"),
        (new(-1.4f, 0.1f, 0f), -7f, "#A5D6A7", "#2E7D32"),
        (new(1.35f, -0.1f, 0f), 8f, "#F48FB1", "#AD1457"),
        (new(0f, -1.1f, 0f), -3f, "#CE93D8", "#4A148C"),
        (new(-1.3f, -2.5f, 0f), 4f, "#FFCC80", "#E65100"),
        (new(1.3f, -2.6f, 0f), -6f, "#80CBC4", "#00695C"),
        (new(0.1f, -3.0f, 0f), 2f, "#E6EE9C", "#827717"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<LotGiayDanQuangCao_Manager>(Shapes.Background("#D7CCC8", "#BCAAA4"));
        manager.peel = SceneKit.Clip("rip");
        SceneKit.SpriteObject("Wall", "shape:brickwall?w=600&h=1060&rows=28&fill=#BF7B5E&mortar=#E0D2C0", Vector3.zero, 10.6f, -50);

        for (int i = 0; i < Posters.Length; i++)
        {
            var (at, angle, fill, ink) = Posters[i];
            string Art(string peel, string side) => $"poster?fill={fill}&ink={ink}&peel={peel}&side={side}";
            var go = SceneKit.SpriteObject("Poster" + (i + 1), Art("0", "right"), at, PosterHeight, 10 + i);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            var poster = go.AddComponent<LotGiayDanQuangCao_Poster>();
            poster.sprite = new[]
            {
                SceneKit.SpriteOf(Art("1", "left"), PosterHeight), SceneKit.SpriteOf(Art("2", "left"), PosterHeight),
                SceneKit.SpriteOf(Art("1", "right"), PosterHeight), SceneKit.SpriteOf(Art("2", "right"), PosterHeight),
                SceneKit.SpriteOf(Art("both", "right"), PosterHeight),
            };
            var polygon = go.AddComponent<PolygonCollider2D>();
            polygon.points = poster.Outline(go.GetComponent<SpriteRenderer>().sprite);
            polygon.isTrigger = true;
            go.AddComponent<Rigidbody2D>().gravityScale = 0f;
            manager.posters.Add(poster);
        }
    }
}
