using Brevanollo.Levels;

/// <summary>
/// Level 97, sorting a hand of cards: five hearts (one to five pips) are fanned out of order in a hand on a green
/// table; a card dragged along the hand trades places with the cards it passes.
/// </summary>
[LevelScene("XepBai", 97)]
public sealed class XepBaiScene : LevelScene<XepBaiScene>
{
    internal const int Cards = 5;
    internal const float Spacing = 0.92f;
    internal const float FanStep = 8f;
    internal static readonly Vector2 HandCentre = new(0f, -0.6f);
    internal static readonly Vector2 CardSize = new(1.26f, 1.8f);

    /// <summary>The card (its pips less one, so its own slot) in each slot at the start.</summary>
    internal static readonly int[] StartOrder = { 3, 0, 4, 1, 2 };

    /// <summary>Where a card is pressed: its left side, which the card to its right leaves uncovered.</summary>
    internal static readonly Vector3 GripLocal = new(-0.38f, 0.1f, 0f);

    public override void Build()
    {
        var manager = SceneKit.Open<XepBai_Manager>(Shapes.Background("#2E7D32", "#1B5E20", BackgroundPattern.Dots, "#FFFFFF18", 60));
        manager.pick = SceneKit.Clip("paper_touch");
        manager.slide = SceneKit.Clip("paper_rustle");
        SceneKit.SpriteObject("Table", Shapes.Ellipse(560, 380, "#388E3C", fill2: "#2E7D32", stroke: "#795548", sw: 18), new Vector3(0f, -0.3f, 0f), 5.5f, -50);
        SceneKit.Text("Title", "1  2  3  4  5", new Vector3(0f, 2.6f, 0f), 6f, new Color(1f, 1f, 1f, 0.8f), -40);

        var slots = new Transform[Cards];
        for (int i = 0; i < Cards; i++)
        {
            float k = i - (Cards - 1) / 2f;
            var slot = new GameObject("Place_" + i).transform;
            slot.position = new Vector3(HandCentre.x + k * Spacing, HandCentre.y - 0.08f * k * k, 0f);
            slot.eulerAngles = new Vector3(0f, 0f, -k * FanStep);
            slot.gameObject.AddComponent<XepBai_Place>();
            slots[i] = slot;
        }
        var cards = new XepBai_Bai[Cards];
        for (int i = 0; i < Cards; i++)
        {
            int own = StartOrder[i];
            var go = SceneKit.SpriteObject("Card_" + (own + 1), "playcard?pips=" + (own + 1), slots[i].position, CardSize.y, i + 2);
            go.transform.rotation = slots[i].rotation;
            go.AddComponent<BoxCollider2D>().size = CardSize;
            var bai = go.AddComponent<XepBai_Bai>();
            bai.card = go.GetComponent<SpriteRenderer>();
            bai.place = slots;
            bai.numberCard = own;
            cards[own] = bai;
        }
        manager.card = cards;
    }
}
