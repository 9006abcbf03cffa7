/// <summary>
/// Level 162, the toolbox: an open toolbox whose foam insert shows a cut-out for each of six tools; the tools lie
/// in their cut-outs as the level opens and fly out onto the workbench below.
/// </summary>
[LevelScene("XepHopDungCu", 162)]
public sealed class XepHopDungCuScene : LevelScene<XepHopDungCuScene>
{
    private const float ToolSize = 1.55f;

    /// <summary>Each tool's art, its slot and its pose on the workbench.</summary>
    internal static readonly (string Art, Vector3 Slot, Vector3 Play, float PlayAngle)[] Tools =
    {
        ("hammer", new Vector3(-1.15f, 2.85f, 0f), new Vector3(-1.5f, -1.1f, 0f), 10f),
        ("wrench", new Vector3(1.15f, 2.85f, 0f), new Vector3(1.4f, -1.0f, 0f), 340f),
        ("screwdriver", new Vector3(-1.15f, 1.85f, 0f), new Vector3(0.1f, -1.95f, 0f), 60f),
        ("carpentry_saw", new Vector3(1.15f, 1.85f, 0f), new Vector3(-1.35f, -2.95f, 0f), 350f),
        ("flashlight", new Vector3(-1.15f, 0.85f, 0f), new Vector3(1.5f, -2.75f, 0f), 25f),
        ("straight_ruler", new Vector3(1.15f, 0.85f, 0f), new Vector3(0.15f, -3.55f, 0f), 80f),
    };

    /// <summary>The turn of every slot: the emoji set draws tools along the diagonal from top left to bottom
    /// right, and this lays them level.</summary>
    internal const float SlotAngle = 45f;

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EAD6B4", "#D9BD94", BackgroundPattern.Dots, "#00000022", 10));
        SceneKit.SpriteObject("Bench", Shapes.TableTop(1080, 1000, "#A8764A"), new Vector3(0f, -2.3f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("Handle", Shapes.RoundBox(200, 60, "#8E241D", r: 24, stroke: "#5E1712", sw: 8),
            new Vector3(0f, 3.55f, 0f), 1.9f, -61);
        SceneKit.SpriteObject("Case", Shapes.RoundBox(520, 380, "#E0483B", r: 34, fill2: "#B8322A", stroke: "#7E1F19", sw: 12),
            new Vector3(0f, 1.85f, 0f), 5.3f, -60);
        SceneKit.SpriteObject("Foam", Shapes.RoundBox(480, 340, "#4A515C", r: 24, fill2: "#363B44"),
            new Vector3(0f, 1.85f, 0f), 4.9f, -55);

        var manager = SnapSceneKit.Manager<XepHopDungCu_Manager>("XepHopDungCu_Manager");

        var slots = new List<XepHopDungCu_PointSnap>();
        var tools = new List<XepHopDungCu_DragObject>();
        foreach (var (art, slot, play, playAngle) in Tools)
        {
            const float angle = SlotAngle;
            var cut = SceneKit.Silhouette("Cut_" + art, art, slot, ToolSize, -50, "#1B1E24");
            cut.transform.eulerAngles = new Vector3(0f, 0f, angle);
            slots.Add(SnapSceneKit.Point<XepHopDungCu_PointSnap>(art, slot, angle));

            // The tool as the editor left it: in its slot (its solved pose), its play pose on the bench.
            var tool = SnapSceneKit.Piece<XepHopDungCu_DragObject>(art, art, slot, ToolSize, 0, SnapSceneKit.Shape.DiagonalBar, 0.5f);
            tool.transform.eulerAngles = new Vector3(0f, 0f, angle);
            tool.SaveCorrectPosRotate();
            tool.SetPlayPose(play, playAngle);
            tools.Add(tool);
        }
        manager.GatherByName(tools, slots);
    }
}
