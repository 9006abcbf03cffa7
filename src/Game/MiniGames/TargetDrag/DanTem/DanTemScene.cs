/// <summary>
/// Level 70, stamping the post: a parcel, an airmail letter and a postcard slide together into one pile on the
/// desk, each with the dashed place of its stamp (showing the stamp's picture); the three stamps lie scattered
/// on the desk mat below.
/// </summary>
[LevelScene("DanTem", 70)]
public sealed class DanTemScene : LevelScene<DanTemScene>
{
    /// <summary>The spot the letters slide to (the manager's position).</summary>
    internal static readonly Vector3 Spot = new(0f, 0.95f, 0f);

    internal const float StampSize = 0.62f;

    /// <summary>
    /// The letters from back to front: art, size, where each starts (from the spot), its stamp's place on it and
    /// the stamp's colour and picture. The places lie where the letters in front leave the letter uncovered.
    /// </summary>
    internal static readonly (string Name, string Art, float Size, Vector3 From, Vector3 Place, string Fill, string Picture)[] Letters =
    {
        ("Parcel", Shapes.Envelope(500, 350, "#D9A86C"), 5.0f, new(0.8f, 0.35f, 0f), new(2.12f, 1.1f, 0f), "#C5E1A5", "sunflower"),
        ("Airmail", Shapes.Envelope(340, 250, stripes: true), 3.4f, new(0f, 0.55f, 0f), new(-1.3f, 0.8f, 0f), "#90CAF9", "airplane"),
        ("Postcard", Shapes.Envelope(200, 140, "#FCE4EC"), 2.0f, new(-0.8f, 0.35f, 0f), new(0.58f, 0.25f, 0f), "#F8BBD0", "cherry_blossom"),
    };

    public override void Build()
    {
        // The manager first, so that its start (the spot, the instance) comes before the letters'.
        var manager = SceneKit.Open<DanTem_Manager>(Shapes.Background("#C89B6D", "#A9794F", BackgroundPattern.Stripes, "#FFFFFF14", 90));
        manager.transform.position = Spot;
        SceneKit.SpriteObject("DeskMat", Shapes.RoundBox(540, 180, "#2E7D32CC", r: 36, stroke: "#1B5E20", sw: 6),
            new Vector3(0f, -2.8f, 0f), 5.3f, -40);
        manager.paperMove = SceneKit.Clip("whoosh");
        manager.dan = SceneKit.Clip("snap");
        manager.pick = SceneKit.Clip("paper_touch");

        for (int i = 0; i < Letters.Length; i++)
        {
            var (name, art, size, from, place, fill, picture) = Letters[i];
            int order = 1 + 3 * i;
            var letter = SceneKit.SpriteObject(name, art, Spot + from, size, order);
            letter.AddComponent<DanTem_Thu>();
            string stampArt = $"stamp?fill={fill}";
            Vector3 at = letter.transform.position + place;
            SceneKit.SpriteObject("StampPlace", Shapes.Outlined(stampArt, 4, "#5D4037AA", dash: 8, gap: 6), at, StampSize, order + 1, letter.transform);
            var hint = SceneKit.SpriteObject("StampPicture", picture, at, StampSize * 0.5f, order + 1, letter.transform);
            hint.GetComponent<SpriteRenderer>().color = new Color(1f, 1f, 1f, 0.45f);

            var stamp = SceneKit.SpriteObject("Stamp_" + picture, stampArt, at, StampSize, 20 + 2 * i, letter.transform);
            SceneKit.SpriteObject("Picture", picture, at, StampSize * 0.55f, 21 + 2 * i, stamp.transform);
            SceneKit.FitBox(stamp);
            stamp.AddComponent<DanTem_Tem>().thu = letter.transform;
        }
    }
}
