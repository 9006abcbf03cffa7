/*
 * Builds the cat and headband level in code. Build draws the room, has BuildCat draw the cat and
 * hand back its pupils, then makes the band the player slides. The band object carries
 * GanSungChoMeo_Manager, which is given its target, a pupil and the meow clip here and runs the
 * play from then on. The cat is placed relative to HeadAt, but the band's start and target are
 * separate fields, so moving the cat means changing BandOnHead too.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 186, the cat's horns: a ginger cat sits on the floor, watching the finger; a headband with little
/// horns hangs on a hook beside it, at the height of the cat's head. Slid over the head and let go, it settles.
/// </summary>
[LevelScene("GanSungChoMeo", 186)]
public sealed class GanSungChoMeoScene : LevelScene<GanSungChoMeoScene>
{
    internal static readonly Vector3 HeadAt = new(0.35f, -1.0f, 0f);
    internal const float HeadSize = 2.3f;
    /// <summary>
    /// Shares its y with BandStart because the band slides along x only; the way is 0.35 - (-1.75)
    /// = 2.1 units.
    /// </summary>
    internal static readonly Vector3 BandOnHead = new(0.35f, 0.1f, 0f);
    internal static readonly Vector3 BandStart = new(-1.75f, 0.1f, 0f);
    /// <summary>
    /// Limits in the eye's local space, as the pupil is the eye's child: a pointer at world x 2 is
    /// held to 0.09.
    /// </summary>
    internal static readonly Vector2 PupilClampX = new(-0.09f, 0.09f);
    internal static readonly Vector2 PupilClampY = new(-0.07f, 0.07f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#FFE0B2", "#FFF8E1", BackgroundPattern.Dots, "#FFFFFF66", 14));
        SceneKit.SpriteObject("Floor", Shapes.Box(1080, 560, "#C8A27A"), new Vector3(0f, -3.9f, 0f), 5.7f, -60);
        SceneKit.SpriteObject("Cushion", Shapes.Ellipse(600, 200, "#7E57C2", "#5E35B1"), HeadAt + new Vector3(0f, -1.95f, 0f), 3.4f, -52);
        SceneKit.SpriteObject("Body", Shapes.Ellipse(300, 340, "#F6A743", "#E8892B"), HeadAt + new Vector3(0f, -1.35f, 0f), 1.9f, -51);
        BuildCat(out var pupils);

        SceneKit.SpriteObject("Hook", Shapes.RoundBox(40, 90, "#8D6E63", r: 14), BandStart + new Vector3(0f, 0.55f, 0f), 0.35f, -40);
        var band = SceneKit.SpriteObject("GanSungChoMeo_Manager", Shapes.RoundBox(300, 40, "#263238", r: 20), BandStart, 1.5f, 10);
        // The explicit size replaces the fitted one. With the offset below, the box spans y from
        // -0.2 to 0.7 in the band's local space, reaching up towards the horns.
        SceneKit.FitBox(band, 1f).size = new Vector2(1.6f, 0.9f);
        band.GetComponent<BoxCollider2D>().offset = new Vector2(0f, 0.25f);
        foreach (float side in new[] { -0.45f, 0.45f })
        {
            var horn = SceneKit.SpriteObject("Horn", Shapes.Polygon(120, 3, "#E53935", stroke: "#B71C1C", sw: 8),
                BandStart + new Vector3(side, 0.3f, 0f), 0.55f, 11, band.transform);
            // Left +10 and right -10 degrees make the horns lean apart; as children of the band
            // they travel with it.
            horn.transform.localEulerAngles = new Vector3(0f, 0f, side < 0 ? 10f : -10f);
        }
        var slider = band.AddComponent<GanSungChoMeo_Manager>();
        slider.CorrectPos = new GameObject("CorrectPos").transform;
        slider.CorrectPos.position = BandOnHead;
        // OnPlaced uses this field without a null check, so BuildCat must have run first. Index 0
        // is the left eye, as the loop there starts at side -1.
        slider.pupil = pupils[0];
        slider.clipMeo = SceneKit.Clip("meow");
    }

    /// <summary>The cat's head: ears, face, two eyes whose pupils follow the finger, nose and whiskers.</summary>
    private static void BuildCat(out GanSungChoMeo_Pupil[] pupils)
    {
        SceneKit.SpriteObject("Head", Shapes.Circle(400, "#F6A743", "#EF8F2F"), HeadAt, HeadSize, -40);
        foreach (float side in new[] { -1f, 1f })
        {
            var ear = SceneKit.SpriteObject("Ear", Shapes.Polygon(200, 3, "#EF8F2F"), HeadAt + new Vector3(side * 0.72f, 0.9f, 0f), 1.0f, -41);
            ear.transform.eulerAngles = new Vector3(0f, 0f, -side * 18f);
            var inner = SceneKit.SpriteObject("EarInner", Shapes.Polygon(200, 3, "#F8BBD0"), HeadAt + new Vector3(side * 0.72f, 0.86f, 0f), 0.55f, -40);
            inner.transform.eulerAngles = new Vector3(0f, 0f, -side * 18f);
        }
        var list = new List<GanSungChoMeo_Pupil>();
        foreach (float side in new[] { -1f, 1f })
        {
            Vector3 eyeAt = HeadAt + new Vector3(side * 0.45f, 0.2f, 0f);
            var eye = SceneKit.SpriteObject("Eye", Shapes.Ellipse(180, 220, "#FFFFFF", stroke: "#5D4037", sw: 8), eyeAt, 0.55f, -38);
            // Starting at the eye's centre matters: the pupil's Start saves this local position as
            // its rest pose.
            var pupil = SceneKit.SpriteObject("Pupil", Shapes.Ellipse(100, 140, "#212121"), eyeAt, 0.3f, -37, eye.transform);
            var p = pupil.AddComponent<GanSungChoMeo_Pupil>();
            p.ClampX = PupilClampX;
            p.ClampY = PupilClampY;
            list.Add(p);
        }
        SceneKit.SpriteObject("Nose", Shapes.Polygon(80, 3, "#EC407A"), HeadAt + new Vector3(0f, -0.22f, 0f), 0.22f, -37)
            .transform.eulerAngles = new Vector3(0f, 0f, 180f);
        SceneKit.SpriteObject("Mouth", Shapes.Ellipse(160, 60, "#5D4037"), HeadAt + new Vector3(0f, -0.42f, 0f), 0.3f, -37);
        foreach (float side in new[] { -1f, 1f })
            for (int k = -1; k <= 1; k++)
            {
                var w = SceneKit.SpriteObject("Whisker", Shapes.Box(300, 6, "#5D4037"), HeadAt + new Vector3(side * 0.85f, -0.3f + k * 0.1f, 0f), 0.75f, -37);
                // Fans the whiskers outwards: on the right k = 1 gives +10 degrees, on the left
                // -10, so both outer ends rise; k = 0 stays level.
                w.transform.eulerAngles = new Vector3(0f, 0f, side * k * 10f);
            }
        pupils = list.ToArray();

    }
}
