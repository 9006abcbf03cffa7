/// <summary>
/// Level 39, candy opening: twelve wrapped sweets in five colours lie on a plate; the card above shows that the red
/// ones are to be opened. Each wrapper hides the round sweet of its colour.
/// </summary>
[LevelScene("tachkeo", 39)]
public sealed class tachkeoScene : LevelScene<tachkeoScene>
{
    internal const float CandySize = 1.5f;
    /// <summary>
    /// Doubles as the win rule: Build compares each fill with this string, so a red sweet written
    /// as another literal, even in different letter case, would count as wrong.
    /// </summary>
    internal const string Red = "#E53935";

    /// <summary>Wrapper and stripe colour of each sweet, row by row from the top left.</summary>
    internal static readonly (string Fill, string Stripe)[] Candies =
    {
        ("#1E88E5", "#FFFFFF"), (Red, "#FFFFFF"), ("#43A047", "#FFEB3B"),
        (Red, "#FFFFFF"), ("#FDD835", "#E65100"), ("#8E24AA", "#FFFFFF"),
        ("#43A047", "#FFEB3B"), ("#1E88E5", "#FFFFFF"), (Red, "#FFFFFF"),
        ("#FDD835", "#E65100"), (Red, "#FFFFFF"), ("#1E88E5", "#FFFFFF"),
    };

    internal static string Wrapper(string fill, string stripe) => Shapes.WrappedCandy(fill, stripe);

    public override void Build()
    {
        var manager = SceneKit.Open<tachkeoController>(Shapes.Background("#FFE3EE", "#FFF6D9", BackgroundPattern.Dots, "#FFFFFF66", 16));
        manager.nut = SceneKit.Clip("paper_touch");

        // The card: open the red sweets.
        var card = SceneKit.SpriteObject("Card", Shapes.Panel(340, 120, "#FFFFFF", r: 30, stroke: "#F48FB1", sw: 8),
            new Vector3(0f, 3.15f, 0f), 3.2f, -20);
        SceneKit.SpriteObject("CardCandy", Wrapper(Red, "#FFFFFF"), new Vector3(-0.55f, 3.17f, 0f), 1.5f, -19, card.transform);
        SceneKit.SpriteObject("CardCheck", "check_mark_button", new Vector3(0.9f, 3.17f, 0f), 0.7f, -19, card.transform);

        SceneKit.SpriteObject("Plate", Shapes.Circle(600, "#FFFFFF", fill2: "#F3E5F5", stroke: "#CE93D8", sw: 14),
            new Vector3(0f, -0.45f, 0f), 5.5f, -30);

        // 3 x 4 gives the twelve points that the loop pairs with Candies by index; a thirteenth
        // sweet needs a larger grid.
        var points = SceneKit.Grid(new Vector2(0f, -0.45f), 3, 4, new Vector2(1.75f, 1.3f));
        // The fixed seed repeats the same scatter on every build. Each sweet draws x, y and angle
        // in that order, so an extra draw shifts all that follow.
        var rng = new System.Random(39);
        var targets = new List<tachkeo_target>();
        var sweets = new GameObject("Sweets").transform;
        for (int i = 0; i < Candies.Length; i++)
        {
            var (fill, stripe) = Candies[i];
            // Offsets stay within 0.1 across and 0.075 up or down: a draw of 0.75 moves x by 0.25
            // * 0.2 = 0.05.
            Vector3 at = points[i] + new Vector3((float)(rng.NextDouble() - 0.5) * 0.2f, (float)(rng.NextDouble() - 0.5) * 0.15f, 0f);
            float angle = (float)(rng.NextDouble() - 0.5) * 40f;
            // Has no tachkeo_target and sorts one below the wrapper, so it stays behind when the
            // wrapper shrinks to nothing.
            var inside = SceneKit.SpriteObject("Sweet_" + i, Shapes.Circle(100, fill, fill2: "#FFFFFF", stroke: "#00000030", sw: 4),
                at, 0.55f, 1, sweets);
            inside.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // The name must remain a bare number, since tachkeoSolution parses it to put the
            // sweets in order.
            var go = SceneKit.SpriteObject(i.ToString(System.Globalization.CultureInfo.InvariantCulture), Wrapper(fill, stripe), at, CandySize, 2, sweets);
            go.transform.eulerAngles = new Vector3(0f, 0f, angle);
            // Comes before AddComponent because the sweet's Awake looks up its collider and
            // records its scale just once.
            SceneKit.FitBox(go, 0.9f);
            var candy = go.AddComponent<tachkeo_target>();
            candy.IsCorrectCandy = fill == Red;
            if (candy.IsCorrectCandy) targets.Add(candy);
        }
        // Must not be empty: IsWin is true for no targets, so releasing any sweet would win. Here
        // it holds the four reds, indices 1, 3, 8 and 10.
        manager.targets = targets.ToArray();
    }
}
