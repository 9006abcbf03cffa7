/// <summary>
/// Level 154, sorting a battery box: eight places in two halves, the left half marked for charged batteries, the
/// right for flat ones; the charged and the flat batteries stand mixed up, one in each place. A battery dropped
/// onto another's place changes places with it.
/// </summary>
[LevelScene("XepHopDungPin", 154)]
public sealed class XepHopDungPinScene : LevelScene<XepHopDungPinScene>
{
    private const float BatterySize = 1.25f;

    /// <summary>The places, row by row from the top left: the first two columns take charged batteries.</summary>
    internal static readonly Vector3[] Places = SceneKit.Grid(new Vector2(0f, 1.75f), 4, 2, new Vector2(1.2f, 1.6f));

    /// <summary>Whether a place takes charged batteries.</summary>
    internal static bool ForCharged(int place) => place % 4 < 2;

    /// <summary>Which battery stands in each place as the level opens: true for a charged one.</summary>
    internal static readonly bool[] ChargedAt = { false, true, true, false, true, false, false, true };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#E3F2E1", "#CDE3F0", BackgroundPattern.Dots, "#FFFFFF66", 12));
        SceneKit.SpriteObject("Table", Shapes.TableTop(1080, 900), new Vector3(0f, -2.5f, 0f), 5.8f, -70);
        SceneKit.SpriteObject("Box", Shapes.RoundBox(530, 380, "#5C6B7A", 30, "#46525E", "#2E363E", 12),
            new Vector3(0f, 1.75f, 0f), 5.3f, -60);
        SceneKit.SpriteObject("Divider", Shapes.RoundBox(16, 340, "#2E363E", 6), new Vector3(0f, 1.75f, 0f), 3.4f, -58);
        SceneKit.SpriteObject("SignCharged", "battery", new Vector3(-1.2f, -0.55f, 0f), 0.6f, -58);
        SceneKit.SpriteObject("SignFlat", "low_battery", new Vector3(1.2f, -0.55f, 0f), 0.6f, -58);

        var manager = SnapSceneKit.Manager<XepHopDungPin_Manager>("XepHopDungPin_Manager");
        var places = new XepHopDungPin_PointSnap[Places.Length];
        var charged = new List<int>();
        var flat = new List<int>();
        for (int i = 0; i < Places.Length; i++)
        {
            string well = ForCharged(i) ? "#7FCB5A" : "#F0566B";
            SceneKit.SpriteObject("Well_" + i, Shapes.RoundBox(96, 150, "#3A434C", 22, "#2B3238", well, 6), Places[i], 1.45f, -55);
            places[i] = SnapSceneKit.Point<XepHopDungPin_PointSnap>("Place_" + i, Places[i]);
            (ForCharged(i) ? charged : flat).Add(i);
        }
        manager.pointSnapArray = places;

        var batteries = new List<XepHopDungPin_DragObject>();
        for (int i = 0; i < Places.Length; i++)
        {
            bool full = ChargedAt[i];
            var battery = SnapSceneKit.Piece<XepHopDungPin_DragObject>((full ? "Charged_" : "Flat_") + i, full ? "battery" : "low_battery",
                Places[i], BatterySize, i + 1, fit: 0.8f);
            battery.PointSnapArray = places;
            battery.correctIndexSnapPoints = full ? charged : flat;
            batteries.Add(battery);
        }
        manager.GetAllDragObject(batteries);
        manager.dragObjectRandomArray = batteries.ToArray();
    }
}
