/// <summary>
/// Level 74, the shattered plate: on a kitchen table a faint dashed circle shows the plate's place; the plate
/// drops onto it from above and breaks into sixteen pieces that fly about the table.
/// </summary>
[LevelScene("GhepDia", 74)]
public sealed class GhepDiaScene : LevelScene<GhepDiaScene>
{
    internal static readonly Vector3 PlateCentre = new(0f, 1.55f, 0f);
    internal const float Diameter = 3.3f;
    internal const float TimeDrop = 1.2f;

    public override void Build()
    {
        var manager = SceneKit.Open<GhepDia_Manager>(Shapes.Background("#FFF3E0", "#FFE0B2", BackgroundPattern.Checks, "#FFFFFF60", 90));
        manager.breakSound = SceneKit.Clip("shatter");
        manager.drag = SceneKit.Clip("tap");
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 1500, "#C8A27A"), new Vector3(0f, -0.6f, 0f), 8.6f, -60);
        SceneKit.SpriteObject("PlaceShadow", Shapes.Circle(200, "#5D403722"), PlateCentre, Diameter, -20);
        SceneKit.SpriteObject("PlaceOutline", Shapes.Ring(200, "#8D6E63", sw: 5, dash: 14, gap: 10), PlateCentre + new Vector3(0f, 0f, 0f), Diameter + 0.08f, -19);

        var plate = new GameObject("Plate");
        plate.transform.position = PlateCentre;
        var dia = plate.AddComponent<GhepDia_Dia>();
        dia.timeDrop = TimeDrop;
        var pieces = VorPlateCut.Build<GhepDia_Piece>(VorPlateCut.Cut(Diameter, 4, 12, 74), PlateCentre, 1, plate.transform);
        foreach (var piece in pieces) piece.timeDrop = TimeDrop;
    }
}
