/// <summary>
/// Level 152, a photo collage: the places of six photos overlap on a cork board, each drawn over the ones it
/// covers; a photo goes up only once the photos under it are there. The sunrise is pinned up already; the others
/// fly out of their envelope and scatter on the table.
/// </summary>
[LevelScene("XepAnh", 152)]
public sealed class XepAnhScene : LevelScene<XepAnhScene>
{
    private const float PhotoSize = 1.45f;

    /// <summary>A photo, bottom of the collage first: its place and turn there, the photos it covers, its play pose.</summary>
    internal readonly record struct Photo(string Art, Vector3 Place, float Angle, string[] Covers, Vector3 Play, float PlayAngle);

    internal static readonly Photo[] Photos =
    {
        new("sunrise", new Vector3(-1.3f, 2.75f, 0f), -8f, Array.Empty<string>(), new Vector3(-1.6f, -3.3f, 0f), 10f),
        new("bridge", new Vector3(-0.15f, 2.45f, 0f), 5f, new[] { "sunrise" }, new Vector3(-1.55f, -1.0f, 0f), -12f),
        new("night_city", new Vector3(1.25f, 2.8f, 0f), 9f, new[] { "bridge" }, new Vector3(0.1f, -1.55f, 0f), 14f),
        new("sunset", new Vector3(-0.95f, 1.5f, 0f), 6f, new[] { "sunrise", "bridge" }, new Vector3(1.65f, -1.0f, 0f), -20f),
        new("cityscape", new Vector3(0.85f, 1.45f, 0f), -7f, new[] { "bridge", "night_city" }, new Vector3(-0.6f, -2.75f, 0f), 22f),
    };

    /// <summary>The photo on the board from the start.</summary>
    internal const string Preset = "sunrise";

    /// <summary>Where the envelope lies, with the loose photos on it.</summary>
    internal static readonly Vector3 EnvelopeAt = new(1.2f, -2.95f, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F4E9DC", "#E6D3BD", BackgroundPattern.Stripes, "#FFFFFF50", 44));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1000), new Vector3(0f, -2.35f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(540, 380, "#9C6B3C", 16, "#7B5229", "#5A3A1C", 10),
            new Vector3(0f, 1.95f, 0f), 5.4f, -66);
        SceneKit.SpriteObject("Cork", Shapes.Background("#D8AE74", "#C99A5B", BackgroundPattern.Dots, "#9A6B3655", 9, 500, 340),
            new Vector3(0f, 1.95f, 0f), 5.0f, -65);
        SceneKit.SpriteObject("Envelope", Shapes.Envelope(300, 200), EnvelopeAt + new Vector3(0f, -0.15f, 0f), 1.9f, -20);

        var manager = SnapSceneKit.Manager<XepAnh_Manager>("XepAnh_Manager");
        var places = new List<XepAnh_PointSnap>();
        var photos = new Dictionary<string, XepAnh_DragObject>();
        for (int i = 0; i < Photos.Length; i++)
        {
            var photo = Photos[i];
            // Each place covers the places drawn before it: a shade with a white edge.
            var shade = SceneKit.Silhouette("Shade_" + photo.Art, photo.Art, photo.Place, PhotoSize, -60 + 2 * i, "#7A522C66");
            var edge = SceneKit.Outline("Edge_" + photo.Art, photo.Art, photo.Place, PhotoSize, -59 + 2 * i, "#FFFFFFCC", 5);
            shade.transform.eulerAngles = edge.transform.eulerAngles = new Vector3(0f, 0f, photo.Angle);
            places.Add(SnapSceneKit.Point<XepAnh_PointSnap>(photo.Art, photo.Place, photo.Angle));

            bool preset = photo.Art == Preset;
            var drag = SnapSceneKit.Piece<XepAnh_DragObject>(photo.Art, photo.Art, preset ? photo.Place : EnvelopeAt, PhotoSize, 0);
            drag.transform.eulerAngles = new Vector3(0f, 0f, preset ? photo.Angle : 0f);
            drag.SetPlayPose(photo.Play, photo.PlayAngle);
            drag.IsCorrectPos = preset;
            SnapSceneKit.FingerOnlyBody(drag.gameObject);
            photos[photo.Art] = drag;
        }
        foreach (var photo in Photos)
            foreach (string under in photo.Covers) photos[photo.Art].UnderObjectList.Add(photos[under]);
        manager.GatherByName(photos.Values, places);
    }
}
