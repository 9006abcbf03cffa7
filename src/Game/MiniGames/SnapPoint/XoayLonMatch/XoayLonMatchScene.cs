/*
 * Builds the shelf and one can per entry of CanX, then hands the cans to the manager, whose win
 * check goes through them. Can puts a wide band, its edges and its picture under one transform,
 * which XoayLonMatch_Lon slides, while a sprite mask shows only the part over the can. The can's
 * index picks its look, start offset and sorting orders, so CanX, StartX and Looks must stay
 * aligned.
 */
using Brevanollo.Levels;

/// <summary>
/// Level 143, the cans: three cans stand on a shelf, each wrapped in a picture band that is pushed sideways; a
/// faint outline on each can shows where its picture belongs. Dragging a can slides its band.
/// </summary>
[LevelScene("XoayLonMatch", 143)]
public sealed class XoayLonMatchScene : LevelScene<XoayLonMatchScene>
{
    internal static readonly float[] CanX = { -1.8f, 0f, 1.8f };
    internal const float CanY = 0.2f;
    internal const float CanWidth = 1.6f;
    internal const float CanHeight = 2.6f;
    internal const float PictureSize = 1.1f;

    /// <summary>Each band's local x as the level starts; its place is 0.</summary>
    internal static readonly float[] StartX = { -1.0f, 0.75f, 1.2f };

    private static readonly (string Can, string Band, string Picture)[] Looks =
    {
        ("#E53935", "#FFF59D", "dog"), ("#1E88E5", "#C8E6C9", "cat"), ("#43A047", "#FFE0B2", "rabbit"),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<XoayLonMatch_Manager>(Shapes.Background("#ECEFF1", "#CFD8DC", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.metal = SceneKit.Clip("clang");
        manager.roll = SceneKit.Clip("slide");
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(580, 50, "#8D6E63"), new Vector3(0f, CanY - CanHeight / 2f - 0.2f, 0f), 5.8f, -20);
        manager.lons = CanX.Select((x, i) => Can(i, new Vector3(x, CanY, 0f))).ToArray();
    }

    private static XoayLonMatch_Lon Can(int i, Vector3 at)
    {
        var (canFill, bandFill, picture) = Looks[i];
        // Ten orders per can keep the stacks apart: can 0 uses 10 to 16 and can 1 uses 20 to 26,
        // so a mask's range does not take in a neighbour's band.
        int order = 10 * (i + 1);
        var go = SceneKit.SpriteObject("Lon_" + i, Shapes.RoundBox(160, 260, canFill, r: 24, fill2: "#00000033", stroke: "#37474F", sw: 6), at, CanHeight, order);
        SceneKit.SpriteObject("Lid", Shapes.Ellipse(160, 36, "#CFD8DC", stroke: "#90A4AE", sw: 4), at + new Vector3(0f, CanHeight / 2f, 0f), CanWidth, order + 6, go.transform);
        go.AddComponent<BoxCollider2D>().size = new Vector2(CanWidth, CanHeight);

        var mask = new GameObject("Mask");
        mask.transform.SetParent(go.transform, false);
        var sm = mask.AddComponent<SpriteMask>();
        sm.sprite = SceneKit.SpriteOf(Shapes.RoundBox(150, 250, "#FFFFFF", r: 22), CanHeight * 0.96f);
        // Limits the mask to this can's band, edges and picture (order + 1 to order + 3); the
        // outline and the lid lie above the range.
        sm.isCustomRangeActive = true;
        sm.backSortingOrder = order;
        sm.frontSortingOrder = order + 4;

        var band = new GameObject("Dog").transform;
        band.SetParent(go.transform, false);
        band.localPosition = new Vector3(StartX[i], 0f, 0f);
        // At 7.6 wide, the band still covers the can at the 2.88 clamp: its end is 3.8 - 2.88 =
        // 0.92 from the can's centre, past the half width of 0.8.
        Masked(SceneKit.SpriteObject("Band", Shapes.RoundBox(760, 130, bandFill, r: 6), band.position, 7.6f, order + 1, band));
        foreach (float dy in new[] { 0.62f, -0.62f })
            Masked(SceneKit.SpriteObject("Edge", Shapes.RoundBox(760, 10, "#5D4037", r: 4), band.position + new Vector3(0f, dy, 0f), 7.6f, order + 2, band));
        Masked(SceneKit.SpriteObject("Picture", picture, band.position, PictureSize, order + 3, band));
        // Parented to the can, not the band, so it stays put while the picture slides.
        SceneKit.SpriteObject("Place", Shapes.Outline(120, 120, "#FFFFFF", sw: 6, r: 20, dash: 14, gap: 10), at, PictureSize * 1.15f, order + 5, go.transform);

        var lon = go.AddComponent<XoayLonMatch_Lon>();
        lon.dogTF = band;
        lon.correctPos = 0f;
        // Must follow the dogTF assignment: with dogTF null, no start pose is stored.
        lon.SetPlayPos();
        return lon;
    }

    private static void Masked(GameObject go) => go.GetComponent<SpriteRenderer>()!.maskInteraction = SpriteMaskInteraction.VisibleInsideMask;
}
