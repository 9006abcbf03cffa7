/*
 * Checks the Pelmo extension methods that turn numbers, time spans and lists into display or
 * storage text, and those that parse such text back. The methods are called directly on plain
 * values, with no engine host. The expected texts fix details such as padding, cut decimals and
 * the treatment of empty or malformed input.
 */
using Pelmo;

namespace Game.Tests.Foundation;

public class ZelExtensionsTests
{
    /// <summary>
    /// Decimals are cut in cases such as 0.567 to 0.56 and 999999 to 999.99K, yet 9999999 is
    /// expected as 10.00M. Past T the suffixes run from aa at 1e15 to zz at 1e90, so 4.5e91 is
    /// 45.00zz and 1e93 falls back to exponent form.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(150.7, "150")]
    [InlineData(0.5, "0.5")]
    [InlineData(0.567, "0.56")]
    [InlineData(0, "0")]
    [InlineData(1000, "1.00K")]
    [InlineData(1234.5, "1.23K")]
    [InlineData(12345.6, "12.34K")]
    [InlineData(123456, "123.45K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1.00M")]
    [InlineData(9999999, "10.00M")]
    [InlineData(2.5e9, "2.50B")]
    [InlineData(7e12, "7.00T")]
    [InlineData(3e15, "3.00aa")]
    [InlineData(4.5e91, "45.00zz")]
    [InlineData(1e93, "1E+93")]
    [InlineData(double.NaN, "???")]
    [InlineData(-1234.5, "-1.23K")]
    public void ToShortString(double value, string expected) => Assert.Equal(expected, value.ToShortString());

    /// <summary>
    /// Only 1 to 3999 have a numeral here, and anything outside gives an empty text. 1994 splits
    /// into M, CM, XC and IV.
    /// </summary>
    [Theory]
    [InlineData(1, "I")]
    [InlineData(4, "IV")]
    [InlineData(9, "IX")]
    [InlineData(14, "XIV")]
    [InlineData(40, "XL")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(3999, "MMMCMXCIX")]
    [InlineData(0, "")]
    [InlineData(-3, "")]
    [InlineData(4000, "")]
    public void ToRoman(int number, string expected) => Assert.Equal(expected, number.ToRoman());

    /// <summary>
    /// The first text leaves out leading zero units, the second keeps all four without padding, and
    /// the third has no seconds. A span of 4 seconds therefore reads 0M in the third, not an empty
    /// text.
    /// </summary>
    public static TheoryData<TimeSpan, string, string, string> ReadableSpans => new()
    {
        { new TimeSpan(1, 2, 3, 4), "1d 2h 3m 4s", "1:2:3:4", "1D 2H 3M" },
        { new TimeSpan(0, 2, 3, 4), "2h 3m 4s", "0:2:3:4", "2H 3M" },
        { new TimeSpan(0, 0, 3, 4), "3m 4s", "0:0:3:4", "3M" },
        { new TimeSpan(0, 0, 0, 4), "4s", "0:0:0:4", "0M" },
    };

    [Theory]
    [MemberData(nameof(ReadableSpans))]
    public void ReadableSpanTexts(TimeSpan span, string dhms, string read, string dhm)
    {
        Assert.Equal(dhms, span.ToStringReadDHMS());
        Assert.Equal(read, span.ToStringRead());
        Assert.Equal(dhm, span.ToStringReadDHM());
    }

    /// <summary>
    /// Hours appear when they are not zero or when the flag asks for them; days come as a prefix.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 7, false, "05:07")]
    [InlineData(0, 0, 5, 7, true, "00:05:07")]
    [InlineData(0, 3, 5, 7, false, "03:05:07")]
    [InlineData(1, 2, 0, 0, true, "1d 02:00:00")]
    public void ShowTimeSpan(int d, int h, int m, int s, bool hourAsZero, string expected)
        => Assert.Equal(expected, new TimeSpan(d, h, m, s).ShowTimeSpan(hourAsZero));

    /// <summary>
    /// Midnight stays 00 and noon stays 12; hours are reduced by 12 only from 13 on.
    /// </summary>
    [Theory]
    [InlineData(0, 15, "00:15am")]
    [InlineData(11, 59, "11:59am")]
    [InlineData(12, 30, "12:30pm")]
    [InlineData(13, 5, "01:05pm")]
    [InlineData(23, 0, "11:00pm")]
    public void ShowTimeSpanAmPm(int h, int m, string expected)
        => Assert.Equal(expected, new TimeSpan(h, m, 0).ShowTimeSpanHoursMinutesAMPM());

    [Fact]
    public void TotalHourTextsAndSecondCounts()
    {
        var span = new TimeSpan(1, 2, 3, 4);
        // Days are folded into the hours: 24 + 2 gives 26.
        Assert.Equal("26:03:04", span.ShowTimeSpanHoursMinutesSeconds());
        Assert.Equal("26:03", span.ShowTimeSpanHoursMinutes());
        Assert.Equal("01:05", 65.ShowTimeMMSS());
        Assert.Equal("1:05", 65.ShowTimeMSS());
        Assert.Equal("0:09", 9.ShowTimeMSS());
    }

    [Fact]
    public void ListTextsJoinAndParse()
    {
        Assert.Equal("", new List<int>().ToStringLine());
        Assert.Equal("1;2;3", new[] { 1, 2, 3 }.ToStringLine());
        Assert.Equal("1.5;-2;0.25", new[] { 1.5f, -2f, 0.25f }.ToStringLine());
        // An empty entry keeps its place between separators, and ToListString below restores it.
        Assert.Equal("a;;b", new[] { "a", "", "b" }.ToStringLine());

        Assert.Empty("".ToListInt());
        Assert.Empty(((string?)null).ToListInt());
        // The optional argument is the number to leave out. It is -1 by default, so passing 4
        // keeps -1 and drops 4.
        Assert.Equal(new[] { 3, 4 }, "3;-1;4".ToListInt());
        Assert.Equal(new[] { 3, -1 }, "3;-1;4".ToListInt(4));
        Assert.Throws<FormatException>(() => "3;x".ToListInt());
        Assert.Equal(new[] { 1.5f, -2f }, "1.5;-2".ToListFloat());
        Assert.Equal(new[] { "a", "", "b" }, "a;;b".ToListString());
        Assert.Empty("".ToListString());
    }

    [Fact]
    public void SmallTextAndArrayHelpers()
    {
        // The verbatim string holds a backslash and an n as two characters, which Break turns into
        // one line feed.
        Assert.Equal("a\nb", @"a\nb".Break());
        Assert.Equal(42, "42".ToInt());
        // Unreadable text gives 0 here, while ToListInt throws on a bad entry.
        Assert.Equal(0, "4x".ToInt());
        Assert.Equal(1, new[] { "a", "b" }.IndexOf("b"));
        Assert.Equal(-1, Array.Empty<string>().IndexOf("b"));
        var arr = Array.Empty<int>();
        // The longer array is a new one, so callers must use the return value.
        Assert.Equal(new[] { 7 }, arr.Insert(7));
        Assert.Empty(arr);
        Assert.Equal(DayOfWeek.Monday, "monday".ToEnum<DayOfWeek>());
        Assert.Throws<ArgumentException>(() => "noday".ToEnum<DayOfWeek>());
        Assert.Equal("frame_2", ZelExtensions.frameByLevel[2]);
        Assert.Equal(new Color(0.25f, 1f, 0.3f, 1f), ZelExtensions.colorByLevel[1]);
    }
}
