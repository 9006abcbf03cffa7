/*
 * Checks the Utils helpers for random picks, lists, shuffles, enums and times. Random results
 * cannot be compared with fixed values, so the tests check what holds for any draw, such as
 * distinctness, membership and count, or choose inputs that leave one possible answer. Results in
 * random order are sorted before they are compared.
 */
namespace Game.Tests.Foundation;

// Draws from the engine's global generator, which tests of the engine collection reseed.
[Collection("Engine")]
public class UtilsTests
{
    [Fact]
    public void RandomPickOfMissingOrEmptyGivesDefaultAndOfOneGivesIt()
    {
        Assert.Null(Utils.GetRandom<string>(null));
        Assert.Null(Utils.GetRandom(new List<string>()));
        Assert.Equal("only", Utils.GetRandom(new[] { "only" }));
        Assert.Null(Utils.GetRandom<string>(null, 2));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void CountedPickCoveringTheListGivesAllInOrder(int count)
    {
        // A count equal to or above the list's size returns the whole list in its own order, not
        // shuffled: asking for 5 of these 3 gives 4, 1, 3.
        var items = new List<int> { 4, 1, 3 };
        Assert.Equal(items, Utils.GetRandom(items, count));
    }

    [Fact]
    public void CountedPickGivesDistinctElementsOfTheInput()
    {
        var items = Enumerable.Range(0, 20).ToList();
        // Repeated because a single draw could be free of duplicates by luck.
        for (int i = 0; i < 50; i++)
        {
            var picked = Utils.GetRandom(items, 5)!;
            Assert.Equal(5, picked.Distinct().Count());
            Assert.All(picked, p => Assert.Contains(p, items));
        }
    }

    [Fact]
    public void CountedPicksReturnWhatExistsWhenTooFewDistinctElements()
    {
        // These inputs used to make the draw loops spin for ever.
        var repeated = new List<string> { "a", "a", "a", "b" };
        // The count of 3 is below the list's 4 entries, so this is a real draw, but only two
        // distinct values exist. The result is shorter than asked.
        var picked = Utils.GetRandom(repeated, 3)!;
        Assert.Equal(new[] { "a", "b" }, picked.OrderBy(x => x));
        Assert.Equal(new[] { "a", "b" }, Pelmo.ZelExtensions.GetRandom(repeated, 3)!.OrderBy(x => x));

        var distinct = Utils.GetDistinctElementsInAList(repeated, 3)!;
        Assert.Equal(new[] { "a", "b" }, distinct.OrderBy(x => x));
        // Asking for more than the list's 4 entries gives null here, whereas GetRandom returns the
        // whole list in that case.
        Assert.Null(Utils.GetDistinctElementsInAList(repeated, 5));
    }

    [Fact]
    public void DistinctPickGivesDistinctElementsInFirstDrawnOrder()
    {
        var items = new List<int> { 1, 2, 2, 3, 4, 5 };
        var picked = Utils.GetDistinctElementsInAList(items, 3)!;
        Assert.Equal(3, picked.Distinct().Count());
        Assert.All(picked, p => Assert.Contains(p, items));
    }

    /// <summary>
    /// The count is held against the list's length, not its distinct values: one entry for a count
    /// of 2 gives null, while three equal entries give a single "a". Values are taken in list
    /// order, so the results are fixed.
    /// </summary>
    public static TheoryData<string[], int, string[]?> DistinctInListOrderCases => new()
    {
        { new[] { "a", "a", "b", "c" }, 2, new[] { "a", "b" } },
        { new[] { "a", "a", "a" }, 2, new[] { "a" } },
        { new[] { "a" }, 2, null },
    };

    [Theory]
    [MemberData(nameof(DistinctInListOrderCases))]
    public void DistinctInListOrder(string[] list, int count, string[]? expected)
        => Assert.Equal(expected, Utils.GetDistinctElementsInAList02(list.ToList(), count));

    [Fact]
    public void LastItemAndIndexHelpers()
    {
        // An empty list gives the default of its type, 0 for int, which a caller cannot tell from
        // a stored 0.
        Assert.Equal(0, Utils.GetLastItem(new List<int>()));
        Assert.Equal(7, Utils.GetLastItem(new List<int> { 7 }));
        // With duplicates the first index wins, so 5 is found at 1 and not at 2.
        Assert.Equal(1, Utils.IndexOf(new[] { 3, 5, 5 }, 5));
        Assert.Equal(-1, Utils.IndexOf(new[] { 3 }, 9));
        Assert.True(Utils.IsOneOf("b", new[] { "a", "b" }));
        Assert.False(Utils.IsOneOf("z", new[] { "a", "b" }));
        var receiver = new List<int> { 1 };
        var sender = new List<int> { 2, 3 };
        // The items are appended to the receiver and the sender keeps its own, so this copies and
        // does not move.
        Utils.Transfer2List(sender, receiver);
        Assert.Equal(new[] { 1, 2, 3 }, receiver);
        Assert.Equal(new[] { 2, 3 }, sender);
    }

    /// <summary>
    /// Each set leaves at most one number from 0 to 4, which makes the random result certain: 0 in
    /// the second case, 4 in the third, and -1 when none is left. The first case also shows that
    /// the upper bound 5 is never drawn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 0 }, -1)]
    [InlineData(new[] { 1, 2, 3, 4 }, 0)]
    [InlineData(new[] { 0, 1, 2, 3 }, 4)]
    public void RandomNumberExclusive(int[] exclusions, int expected)
    {
        Assert.Equal(expected, Utils.RandomNumberExclusive(0, 5, exclusions));
        Assert.Equal(expected, Utils.RandomNumberExclusive(0, 5, exclusions.ToList()));
    }

    [Fact]
    public void ShufflesKeepTheElementsAndLeaveShortListsAlone()
    {
        var empty = new List<int>();
        var one = new List<int> { 9 };
        Utils.Shuffle(empty);
        Utils.Shuffle(one);
        Assert.Empty(Utils.Shuffle2(empty));
        Assert.Equal(new[] { 9 }, Utils.Shuffle2(one));

        var list = Enumerable.Range(0, 30).ToList();
        Utils.Shuffle(list);
        Assert.Equal(Enumerable.Range(0, 30), list.OrderBy(x => x));
        // Shuffle2 reorders the given list in place and returns that same list, so the caller's
        // order is lost.
        Assert.Same(list, Utils.Shuffle2(list));
        Assert.Equal(Enumerable.Range(0, 30), list.OrderBy(x => x));
    }

    /// <summary>
    /// The gap before 5 keeps values apart from positions: "5" must parse by value, as there is no
    /// fifth member.
    /// </summary>
    private enum Fruit
    {
        Apple = 1,
        Pear = 2,
        Plum = 5,
    }

    private enum Nothing
    {
    }

    [Fact]
    public void EnumHelpers()
    {
        Assert.Equal(Fruit.Pear, Utils.ToEnum<Fruit>("pear"));
        Assert.Equal(Fruit.Plum, Utils.ToEnum<Fruit>("5"));
        // Case is ignored unless the caller asks otherwise, so the same text that parsed above is
        // refused here.
        Assert.Throws<ArgumentException>(() => Utils.ToEnum<Fruit>("pear", ignoreCase: false));
        Assert.Throws<ArgumentException>(() => Utils.ToEnum<Fruit>("kiwi"));
        Assert.Null(Utils.GetRandomEnumValue(typeof(Nothing)));
        Assert.IsType<Fruit>(Utils.GetRandomEnumValue(typeof(Fruit)));
        Assert.Contains(Utils.RandomEnumValue<Fruit>(), Enum.GetValues<Fruit>());
    }

    /// <summary>
    /// Whole days are dropped, not added to the hours: 1 day and 2 hours shows 02, not 26.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 3, "01:02:03")]
    [InlineData(1, 2, 3, 4, "02:03:04")]
    [InlineData(0, 23, 59, 59, "23:59:59")]
    public void FormatTimeSpanShowsHoursWithoutDays(int days, int hours, int minutes, int seconds, string expected)
        => Assert.Equal(expected, Utils.FormatTimeSpan(new TimeSpan(days, hours, minutes, seconds)));

    [Fact]
    public void DifferenceTimeIsNextMinusPrevious()
    {
        var prev = new DateTime(2026, 1, 1, 10, 0, 0);
        Assert.Equal(TimeSpan.FromMinutes(90), Utils.GetDifferenceTime(prev, prev.AddMinutes(90)));
    }
}
