/// <summary>
/// Level 78, the broken plate: a dashed outline on the tablecloth shows where the plate goes; its fifteen pieces
/// lie scattered along the bottom at random angles.
/// </summary>
[LevelScene("LapManhVoDia", 78)]
public sealed class LapManhVoDiaScene : LevelScene<LapManhVoDiaScene>
{
    internal static readonly Vector3 PlateCentre = new(0f, 1.3f, 0f);
    internal const float Diameter = 3.4f;

    public override void Build()
    {
        var manager = SceneKit.Open<LapManhVoDia_Manager>(Shapes.Background("#E3F2FD", "#BBDEFB", BackgroundPattern.Checks, "#FFFFFF80", 120));
        manager.drag = SceneKit.Clip("tap");
        SceneKit.SpriteObject("PlaceShadow", Shapes.Circle(200, "#1565C018"), PlateCentre, Diameter, -20);
        SceneKit.SpriteObject("PlaceOutline", Shapes.Ring(200, "#1565C0", sw: 5, dash: 14, gap: 10), PlateCentre, Diameter + 0.08f, -19);
        SceneKit.SpriteObject("Mat", Shapes.RoundBox(520, 200, "#FFFFFFA0", r: 40, stroke: "#90CAF9", sw: 6), new Vector3(0f, -2.25f, 0f), 5.2f, -30);
        // Loose pieces start at order 5: below every piece picked up (7 and on), above the placed ones (4).
        VorPlateCut.Build<LapManhVoDia_Piece>(VorPlateCut.Cut(Diameter, 5, 10, 78, "#2E7D32"), PlateCentre, 5, null);
    }
}
