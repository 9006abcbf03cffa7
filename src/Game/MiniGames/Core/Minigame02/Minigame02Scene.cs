/// <summary>
/// Level 2, line up the nesting dolls: five cards on a shelf show one doll each, of five sizes, out of order.
/// The row is won when the dolls stand from the smallest to the biggest or from the biggest to the smallest;
/// the bulb puts one card in its place.
/// </summary>
[LevelScene("Minigame02", 2)]
public sealed class Minigame02Scene : LevelScene<Minigame02Scene>
{
    internal static readonly Vector2 RowCentre = new(0f, 0.5f);
    internal const int Cards = 5;
    internal const float Spacing = 1.08f;
    internal static readonly Vector2 CardSize = new(1.0f, 1.9f);

    /// <summary>The cards' types (their doll's size, 1 the smallest) from left to right as the level starts.</summary>
    internal static readonly int[] StartTypes = { 3, 1, 5, 2, 4 };

    /// <summary>The bulb's centre in world units and its size.</summary>
    internal static readonly Vector2 BulbPosition = new(2.05f, -3.6f);
    internal const float BulbSize = 0.75f;

    /// <summary>The height of a doll of the given size on its card.</summary>
    internal static float DollHeight(int type) => 0.4f + 0.13f * (type - 1);

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame02Controller>(Shapes.Background("#FDE7D3", "#F6C9B0", BackgroundPattern.Dots, "#FFFFFF55", 16));
        SceneKit.SpriteObject("Wall", Shapes.RoundBox(560, 340, "#FFF6EC", r: 40, stroke: "#E7B48E", sw: 8), new Vector3(0f, RowCentre.y + 0.15f, 0f), 5.5f, -60);
        SceneKit.SpriteObject("Shelf", Shapes.Shelf(560, 60, "#B77B4A"), new Vector3(0f, RowCentre.y - CardSize.y / 2f - 0.25f, 0f), 5.5f, -50);

        var canvas = WorldCanvas.Create();
        var rowRect = WorldCanvas.Rect(canvas.transform, "Row", RowCentre, new Vector2(Spacing * Cards, CardSize.y));
        var row = rowRect.gameObject.AddComponent<MG02_DropZone>();
        row.Minigame02 = manager;
        manager.MG02_DropZone = row;
        manager.CheckType = CheckWinType.Type;

        // The cards as the editor recorded them: in size order, each on its slot.
        var slots = SceneKit.Row(Vector2.zero, Cards, Spacing);
        var cards = new List<MG02_Draggeable>();
        for (int type = 1; type <= Cards; type++) cards.Add(Card(rowRect, type, slots[type - 1]));
        row.SaveInitPos();
        manager.SaveDataWin();
        manager.ListSiblingIndexType2 = Enumerable.Reverse(manager.ListSiblingIndexType).ToList();

        // Then shuffled: each card takes its starting place in the row and stands on that place's slot.
        for (int i = 0; i < StartTypes.Length; i++) cards[StartTypes[i] - 1].transform.SetSiblingIndex(i);
        foreach (var card in cards) card.transform.position = row.ListInitPos[card.transform.GetSiblingIndex()];

        // The bulb fixes one card.
        HintBulb.Create(BulbPosition, BulbSize).onClick.AddListener(row.Hint);
    }

    private static MG02_Draggeable Card(RectTransform row, int type, Vector3 slot)
    {
        var face = WorldCanvas.Picture(row, "Card_" + type, Shapes.RoundBox(200, 380, "#FFFFFF", r: 26, fill2: "#FFF3E2", stroke: "#D9A77E", sw: 7),
            new Vector2(slot.x, slot.y), CardSize, raycast: true);
        face.preserveAspect = false;
        float h = DollHeight(type);
        var doll = WorldCanvas.Picture(face.transform, "Doll", "nesting_dolls", new Vector2(0f, -CardSize.y / 2f + 0.2f + h / 2f), new Vector2(h, h));
        doll.raycastTarget = false;
        var card = face.gameObject.AddComponent<MG02_Draggeable>();
        card.type = type;
        return card;
    }
}
