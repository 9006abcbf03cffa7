/// <summary>
/// Level 163, the shoe rack: a cabinet of three shelves whose edges are red, brown and blue; the shoes stand on
/// them as the level opens and fly off onto the floor. Each shoe goes back onto either slot of the shelf of its
/// colour.
/// </summary>
[LevelScene("XepTuGiayTheoMau", 163)]
public sealed class XepTuGiayTheoMauScene : LevelScene<XepTuGiayTheoMauScene>
{
    private const float ShoeSize = 1.15f;

    /// <summary>The shelves from the top: the colour of the edge, the height the shoes stand at and their turn (the
    /// flip-flops lie on their sides).</summary>
    internal static readonly (string Colour, float Y, float Angle)[] Shelves =
        { ("#E2463F", 3.0f, 0f), ("#8D5A32", 1.7f, 0f), ("#3D8BE0", 0.45f, 90f) };

    /// <summary>The x of the two slots of a shelf.</summary>
    internal static readonly float[] SlotX = { -1.05f, 1.05f };

    /// <summary>A shoe: its picture, its shelf and slot there, whether it is drawn mirrored, and its play pose.</summary>
    internal readonly record struct Shoe(string Art, int Shelf, int Slot, bool Mirrored, Vector3 Play, float PlayAngle);

    internal static readonly Shoe[] Shoes =
    {
        new("running_shoe", 0, 0, false, new Vector3(-1.55f, -1.15f, 0f), 20f),
        new("high_heel", 0, 1, false, new Vector3(1.45f, -2.9f, 0f), -15f),
        new("mans_shoe", 1, 0, false, new Vector3(0.15f, -1.45f, 0f), 12f),
        new("hiking_boot", 1, 1, false, new Vector3(-1.35f, -3.05f, 0f), -22f),
        new("flip_flop", 2, 0, false, new Vector3(1.6f, -1.2f, 0f), 30f),
        new("flip_flop", 2, 1, true, new Vector3(0.1f, -3.3f, 0f), -30f),
    };

    internal static Vector3 SlotAt(int shelf, int slot) => new(SlotX[slot], Shelves[shelf].Y, 0f);

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#F1E7F6", "#DCCDE8", BackgroundPattern.Stripes, "#FFFFFF40", 30));
        SceneKit.SpriteObject("Floor", Shapes.TableTop(1080, 900, "#B9A08A"), new Vector3(0f, -2.45f, 0f), 5.8f, -80);
        SceneKit.SpriteObject("Cabinet", Shapes.RoundBox(520, 420, "#9C8468", 18, "#7F6A52", "#5E4D3A", 10),
            new Vector3(0f, 1.55f, 0f), 5.2f, -72);
        SceneKit.SpriteObject("Inside", Shapes.RoundBox(480, 385, "#F5EBDD", 10, "#E3D3BE"), new Vector3(0f, 1.55f, 0f), 4.8f, -70);
        var manager = SnapSceneKit.Manager<XepTuGiayTheoMau_Manager>("XepTuGiayTheoMau_Manager");

        var slots = new XepTuGiayTheoMau_PointSnap[Shelves.Length * SlotX.Length];
        for (int shelf = 0; shelf < Shelves.Length; shelf++)
        {
            var (colour, y, angle) = Shelves[shelf];
            SceneKit.SpriteObject("Shelf_" + shelf, Shapes.RoundBox(480, 26, colour, 8, null, "#00000040", 3),
                new Vector3(0f, y - (angle == 0f ? 0.6f : 0.38f), 0f), 4.8f, -60);
            for (int slot = 0; slot < SlotX.Length; slot++)
                slots[shelf * SlotX.Length + slot] = SnapSceneKit.Point<XepTuGiayTheoMau_PointSnap>($"Slot_{shelf}_{slot}",
                    SlotAt(shelf, slot), angle);
        }

        var shoes = new List<XepTuGiayTheoMau_DragObject>();
        for (int i = 0; i < Shoes.Length; i++)
        {
            var shoe = Shoes[i];
            // On its slot as the editor left it (the solved pose), at its own order.
            var drag = SnapSceneKit.Piece<XepTuGiayTheoMau_DragObject>($"{shoe.Art}_{i}", shoe.Art, SlotAt(shoe.Shelf, shoe.Slot),
                ShoeSize, i + 1, fit: 0.8f);
            if (shoe.Mirrored) drag.transform.localScale = new Vector3(-1f, 1f, 1f);
            drag.transform.eulerAngles = new Vector3(0f, 0f, Shelves[shoe.Shelf].Angle);
            drag.SaveCorrectPosRotate();
            drag.SetPlayPose(shoe.Play, shoe.PlayAngle);
            // Its own slot first (the hint's home), the other slot of its shelf second: both correct. Then the rest.
            var own = slots[shoe.Shelf * 2 + shoe.Slot];
            var pair = slots[shoe.Shelf * 2 + 1 - shoe.Slot];
            drag.PointSnapArray = new[] { own, pair }.Concat(slots.Where(s => s != own && s != pair)).ToArray();
            drag.correctIndexSnapPoints = new List<int> { 0, 1 };
            shoes.Add(drag);
        }
        manager.GetAllDragObject(shoes);
        manager.SetLayerAllDragObject();
        // The play poses were stored after the layers: they keep each shoe's depth.
        foreach (var shoe in shoes) shoe.playPos.z = shoe.transform.position.z;
    }
}
