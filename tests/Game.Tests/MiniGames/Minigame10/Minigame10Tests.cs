/*
 * Covers minigame 10, where coloured balls move between places joined by cords. Place and ball
 * refer to each other, through childrent and parent, and AssertLinked checks both directions along
 * with the position. The tests cover drags and missed drops, the shuffling of balls and places,
 * the two win checks, the hint bulb and the shape of the cords. The win checks run on rows built
 * by Rows from short strings, while most others play the loaded scene through pointer input.
 */
using Brevanollo.Levels;
using Game.Tests.Levels;

namespace Game.Tests.MiniGames.Minigame10;

[Collection("Engine")]
public class Minigame10Tests
{
    /// <summary>
    /// Single throws when the name is missing or occurs twice, so a renamed place fails at once. An
    /// inactive place is not found.
    /// </summary>
    private static MG10Dropzone Zone(string name) => Object.FindObjectsOfType<MG10Dropzone>().Single(z => z.name == name);

    private static global::Minigame10 Manager() => Object.FindObjectOfType<global::Minigame10>();

    private static void Drop(LevelFixture f, MG10Dragable ball, Vector3 at)
        => f.Driver.Carry(ball.transform.position, at, 15, hold: 0.1, settle: 0.7);

    /// <summary>
    /// All three conditions are needed: a one-sided link or a ball still gliding would pass a check
    /// of only one of them.
    /// </summary>
    private static void AssertLinked(MG10Dropzone zone, MG10Dragable ball)
    {
        Assert.Same(ball, zone.childrent);
        Assert.Same(zone, ball.parent);
        Assert.True((ball.transform.position - zone.transform.position).magnitude < 1e-3f, $"{ball.name} is not on {zone.name}");
    }

    [Fact]
    public void ADropOnTheEmptyPlaceMovesTheBallAndLinksBothWays()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var from = Zone("Top_1");
        var spare = Zone("Spare");
        var ball = from.childrent!;
        // The drop is off-centre on purpose. AssertLinked allows less than 0.001 of distance, so
        // the ball has to be pulled to the middle of the place.
        Drop(f, ball, spare.transform.position + new Vector3(0.2f, -0.15f, 0f));
        AssertLinked(spare, ball);
        Assert.Null(from.childrent);
    }

    [Fact]
    public void TheBallFollowsThePointerAtItsGrabOffset()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var ball = Zone("Top_2").childrent!;
        Vector3 start = ball.transform.position;
        Vector3 grab = start + new Vector3(0.2f, -0.15f, 0f);
        f.Driver.Press(grab);
        f.Driver.DragTo(grab + new Vector3(0.6f, -1.5f, 0f), 10);
        Vector3 moved = ball.transform.position - start;
        // The ball moves by as much as the pointer does. If its centre jumped to the pointer
        // instead, the shift would include the grab offset and read (0.8, -1.65).
        Assert.Equal(0.6f, moved.x, 3);
        Assert.Equal(-1.5f, moved.y, 3);
        Assert.Equal(0f, ball.transform.position.z, 3);
        f.Driver.Release();
    }

    public static TheoryData<string> Misses => new() { "occupied", "own", "nothing", "not a zone" };

    [Theory]
    [MemberData(nameof(Misses))]
    public void AMissedDropGlidesHomeAndNothingIsSwapped(string where)
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var home = Zone("Top_0");
        var other = Zone("Top_1");
        var ball = home.childrent!;
        var occupant = other.childrent!;
        // "nothing" and "not a zone" share the last target. They differ only in the stray trigger
        // that the second one adds there.
        Vector3 at = where switch
        {
            "occupied" => other.transform.position,
            "own" => home.transform.position + new Vector3(0.1f, 0.1f, 0f),
            _ => new Vector3(-2.1f, 0.2f, 0f),
        };
        if (where == "not a zone")
        {
            var stray = new GameObject("Stray trigger");
            stray.transform.position = at;
            stray.AddComponent<BoxCollider2D>().isTrigger = true;
            f.Host.RunFrame();
        }
        Drop(f, ball, at);
        AssertLinked(home, ball);
        // The occupant is checked as well, since a swap would leave the dropped ball's own link
        // looking plausible but move the other one.
        AssertLinked(other, occupant);
    }

    [Fact]
    public void ALevelNeedsAFreePlace_WithEveryPlaceFullNoBallMoves()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var zones = Object.FindObjectsOfType<MG10Dropzone>();
        var balls = Object.FindObjectsOfType<MG10Dragable>();
        // One place more than there are balls: a ball can only move to a free place, so this spare
        // one is what makes the puzzle playable.
        Assert.Equal(balls.Length + 1, zones.Length);

        // Without the parking ring every place is taken: each drop, wherever, ends where it began.
        Zone("Spare").gameObject.SetActive(false);
        // The zones array was fetched while the ring was still active and so contains it. The
        // filter drops it, because it holds no ball.
        var before = zones.Where(z => z.childrent != null).ToDictionary(z => z, z => z.childrent!);
        Drop(f, Zone("Top_0").childrent!, Zone("Bottom_4").transform.position);
        Drop(f, Zone("Bottom_2").childrent!, Minigame10Scene.SparePosition);
        Drop(f, Zone("Top_3").childrent!, Zone("Top_4").transform.position);
        foreach (var (zone, ball) in before) AssertLinked(zone, ball);
    }

    [Fact]
    public void DealsKeepOneBallAPlaceAndThePlacesOnTheirOwnPositions()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var manager = Manager();
        var positions = manager.listDrops.Select(z => z.transform.position).ToList();
        // A fixed seed makes the deal the same on each run, so a failure can be repeated.
        Random.InitState(10);
        manager.ConfuseLevel();
        var held = manager.listDrops.Where(z => z.childrent != null).ToList();
        Assert.Equal(manager.listDrags.Count, held.Count);
        // As many filled places as balls, and as many different balls as filled places: no ball is
        // lost and none is held twice.
        Assert.Equal(manager.listDrags.Count, held.Select(z => z.childrent).Distinct().Count());
        foreach (var zone in held) AssertLinked(zone, zone.childrent!);

        // A second manager that shuffles the places when it is created deals the places' positions out among
        // them: each place takes a position drawn from those not yet taken, in the order the places were made.
        Random.InitState(11);
        var free = new List<Vector3>(positions);
        var expected = new List<Vector3>();
        foreach (var _ in positions)
        {
            // The upper bound of the integer Range is exclusive, so pick is a valid index. With
            // free shrinking by one each turn, no position is given out twice.
            int pick = Random.Range(0, free.Count);
            expected.Add(free[pick]);
            free.RemoveAt(pick);
        }
        // Guards the test itself: with a seed that left the places almost unmoved, the comparison
        // below could pass without any shuffle.
        Assert.True(expected.Where((p, i) => p != positions[i]).Count() >= positions.Count / 2, "the seed moves most places");
        // Resetting the seed makes the manager draw the same numbers as the loop above. This holds
        // only while it makes the same calls in the same order, so an extra draw in its start-up
        // would break the match.
        Random.InitState(11);
        var go = new GameObject("Shuffler");
        // While the object is inactive, adding the component does not run its start-up code. The
        // flag can thus be set first, and SetActive(true) then starts the manager with it on.
        go.SetActive(false);
        go.AddComponent<global::Minigame10>().autoConfuseDropzones = true;
        go.SetActive(true);
        // The places are read through the first manager's list: the second one moves the same
        // scene objects, so the new positions show there.
        Assert.Equal(expected, manager.listDrops.Select(z => z.transform.position).ToList());
    }

    /// <summary>Rows of test places ('.' = empty, a digit = a ball of that kind) put in the manager's rows.</summary>
    private static void Rows(global::Minigame10 manager, string top, string bottom)
    {
        manager.topDropZones = Row("T", top);
        manager.bottomDropZones = Row("B", bottom);
    }

    /// <summary>
    /// Builds one place per character, so the index in the string is the column. '.' gives a place
    /// without a ball, and '3' - '0' gives a ball of kind 3.
    /// </summary>
    private static List<MG10Dropzone> Row(string name, string kinds)
    {
        var zones = new List<MG10Dropzone>();
        for (int i = 0; i < kinds.Length; i++)
        {
            var zone = new GameObject(name + i).AddComponent<MG10Dropzone>();
            if (kinds[i] != '.')
            {
                var ball = new GameObject("ball").AddComponent<MG10Dragable>();
                ball.type = kinds[i] - '0';
                zone.SetChild(ball);
            }
            zones.Add(zone);
        }
        return zones;
    }

    /// <summary>
    /// With the colour order off, only the partner in the same column counts: "052" over "052" wins
    /// although the kinds follow no sequence. One differing column or one missing ball on either
    /// side is enough to lose.
    /// </summary>
    [Theory]
    [InlineData("312", "312", true)]
    [InlineData("052", "052", true)]
    [InlineData("312", "132", false)]
    [InlineData("312", "321", false)]
    [InlineData("312", "213", false)]
    [InlineData("312", "31.", false)]
    [InlineData(".12", "312", false)]
    public void ParallelCheckWantsEveryPartnerBelowIt(string top, string bottom, bool wins)
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var manager = Manager();
        manager.winCheckOrderColor = false;
        Rows(manager, top, bottom);
        manager.CheckWin();
        Assert.Equal(wins, manager.isWin);
    }

    /// <summary>
    /// Neighbours in the row must differ by exactly one, upwards or downwards, and each column must
    /// match. The logged number is the kind of the top ball where the check first fails: "0213"
    /// steps from 0 to 2 and logs 2, "0113" repeats 1 and logs 1, and "0123" over "0132" fails in
    /// the third column and logs 2. A missing partner logs no number.
    /// </summary>
    [Theory]
    [InlineData("0123", "0123", true, null)]
    [InlineData("3210", "3210", true, null)]
    [InlineData("0213", "0213", false, 2)]
    [InlineData("0123", "0132", false, 2)]
    [InlineData("0113", "0113", false, 1)]
    // The first pair is compared too: a missing or wrong first partner does not win.
    [InlineData("0123", ".123", false, null)]
    [InlineData("0123", "1123", false, 0)]
    [InlineData("1234", "3234", false, 1)]
    public void ColourOrderCheckWantsPartnersAndStepsOfOne(string top, string bottom, bool wins, int? logged)
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var manager = Manager();
        Assert.True(manager.winCheckOrderColor);
        Rows(manager, top, bottom);
        var lines = new List<string>();
        void Log(LogType type, string text, Object? context)
        {
            // Keeps ordinary log lines only, so a warning cannot become the last line, which is
            // compared with "Win" below.
            if (type == LogType.Log) lines.Add(text);
        }
        Debug.logged += Log;
        try
        {
            manager.CheckWin();
        }
        finally
        {
            Debug.logged -= Log;
        }
        Assert.Equal(wins, manager.isWin);
        if (wins) Assert.Equal("Win", lines[^1]);
        else Assert.DoesNotContain("Win", lines);
        // Picks out the lines that are a single digit, which leaves the logged kind and drops
        // other messages.
        var kinds = lines.Where(l => l.Length == 1 && char.IsDigit(l[0])).ToList();
        if (logged is null) Assert.Empty(kinds);
        else Assert.Equal(new[] { logged.Value.ToString() }, kinds);
    }

    [Fact]
    public void EverythingRightButTheFirstPartnerLeftParkedDoesNotWin()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        new Minigame10Solution().WrongMove(f.Driver);
        var manager = Manager();
        // Confirms the position before judging it: columns 1 and up are right, and only the first
        // bottom place is empty, with its ball in the ring. Otherwise a missing win could have
        // another cause.
        for (int i = 1; i < manager.topDropZones.Count; i++)
        {
            Assert.Equal(i, manager.topDropZones[i].childrent!.type);
            Assert.Equal(i, manager.bottomDropZones[i].childrent!.type);
        }
        Assert.Equal(0, manager.topDropZones[0].childrent!.type);
        Assert.Null(manager.bottomDropZones[0].childrent);
        Assert.Equal(0, Zone("Spare").childrent!.type);
        f.Host.RunRealSeconds(2);
        Assert.False(manager.isWin);
        Assert.Equal(0, f.Wins);

        // Bringing the parked ball down under its twin wins.
        Drop(f, Zone("Spare").childrent!, manager.bottomDropZones[0].transform.position);
        Assert.True(manager.isWin);
        Assert.True(f.Driver.WaitUntil(() => f.Wins == 1, 3));
    }

    /// <summary>
    /// Quadratic Bézier curve with b as control point: t = 0 gives a, t = 1 gives c, and t = 0.5
    /// gives a/4 + b/2 + c/4. It serves as an independent reference for the points the cords
    /// compute.
    /// </summary>
    private static Vector2 Bezier(Vector2 a, Vector2 b, Vector2 c, float t)
        => (1 - t) * (1 - t) * a + 2 * t * (1 - t) * b + t * t * c;

    [Fact]
    public void OnTheWinEveryCordHangsFromAPointFiveBelowItsEndsAndIsRedrawnAtOnce()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var cords = Object.FindObjectsOfType<MG10_CurveLine>();
        Assert.Equal(5, cords.Length);
        // Called directly on an unsolved board, so the cords still run between different columns
        // and the x average is really tested.
        Manager().OnWin();
        foreach (var cord in cords)
        {
            Vector3 a = cord.point1!.position, c = cord.point3!.position, b = cord.point2!.position;
            Assert.Equal((a.x + c.x) / 2f, b.x, 4);
            // The control point sits midway between the ends and 5 lower: ends at y = 2 and y = -2
            // put it at y = -5.
            Assert.Equal((a.y + c.y) / 2f - 5f, b.y, 4);
            var line = cord.lineRenderer!;
            Assert.Equal(cord.listLerpPoint.Count, line.positionCount);
            // The middle index is t = 0.5 only when the number of points is odd, as with 17
            // points, where index 8 is 8/16.
            Vector3 mid = line.GetPosition(line.positionCount / 2);
            Vector2 want = Bezier(a, b, c, 0.5f);
            Assert.Equal(want.x, mid.x, 4);
            Assert.Equal(want.y, mid.y, 4);
        }
        Assert.All(Object.FindObjectsOfType<Collider2D>(), c => Assert.False(c.enabled));
    }

    [Fact]
    public void TheSolutionWinsOnceAndTheCordsStayPulledStraight()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        new Minigame10Solution().Solve(f.Driver);
        Assert.True(f.Driver.WaitUntil(() => f.Wins > 0, 3));
        f.Host.RunRealSeconds(2);
        Assert.Equal(1, f.Wins);
        foreach (var cord in Object.FindObjectsOfType<MG10_CurveLine>())
        {
            Vector3 a = cord.point1!.position, c = cord.point3!.position;
            // Checked two seconds after the win, so the control point has to stay where the win
            // put it.
            Assert.Equal((a.y + c.y) / 2f - 5f, cord.point2!.position.y, 4);
            // Both ends in one column: the cord is a vertical line.
            Assert.All(cord.listLerpPoint, p => Assert.Equal(a.x, p.x, 3));
        }
    }

    /// <summary>
    /// Uses the bulb's position as a screen point without any camera conversion, which fits a
    /// canvas laid out in screen pixels.
    /// </summary>
    private static Vector2 BulbScreen()
    {
        var bulb = GameObject.Find("HintCanvas/HintBulb")!.transform.position;
        return new Vector2(bulb.x, bulb.y);
    }

    [Fact]
    public void TheBulbFixesTheFirstWrongPlaceAndASecondPressDuringTheGlideDoesNothing()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var manager = Manager();
        var wrong = Zone("Top_0");
        var misplaced = wrong.childrent!;
        // Repeats the choice expected of the hint, so it depends on the order of listDrags:
        // another ball of the same kind may also be out of place.
        var spare = Zone("Spare");
        // The first ball of the place's kind that is not in a place of its own kind.
        var right = manager.listDrags.First(d => d.type == wrong.type && d.parent!.type != d.type);
        var rightHome = right.parent!;

        f.Driver.TapScreen(BulbScreen());
        Assert.False(manager.canHint);
        // The link to the ring changes at once, before the ball has glided there. That is why only
        // the link is checked here and the position after the wait.
        Assert.Same(misplaced, spare.childrent);
        // Taken after the first press, so it holds the state during the glide. Neither a second
        // press nor a direct call may change any link in it.
        var links = manager.listDrops.ToDictionary(z => z, z => z.childrent);
        f.Driver.TapScreen(BulbScreen());
        manager.Hinting();
        Assert.Equal(links, manager.listDrops.ToDictionary(z => z, z => z.childrent));

        f.Driver.Wait(1.8);
        Assert.True(manager.canHint);
        AssertLinked(spare, misplaced);
        AssertLinked(wrong, right);
        // The place that gave up the right ball is now the free one, so the board still has
        // exactly one gap to play with.
        Assert.Null(rightHome.childrent);
    }

    [Fact]
    public void AHintWithNothingToFixIsSpentForGood()
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        var manager = Manager();
        // Every ball in a place of its own kind, the parking ring empty.
        var balls = manager.listDrags.ToList();
        // All places are emptied before any is filled, so none keeps a ball that the loop below
        // hands to another place.
        foreach (var zone in manager.listDrops) zone.childrent = null;
        for (int k = 0; k < 5; k++)
        {
            // Five kinds with two balls each fill the ten places: one twin goes on top and the
            // other directly below it.
            var twins = balls.Where(b => b.type == k).ToList();
            manager.topDropZones[k].SetChild(twins[0]);
            manager.bottomDropZones[k].SetChild(twins[1]);
        }
        var links = manager.listDrops.ToDictionary(z => z, z => z.childrent);
        manager.Hinting();
        f.Driver.Wait(2);
        // Two seconds is longer than the 1.8 s after which a hint that moved balls is ready again,
        // so canHint being false here means it was not given back.
        Assert.False(manager.canHint);
        Assert.Equal(links, manager.listDrops.ToDictionary(z => z, z => z.childrent));
    }

    /// <summary>
    /// A cord gets emission + 1 points, because both ends are included: emission 4 samples t = 0,
    /// 0.25, 0.5, 0.75 and 1.
    /// </summary>
    [Theory]
    [InlineData(4f, 5)]
    [InlineData(2f, 3)]
    [InlineData(16f, 17)]
    public void ACordIsSampledEveryOneOverEmissionFromEndToEnd(float emission, int count)
    {
        using var f = new LevelFixture(Minigame10Scene.Name);
        // The points lie at z = 3 while the samples are expected at z = 0, so the curve has to be
        // computed in two dimensions.
        Transform P(float x, float y) { var t = new GameObject("p").transform; t.position = new Vector3(x, y, 3f); return t; }
        var go = new GameObject("cord");
        go.AddComponent<LineRenderer>();
        var cord = go.AddComponent<MG10_CurveLine>();
        cord.point1 = P(-2f, 1f);
        cord.point2 = P(0f, -3f);
        cord.point3 = P(2f, 2f);
        cord.emission = emission;
        cord.UpdateCurveLine();
        Assert.Equal(count, cord.listLerpPoint.Count);
        Assert.Equal(count, cord.lineRenderer!.positionCount);
        for (int i = 0; i < count; i++)
        {
            Vector2 want = Bezier(new Vector2(-2f, 1f), new Vector2(0f, -3f), new Vector2(2f, 2f), i / emission);
            Vector3 got = cord.listLerpPoint[i];
            Assert.Equal(want.x, got.x, 4);
            Assert.Equal(want.y, got.y, 4);
            Assert.Equal(0f, got.z);
            Assert.Equal(got, cord.lineRenderer.GetPosition(i));
        }
        // Lerp does not clamp t to the range 0 to 1: a + 3 * (b - a) is (-1 + 6, 1 - 12) = (5,
        // -11), where a clamped version would stop at b.
        Assert.Equal(new Vector2(5f, -11f), cord.Lerp(new Vector2(-1f, 1f), new Vector2(1f, -3f), 3f));
    }
}
