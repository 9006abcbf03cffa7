/*
 * Lays out the card-filing level: Build opens the scene, draws the box in layers around Holder,
 * and has Card make each card at its spot before handing them to the manager in filing order.
 * XepThe_Card measures its lock, mouth and bottom heights from the holder transform and slides to
 * the push-out transform when refused. The sorting orders set here work together with the offsets
 * XepThe_Card applies while dragged, so that a locked card passes between the back and front of
 * the box.
 */
using System.Globalization;
using Brevanollo.Levels;

/// <summary>
/// Level 108, filing the cards: four numbered index cards lie on the desk above an upright card box with a slot
/// on top; they are filed in the order of their numbers, which the box's front shows.
/// </summary>
[LevelScene("XepThe", 108)]
public sealed class XepTheScene : LevelScene<XepTheScene>
{
    internal static readonly Vector3 Holder = new(0f, -2.6f, 0f);
    /// <summary>
    /// An upright card here has its left edge at 1.85 - 0.6 = 1.25, clear of the box, which is
    /// centred on x = 0 and about 2 wide.
    /// </summary>
    internal static readonly Vector3 PushOut = new(1.85f, -2.45f, 0f);
    internal const float CardHeight = 1.66f;
    internal const float CardWidth = 1.2f;
    internal static readonly string[] Colours = { "#E53935", "#1E88E5", "#43A047", "#FB8C00" };

    /// <summary>Where the cards lie at the start, and which card (by number, from 0) lies at each spot.</summary>
    internal static readonly Vector2[] Spots = { new(-1.45f, 2.4f), new(1.45f, 2.4f), new(-1.45f, 0.2f), new(1.45f, 0.2f) };
    /// <summary>
    /// Each card number must occur once, as the cards are stored by number: spot 0 holds card 2,
    /// which shows "3".
    /// </summary>
    internal static readonly int[] StartCards = { 2, 0, 3, 1 };

    public override void Build()
    {
        var manager = SceneKit.Open<XepThe_Manager>(Shapes.Background("#E8EAF6", "#C5CAE9", BackgroundPattern.Grid, "#FFFFFF40", 70));
        manager.cardMove = SceneKit.Clip("paper_touch");
        manager.cardPutIn = SceneKit.Clip("paper_down");
        SceneKit.SpriteObject("Desk", Shapes.TableTop(560, 200), new Vector3(0f, -3.6f, 0f), 5.6f, -30);

        var holder = new GameObject("CardHolder").transform;
        holder.position = Holder;
        var pushOut = new GameObject("PushOut").transform;
        pushOut.position = PushOut;
        SceneKit.SpriteObject("BoxBack", Shapes.RoundBox(200, 170, "#5D4037", r: 18), Holder + new Vector3(0f, -0.15f, 0f), 2f, -10);
        SceneKit.SpriteObject("Slot", Shapes.RoundBox(150, 16, "#3E2723", r: 8), Holder + new Vector3(0f, 0.62f, 0f), 1.5f, -9);
        // Order 5 lies above the locked cards and below the freely dragged ones, which is what
        // makes a card seem to enter the box.
        var front = SceneKit.SpriteObject("BoxFront", Shapes.RoundBox(200, 130, "#8D6E63", r: 18, stroke: "#5D4037", sw: 8),
            Holder + new Vector3(0f, -0.35f, 0f), 2f, 5);
        SceneKit.Text("Order", "1 2 3 4", front.transform.position, 4f, new Color(1f, 0.97f, 0.88f), 6, front.transform);
        manager.effect = Sparkles(Holder + new Vector3(0f, 0.6f, 0f));

        var cards = new XepThe_Card[Spots.Length];
        for (int i = 0; i < Spots.Length; i++)
        {
            int c = StartCards[i];
            cards[c] = Card(c, new Vector3(Spots[i].x, Spots[i].y, 0f), holder, pushOut);
        }
        // The list order is the filing order: the manager accepts only the first entry and removes
        // it, and the level is won once the list is empty. Adding the cards in spot order would
        // ask for card 3 first.
        manager.listCards.AddRange(cards);
    }

    /// <summary>Card <paramref name="c"/>: a white index card with a coloured head and its number.</summary>
    private static XepThe_Card Card(int c, Vector3 at, Transform holder, Transform pushOut)
    {
        // The card reads this back in Start as its default order. Locked on the slot line it uses
        // 11 less, so -1 to 2, between the slot at -9 and the front at 5; carried freely it uses 9
        // more, so 19 to 22, over the whole box.
        int order = 10 + c;
        var go = SceneKit.SpriteObject("Card_" + (c + 1), Shapes.Panel(120, 166, "#FFFFFF", r: 12), at, CardHeight, order);
        // The head is moved in local coordinates once parented, to 1.66 * 0.36, or about 0.6,
        // above the card's centre, and so follows the card's tilt and scale.
        SceneKit.SpriteObject("Head", Shapes.RoundBox(112, 34, Colours[c], r: 10), Vector3.zero, CardWidth * 0.93f, order + 1, go.transform)
            .transform.localPosition = new Vector3(0f, CardHeight * 0.36f, 0f);
        SceneKit.Text("Number", (c + 1).ToString(CultureInfo.InvariantCulture), Vector3.zero, 7f, new Color(0.2f, 0.2f, 0.25f), order + 1, go.transform)
            .transform.localPosition = new Vector3(0f, -0.1f, 0f);
        go.AddComponent<VorOrderFollow>();
        var box = go.AddComponent<BoxCollider2D>();
        box.size = new Vector2(CardWidth, CardHeight);
        var card = go.AddComponent<XepThe_Card>();
        card.cardHolder = holder;
        card.pushOut = pushOut;
        return card;
    }

    private static ParticleSystem Sparkles(Vector3 at)
    {
        var fx = new GameObject("Effect");
        fx.transform.position = at;
        var sparkle = fx.AddComponent<ParticleSystem>();
        var main = sparkle.main;
        // Without looping or playing on awake, the sparkles appear only when the manager calls
        // Play for a correctly filed card.
        main.loop = false;
        main.playOnAwake = false;
        main.duration = 0.25f;
        main.startLifetime = 0.6f;
        main.startSpeed = new MinMaxCurve(1f, 2f);
        main.startSize = new MinMaxCurve(0.1f, 0.2f);
        main.startColor = new MinMaxGradient(new Color(1f, 0.95f, 0.5f, 1f), new Color(1f, 1f, 1f, 1f));
        main.simulationSpace = ParticleSystemSimulationSpace.World;
        var shape = sparkle.shape;
        shape.shapeType = ParticleSystemShapeType.Circle;
        shape.radius = 0.5f;
        var emission = sparkle.emission;
        // At 60 a second over a duration of 0.25 s, one burst gives about 15 sparkles.
        emission.rateOverTime = 60f;
        // Above the highest order of a carried card, 22, so the burst is not hidden by cards.
        sparkle.sortingOrder = 40;
        return sparkle;
    }
}
