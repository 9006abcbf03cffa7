/// <summary>
/// Level 126, a torn drawing: a child's drawing of a house under the sun, torn into six scraps that lie scattered
/// and slightly turned on the desk; a dashed frame shows where the sheet goes. Each scrap has the one spot of its
/// own name, a little apart from the others; at the win the scraps glide together into the whole sheet.
/// </summary>
[LevelScene("GhepGiay", 126)]
public sealed class GhepGiayScene : LevelScene<GhepGiayScene>
{
    /// <summary>Half the sheet's width and height.</summary>
    private const float W = 1.4f, H = 1.65f;

    /// <summary>How far each spot lies out from the scrap's place in the whole sheet.</summary>
    private const float Gap = 0.07f;

    /// <summary>Where the sheet is put together.</summary>
    internal static readonly Vector3 Sheet = new(0f, 1.95f, 0f);

    /// <summary>The scraps: a name, the outline along the tears (units about the sheet's centre) and where it lies at
    /// the start (the game adds a small turn).</summary>
    internal static readonly (string Name, Vector2[] Outline, Vector3 Start)[] Scraps =
    {
        ("TopLeft", new Vector2[] { new(-W, H), new(0.05f, H), new(-0.08f, 1.1f), new(0.06f, 0.55f), new(-0.7f, 0.47f), new(-W, 0.6f) },
            new(1.3f, -3.55f, 0f)),
        ("TopRight", new Vector2[] { new(0.05f, H), new(W, H), new(W, 0.5f), new(0.7f, 0.63f), new(0.06f, 0.55f), new(-0.08f, 1.1f) },
            new(-1.3f, -2.3f, 0f)),
        ("MiddleLeft", new Vector2[] { new(-W, 0.6f), new(-0.7f, 0.47f), new(0.06f, 0.55f), new(-0.05f, 0f), new(0.07f, -0.55f),
            new(-0.7f, -0.62f), new(-W, -0.5f) }, new(1.3f, -1.05f, 0f)),
        ("MiddleRight", new Vector2[] { new(0.06f, 0.55f), new(0.7f, 0.63f), new(W, 0.5f), new(W, -0.6f), new(0.7f, -0.47f),
            new(0.07f, -0.55f), new(-0.05f, 0f) }, new(-1.3f, -3.55f, 0f)),
        ("BottomLeft", new Vector2[] { new(-W, -0.5f), new(-0.7f, -0.62f), new(0.07f, -0.55f), new(-0.06f, -1.1f), new(0.04f, -H),
            new(-W, -H) }, new(1.3f, -2.3f, 0f)),
        ("BottomRight", new Vector2[] { new(0.07f, -0.55f), new(0.7f, -0.47f), new(W, -0.6f), new(W, -H), new(0.04f, -H),
            new(-0.06f, -1.1f) }, new(-1.3f, -1.05f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F3EDE3", "#E4D8C6", BackgroundPattern.Dots, "#FFFFFF60", 34));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 1900, "#9C7A5B"), new Vector3(0f, -0.2f, 0f), 10.2f, -80);
        SceneKit.SpriteObject("Place", Shapes.RoundBox(300, 350, "#FFFFFF40", r: 8, stroke: "#FFFFFFC0", sw: 5, dash: 18, gap: 12),
            Sheet, 2f * H + 0.35f, -60);

        var manager = SnapSceneKit.Manager<GhepGiay_Manager>("GhepGiay_Manager");

        var picture = PictureCut.Canvas(new Vector2(2f * W, 2f * H), "drawing");
        PictureCut.Paint(picture, Shapes.RoundBox(280, 330, "#FFFDF4", r: 4, stroke: "#E9E1CF", sw: 4), Vector2.zero, 2f * H);
        PictureCut.Paint(picture, "sun", new Vector2(0.75f, 1.05f), 0.9f);
        PictureCut.Paint(picture, "cloud", new Vector2(-0.6f, 1.15f), 0.9f);
        PictureCut.Paint(picture, "deciduous_tree", new Vector2(-0.8f, -0.45f), 1.1f);
        PictureCut.Paint(picture, "house", new Vector2(0.35f, -0.35f), 1.6f);
        PictureCut.Paint(picture, "tulip", new Vector2(-0.25f, -1.25f), 0.55f);
        PictureCut.Paint(picture, "sunflower", new Vector2(0.95f, -1.3f), 0.55f);
        var cut = PictureCut.Cut(picture, Scraps.Select(s => s.Outline).ToArray(), new Color32(0xE2, 0xD9, 0xC4, 0xFF), 3f);

        var spots = new List<GhepGiay_PointSnap>();
        var scraps = new List<GhepGiay_DragObject>();
        for (int i = 0; i < Scraps.Length; i++)
        {
            var (name, _, start) = Scraps[i];
            Vector3 place = Sheet + (Vector3)cut[i].Centre;
            Vector3 spot = place + new Vector3(MathF.Sign(cut[i].Centre.x), MathF.Sign(cut[i].Centre.y) * 0.6f, 0f) * Gap;
            spots.Add(SnapSceneKit.Point<GhepGiay_PointSnap>(name, spot));
            // The authoring poses: the final pose in the whole sheet, the hint's pose on the spot, then the scatter.
            var scrap = PictureCut.Object<GhepGiay_DragObject>(name, cut[i], place, 0);
            scrap.SaveCorrectPos();
            scrap.transform.position = spot;
            scrap.SaveInitPos();
            scrap.transform.position = start;
            scrap.SavePlayPos();
            scraps.Add(scrap);
        }
        manager.GatherByName(scraps, spots);
    }
}
