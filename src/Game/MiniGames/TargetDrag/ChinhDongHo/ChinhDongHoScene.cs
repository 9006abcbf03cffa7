using Brevanollo.Levels;

/// <summary>
/// Level 68, setting the clocks: two wall clocks show the wrong hour; on each a dashed hour hand and a red dot at
/// the rim show the hour it should show. Holding a clock's minute hand spins it (ever faster), and the hour hand
/// turns along.
/// </summary>
[LevelScene("ChinhDongHo", 68)]
public sealed class ChinhDongHoScene : LevelScene<ChinhDongHoScene>
{
    internal const float DialRadius = 1.35f;
    internal const float MinuteLength = 1.1f;
    internal const float HourLength = 0.72f;

    /// <summary>
    /// How far from the pivot the hour hand's tip marker and the mark lie. The tip must be released within
    /// 0.005 of the mark; this close to the pivot that is 2.9 degrees of the hour hand either way (and 34 of
    /// the minute hand), a window a held hand turning at 4 degrees a second and more crosses in over a second
    /// at first.
    /// </summary>
    internal const float TipRadius = 0.1f;

    /// <summary>Each clock's centre, its hour hand's start angle and the angle it must reach (z degrees, 0 = twelve).</summary>
    internal static readonly (Vector3 Centre, float HourFrom, float HourTo)[] Clocks =
    {
        (new Vector3(0f, 1.75f, 0f), 90f, 30f),
        (new Vector3(0f, -2.1f, 0f), -60f, -150f),
    };

    public override void Build()
    {
        var manager = SceneKit.Open<ChinhDongHo_Manager>(Shapes.Background("#FBE9E7", "#FFCCBC", BackgroundPattern.Stripes, "#FFFFFF33", 70));
        manager.tick = new[] { SceneKit.Clip("tick"), SceneKit.Clip("tock") };
        manager.ring = SceneKit.Clip("alarm");
        var hands = new List<ChinhDongHo_Kim>();
        for (int i = 0; i < Clocks.Length; i++) hands.Add(Clock(i));
        manager.kim = hands.ToArray();
    }

    private static ChinhDongHo_Kim Clock(int number)
    {
        var (c, hourFrom, hourTo) = Clocks[number];
        var clock = new GameObject("Clock_" + (number + 1)).transform;
        clock.position = c;
        SceneKit.SpriteObject("Frame", Shapes.Circle(300, "#8D6E63", fill2: "#5D4037"), c, 2f * DialRadius + 0.3f, 0, clock);
        SceneKit.SpriteObject("Dial", Shapes.Circle(280, "#FFFDF5", stroke: "#D7CCC8", sw: 6), c, 2f * DialRadius, 1, clock);
        for (int h = 0; h < 12; h++)
        {
            float a = h * 30f;
            Vector3 d = Direction(-a);
            var tickMark = SceneKit.SpriteObject("Tick", Shapes.RoundBox(14, h % 3 == 0 ? 60 : 36, "#5D4037", r: 7),
                c + d * (DialRadius - (h % 3 == 0 ? 0.22f : 0.17f)), h % 3 == 0 ? 0.3f : 0.18f, 2, clock);
            tickMark.transform.eulerAngles = new Vector3(0f, 0f, -a);
        }
        foreach (var (text, h) in new[] { ("12", 0), ("3", 3), ("6", 6), ("9", 9) })
            SceneKit.Text("Number", text, c + Direction(-h * 30f) * (DialRadius - 0.62f), 4.2f, new Color(0.36f, 0.25f, 0.2f), 2, clock);

        // The hour it should show: a dashed hour hand and a red dot at the rim; the mark itself lies on the same
        // line, close to the pivot.
        string hourArt = Shapes.RoundBox(34, 144, "#37474F", r: 17);
        Hand("Target", $"{hourArt}|outline?width=4&color=#E53935&dash=8&gap=6", c, HourLength, hourTo, 3, clock);
        SceneKit.SpriteObject("TargetDot", Shapes.Circle(60, "#E53935", stroke: "#FFFFFF", sw: 6), c + Direction(hourTo) * (DialRadius - 0.22f), 0.26f, 4, clock);
        var place = new GameObject("place").transform;
        place.SetParent(clock, false);
        place.position = c + Direction(hourTo) * TipRadius;

        var hour = Hand("HourHand", hourArt, c, HourLength, hourFrom, 5, clock);
        var tip = new GameObject("muiKimGio").transform;
        tip.SetParent(hour, false);
        tip.localPosition = new Vector3(0f, TipRadius, 0f);

        var minute = Hand("MinuteHand", Shapes.RoundBox(22, 220, "#263238", r: 11), c, MinuteLength, 0f, 6, clock);
        // The minute hand takes the touch on the whole dial: a finger that presses the clock holds its hand
        // wherever the hand has turned to.
        minute.gameObject.AddComponent<CircleCollider2D>().radius = DialRadius;
        SceneKit.SpriteObject("Cap", Shapes.Circle(60, "#263238", stroke: "#90A4AE", sw: 8), c, 0.24f, 7, clock);

        var kim = minute.gameObject.AddComponent<ChinhDongHo_Kim>();
        kim.kimGio = hour;
        kim.muiKimGio = tip;
        kim.place = place;
        kim.clockNumber = number;
        return kim;
    }

    /// <summary>A hand: an object at the pivot turned to <paramref name="angle"/>, its picture reaching up from the pivot.</summary>
    private static Transform Hand(string name, string art, Vector3 pivot, float length, float angle, int order, Transform parent)
    {
        var hand = new GameObject(name).transform;
        hand.SetParent(parent, false);
        hand.position = pivot;
        SceneKit.SpriteObject("Picture", art, pivot + new Vector3(0f, length / 2f - 0.08f, 0f), length, order, hand);
        hand.eulerAngles = new Vector3(0f, 0f, angle);
        return hand;
    }

    /// <summary>The unit direction a hand turned to z = <paramref name="angle"/> points along.</summary>
    internal static Vector3 Direction(float angle)
    {
        float a = (angle + 90f) * Mathf.Deg2Rad;
        return new Vector3(Mathf.Cos(a), Mathf.Sin(a), 0f);
    }
}
