/*
 * Builds the board in code and hands the manager everything its matching needs: sounds, the two
 * zones, the canvas group, the target count and the two marks. Each card gets its own number and
 * its partner's, and these numbers alone decide a match; the pictures play no part. Sibling order
 * matters, because later siblings are drawn on top: content zone, then result zone, then the
 * marks.
 */
using Brevanollo.Engine.UI;

/// <summary>
/// Level 43, pair matching: twelve cards on a board, six animals and the food each one eats; tapping an animal and
/// its food matches them.
/// </summary>
[LevelScene("TimManhGhep", 43)]
public sealed class TimManhGhepScene : LevelScene<TimManhGhepScene>
{
    /// <summary>
    /// With cells 300 apart, cards of 270 leave a gap of 30 between neighbours.
    /// </summary>
    internal const float CardSize = 270f;
    internal const float CellSpacing = 300f;

    /// <summary>The pairs: an animal and what it eats.</summary>
    internal static readonly (string Animal, string Food)[] Pairs =
    {
        ("dog_face", "bone"), ("rabbit_face", "carrot"), ("monkey_face", "banana"),
        ("mouse_face", "cheese"), ("cat_face", "fish"), ("bee", "sunflower"),
    };

    /// <summary>The board's centre, as an offset from the centre of the reference screen.</summary>
    internal static readonly Vector2 BoardCentre = new(0f, -40f);

    public override void Build()
    {
        var manager = SceneKit.Open<TimManhGhep>(Shapes.Background("#FFE9C7", "#FFD1DC", BackgroundPattern.Checks, "#FFFFFF40", 60));
        manager.SoundClick = SceneKit.Clip("click");
        manager.SoundTrue = SceneKit.Clip("correct");

        var canvas = SceneKit.LevelCanvas("MatchCanvas");
        var board = ShellUi.Box(canvas.transform, "Board", BoardCentre, new Vector2(1000f, 1300f));
        var panel = board.gameObject.AddComponent<Image>();
        panel.sprite = Sprite.FromArt(Shapes.Panel(500, 650, "#FFF8EC", r: 50, stroke: "#E0B98A", sw: 10), 650);
        panel.raycastTarget = false;

        // Both zones lie inside this group, so the manager's one blocksRaycasts switch stops taps
        // on every card, wherever it is parented.
        var group = ShellUi.Stretch(board, "Pieces");
        manager.CGParent = group.gameObject.AddComponent<CanvasGroup>();
        var content = ShellUi.Stretch(group, "ContentZone");
        var result = ShellUi.Stretch(group, "ResultZone");
        manager.ContentZone = content;
        manager.ResultZone = result;

        // Cards: uid 2k + 1 for the animal of pair k, 2k + 2 for its food; laid out in a shuffled grid.
        var cells = SceneKit.Grid(Vector2.zero, 3, 4, new Vector2(CellSpacing, CellSpacing));
        var order = Enumerable.Range(0, cells.Length).ToArray();
        // The fixed seed gives the same layout each time the level is built.
        new System.Random(43).Shuffle(order);
        int n = 0;
        for (int k = 0; k < Pairs.Length; k++)
        {
            int animal = 2 * k + 1, food = 2 * k + 2;
            // The two calls pass the same numbers in swapped order, so the cards name each other
            // as CheckRight demands: the rabbit is 3 and names 4, the carrot is 4 and names 3.
            Card(content, "Card_" + animal, Pairs[k].Animal, cells[order[n++]], animal, food);
            Card(content, "Card_" + food, Pairs[k].Food, cells[order[n++]], food, animal);
        }
        // Counts cards, as the manager does: 6 pairs make 12, replacing its default of 50.
        manager.numberTarget = 2 * Pairs.Length;

        manager.Right = Mark(board, "Right", "check_mark_button");
        manager.Wrong = Mark(board, "Wrong", "cross_mark");
    }

    private static void Card(Transform content, string name, string art, Vector3 cell, int uid, int partner)
    {
        var rect = ShellUi.Box(content, name, new Vector2(cell.x, cell.y), new Vector2(CardSize, CardSize));
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt(Shapes.Panel(270, 270, "#FFFFFF", r: 40, stroke: "#D7B48E", sw: 8), (int)CardSize);
        var button = rect.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var icon = ShellUi.Box(rect, "Icon", new Vector2(0f, 6f), new Vector2(190f, 190f)).gameObject.AddComponent<Image>();
        icon.sprite = Sprite.FromArt(art, 190);
        // The icon lies over the card, so it must let taps through to the card's own image, which
        // the button uses as its graphic.
        icon.raycastTarget = false;
        var piece = rect.gameObject.AddComponent<TimManhGhep_target>();
        piece.btn = button;
        piece.uid = uid;
        piece.IdCanEat = partner;
    }

    private static GameObject Mark(Transform parent, string name, string art)
    {
        var rect = ShellUi.Box(parent, name, Vector2.zero, new Vector2(220f, 220f));
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = Sprite.FromArt(art, 220);
        // The marks are drawn above the cards and lie outside the blocked group, so they must not
        // catch taps themselves.
        image.raycastTarget = false;
        // Scale zero hides the mark while its object stays active; CheckRight moves it between the
        // pieces, grows it to full size and sets it back to zero.
        rect.localScale = Vector3.zero;
        return rect.gameObject;
    }
}
