using Brevanollo.Levels;

/// <summary>
/// Level 54, tidying the shoes: a shoe rack with the outlines of three pairs (sneakers and high heels on the top
/// shelf, boots below); the six shoes lie on the floor. The left shoe of each pair is the same picture mirrored.
/// </summary>
[LevelScene("DanhGiay", 54)]
public sealed class DanhGiayScene : LevelScene<DanhGiayScene>
{
    internal const float SnapDistance = 0.5f;
    internal const float ShoeSize = 1.0f;

    /// <summary>Shoe art, mirrored or not, and its place on the rack, in the order of the manager's list.</summary>
    internal static readonly (string Art, bool Mirrored, Vector3 Place)[] Shoes =
    {
        ("sneaker", true, new Vector3(-1.75f, 2.35f, 0f)),
        ("sneaker", false, new Vector3(-0.75f, 2.35f, 0f)),
        ("high_heel", true, new Vector3(0.75f, 2.35f, 0f)),
        ("high_heel", false, new Vector3(1.75f, 2.35f, 0f)),
        ("hiking_boot", true, new Vector3(-0.55f, 0.6f, 0f)),
        ("hiking_boot", false, new Vector3(0.55f, 0.6f, 0f)),
    };

    internal static readonly Vector3[] Starts =
    {
        new(1.6f, -3.4f, 0f), new(-0.4f, -1.9f, 0f), new(-1.8f, -3.2f, 0f),
        new(0.2f, -3.5f, 0f), new(1.9f, -1.9f, 0f), new(-1.9f, -1.8f, 0f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<DanhGiay>(Shapes.Background("#F3E5F5", "#D1C4E9", BackgroundPattern.Stripes, "#FFFFFF40", 70));
        SceneKit.SpriteObject("Rack", Shapes.Panel(500, 300, "#A1887F", r: 24, fill2: "#795548", stroke: "#4E342E", sw: 10),
            new Vector3(0f, 1.55f, 0f), 5.0f, -60);
        SceneKit.SpriteObject("ShelfTop", "shelf", new Vector3(0f, 1.8f, 0f), 4.6f, -50);
        SceneKit.SpriteObject("ShelfLow", "shelf", new Vector3(0f, 0.05f, 0f), 4.6f, -50);
        SceneKit.SpriteObject("Floor", Shapes.RoundBox(600, 280, "#EFEBE9", r: 30, fill2: "#D7CCC8"), new Vector3(0f, -2.7f, 0f), 5.6f, -60);

        var shoes = SceneKit.PieceParent("Shoes");
        var drags = new List<GiayDrag>();
        for (int i = 0; i < Shoes.Length; i++)
        {
            var (art, mirrored, place) = Shoes[i];
            float sign = mirrored ? -1f : 1f;
            var outline = SceneKit.Silhouette("Place_" + i, art, place, ShoeSize, -30, "#FFFFFF66");
            outline.transform.localScale = new Vector3(sign, 1f, 1f);
            var go = SceneKit.SpriteObject("Shoe_" + i, art, place + new Vector3(0f, 0f, SceneKit.PieceDepth), ShoeSize, 5, shoes);
            go.transform.localScale = new Vector3(sign, 1f, 1f);
            SceneKit.FitBox(go, 0.9f);
            var drag = SceneKit.DragPiece<GiayDrag>(go, manager, SnapDistance, "correct");
            drags.Add(drag);
        }
        manager.drags = drags.ToArray();
        SceneKit.RecordHomesAndScatter(drags, Starts.Select(p => (p, 0f)).ToArray(), drag => drag.Save(), SceneKit.PieceDepth);
    }
}
