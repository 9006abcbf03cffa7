/// <summary>
/// Level 134, filling in the answers: a worksheet of three sums, each with an empty answer box; four number cards
/// lie below it, one of them no answer. The 3 has been put into the first box, which is not its place.
/// </summary>
[LevelScene("ChonDapAn", 134)]
public sealed class ChonDapAnScene : LevelScene<ChonDapAnScene>
{
    private const float CardSize = 1.0f;

    /// <summary>The questions, top to bottom, and their answers.</summary>
    internal static readonly (string Question, int Answer)[] Questions =
    {
        ("2 + 3 =", 5),
        ("4 × 2 =", 8),
        ("9 - 6 =", 3),
    };

    /// <summary>The answer slots, in the order of <see cref="Questions"/>.</summary>
    internal static readonly Vector3[] Slots =
    {
        new(1.3f, 2.55f, 0f),
        new(1.3f, 1.15f, 0f),
        new(1.3f, -0.25f, 0f),
    };

    /// <summary>The cards and where they lie; the 6 is no answer and does not count.</summary>
    internal static readonly (int Number, Vector3 Start)[] Cards =
    {
        (5, new Vector3(-1.7f, -2.6f, 0f)),
        (8, new Vector3(1.7f, -3.2f, 0f)),
        (3, Slots[0]),
        (6, new Vector3(0.0f, -3.0f, 0f)),
    };

    public override void Build()
    {
        SceneKit.Open(Shapes.Background("#EAF0FB", "#CBD8F0", BackgroundPattern.Grid, "#FFFFFF66", 24));
        SceneKit.SpriteObject("Desk", Shapes.TableTop(1080, 800), new Vector3(0f, -3.0f, 0f), 5.8f, -60);
        SceneKit.SpriteObject("Sheet", Shapes.RoundBox(460, 470, "#FFFFFF", r: 20, fill2: "#F4F7FC", stroke: "#C7D2E6", sw: 6),
            new Vector3(0f, 1.15f, 0f), 4.8f, -50);

        var manager = SnapSceneKit.Manager<ChonDapAn_Manager>("ChonDapAn_Manager");
        var slots = new ChonDapAn_PointSnap[Slots.Length];
        for (int i = 0; i < Questions.Length; i++)
        {
            SceneKit.Text("Question_" + i, Questions[i].Question, new Vector3(-0.8f, Slots[i].y, 0f), 9f, Color.Hex("#2B3A55"), -30);
            SceneKit.SpriteObject("Box_" + i, Shapes.Outline(120, 120, "#7E93BC", 8, r: 16, dash: 16, gap: 10), Slots[i], 1.15f, -40);
            slots[i] = SnapSceneKit.Point<ChonDapAn_PointSnap>("Slot_" + i, Slots[i]);
        }

        var counted = new List<ChonDapAn_DragObject>();
        for (int i = 0; i < Cards.Length; i++)
        {
            var (number, start) = Cards[i];
            var card = SnapSceneKit.Piece<ChonDapAn_DragObject>("Card_" + number, "key_" + number, start, CardSize, i + 1, fit: 0.9f);
            card.PointSnapArray = slots;
            int right = Array.FindIndex(Questions, q => q.Answer == number);
            card.correctIndexSnapPoint = right;
            if (right >= 0) counted.Add(card);
        }
        manager.GetAllDragObject(counted);
    }
}
