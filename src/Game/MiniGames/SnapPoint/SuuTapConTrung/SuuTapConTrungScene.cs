/// <summary>
/// Level 124, an insect collection: a glazed wooden case of nine compartments; two insects are already pinned in
/// it, the other seven lie on the table below. Every insect may go into any free compartment.
/// </summary>
[LevelScene("SuuTapConTrung", 124)]
public sealed class SuuTapConTrungScene : LevelScene<SuuTapConTrungScene>
{
    private const float InsectSize = 0.95f;

    /// <summary>The case's centre; its compartments, three by three, top row first.</summary>
    internal static readonly Vector3 Case = new(0f, 1.75f, 0f);
    internal static readonly Vector3[] Compartments = SceneKit.Grid(new Vector2(Case.x, Case.y), 3, 3, new Vector2(1.4f, 1.3f));

    /// <summary>The insects and where each lies at the start: the first two lie a little off a compartment, so
    /// they are in it from the start.</summary>
    internal static readonly (string Art, Vector3 Start)[] Insects =
    {
        ("butterfly", Compartments[0] + new Vector3(0.15f, -0.1f, 0f)),
        ("beetle", Compartments[5] + new Vector3(-0.12f, 0.14f, 0f)),
        ("ladybug", new Vector3(-1.9f, -1.45f, 0f)),
        ("honeybee", new Vector3(0.1f, -1.35f, 0f)),
        ("cricket", new Vector3(1.85f, -1.6f, 0f)),
        ("ant", new Vector3(-1.2f, -2.55f, 0f)),
        ("caterpillar", new Vector3(1.0f, -2.6f, 0f)),
        ("spider", new Vector3(-1.8f, -3.55f, 0f)),
        ("cockroach", new Vector3(0.6f, -3.6f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EEF3E2", "#D7E2C3", BackgroundPattern.Dots, "#FFFFFF60", 36));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900, "#A9825C"), new Vector3(0f, -2.6f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("CaseShadow", Shapes.Shadow(480, 60), new Vector3(0f, -0.3f, 0f), 4.9f, -72);
        SceneKit.SpriteObject("Case", Shapes.RoundBox(480, 440, "#8A5A34", r: 18, fill2: "#6E4424", stroke: "#4A2C14", sw: 12),
            Case, 4.75f, -70);
        SceneKit.SpriteObject("Felt", Shapes.RoundBox(440, 400, "#F3EBD8", r: 8, fill2: "#E3D6B8"), Case, 4.35f, -68);

        var manager = SnapSceneKit.Manager<SuuTapConTrung_Manager>("SuuTapConTrung_Manager");

        var compartments = new SuuTapConTrung_PointSnap[Compartments.Length];
        for (int i = 0; i < Compartments.Length; i++)
        {
            SceneKit.SpriteObject("Cell_" + i, Shapes.Slot(130, 120, "#FFFDF6", r: 10, stroke: "#C7B48C", sw: 5), Compartments[i], 1.25f, -60);
            SceneKit.SpriteObject("Label_" + i, Shapes.RoundBox(70, 16, "#FFFFFF", r: 4, stroke: "#BBA980", sw: 2),
                Compartments[i] + new Vector3(0f, -0.5f, 0f), 0.55f, -58);
            compartments[i] = SnapSceneKit.Point<SuuTapConTrung_PointSnap>("Compartment_" + i, Compartments[i]);
        }
        SceneKit.SpriteObject("Glass", Shapes.RoundBox(440, 400, "#FFFFFF18", r: 8, stroke: "#FFFFFF70", sw: 4), Case, 4.35f, 50);

        var insects = new List<SuuTapConTrung_DragObject>();
        for (int i = 0; i < Insects.Length; i++)
        {
            var (art, start) = Insects[i];
            var insect = SnapSceneKit.Piece<SuuTapConTrung_DragObject>("Insect_" + art, art, start, InsectSize, i + 1, fit: 0.8f);
            insect.PointSnapArray = compartments;
            insects.Add(insect);
        }
        manager.GetAllDragObject(insects);
    }
}
