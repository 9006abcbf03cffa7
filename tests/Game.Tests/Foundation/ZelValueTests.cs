/*
 * Checks ZelValue, which keeps numbers, vectors and lists as one text and parses that text when it
 * is cast back. Each test assigns a value, looks at the stored text, and then reads it as the same
 * or another type. A mismatch therefore shows up at the cast and not at the assignment.
 */
using System.ComponentModel;
using Pelmo;

namespace Game.Tests.Foundation;

public class ZelValueTests
{
    [Fact]
    public void FloatKeepsThreeDecimalsAndReadsBackAsFloatAndDouble()
    {
        ZelValue value = 1.5f;
        Assert.Equal("1.500", value.Value);
        Assert.Equal(1.5f, (float)value);
        Assert.Equal(1.5, (double)value);
        // Storing rounds to three decimals, so 1.23456 cannot be read back in full.
        Assert.Equal("1.235", new ZelValue(1.23456f).Value);
        Assert.Equal("2.000", new ZelValue(2.0).Value);
        // The text is "1.500", which does not parse as an int even for whole floats.
        Assert.Throws<FormatException>(() => (int)value);
    }

    [Fact]
    public void IntTextAndVectorRoundTrip()
    {
        ZelValue number = -42;
        Assert.Equal("-42", number.ToString());
        Assert.Equal(-42, (int)number);

        ZelValue text = "hello";
        Assert.Equal("hello", (string)text);

        ZelValue vector = new Vector3(1f, 2.5f, -3f);
        Assert.Equal("1;2.5;-3", vector.Value);
        Assert.Equal(new Vector3(1f, 2.5f, -3f), (Vector3)vector);
        // Two entries leave no third component to read, so the conversion throws and does not fill
        // in 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => new ZelValue("1;2").ToVector3());
    }

    [Fact]
    public void ListsRoundTripAndIntListsDropMinusOne()
    {
        ZelValue ints = new List<int> { 2, -1, 5 };
        // The -1 is still in the stored text; it is lost only when the text is read as an int
        // list.
        Assert.Equal("2;-1;5", ints.Value);
        Assert.Equal(new[] { 2, 5 }, (List<int>)ints);

        ZelValue floats = new List<float> { 0.5f, 3f };
        Assert.Equal(new[] { 0.5f, 3f }, (List<float>)floats);

        ZelValue texts = new List<string> { "a", "b" };
        Assert.Equal(new[] { "a", "b" }, (List<string>)texts);

        ZelValue empty = new List<int>();
        Assert.Equal("", empty.Value);
        Assert.Empty((List<int>)empty);
        // An empty text must read as no entries, not as one empty string.
        Assert.Empty((List<string>)new ZelValue(new List<string>()));
    }

    [Fact]
    public void TypeConverterHandlesTextFloatAndInt()
    {
        var converter = TypeDescriptor.GetConverter(typeof(ZelValue));
        Assert.IsType<ZelValueTypeConverter>(converter);
        Assert.True(converter.CanConvertFrom(typeof(string)));
        Assert.True(converter.CanConvertFrom(typeof(float)));
        Assert.True(converter.CanConvertTo(typeof(int)));
        Assert.False(converter.CanConvertFrom(typeof(DateTime)));

        var converted = (ZelValue)converter.ConvertFrom("7;8")!;
        // Text goes in as it stands, without being parsed or checked.
        Assert.Equal("7;8", converted.Value);
        Assert.Throws<NotSupportedException>(() => converter.ConvertFrom(3.5f));
        Assert.Equal("7;8", converter.ConvertTo(converted, typeof(string)));
        // Only a ZelValue can be converted out; another source type fails on the cast.
        Assert.Throws<InvalidCastException>(() => converter.ConvertTo("not a value", typeof(string)));
    }
}
