/*
 * Checks that enum parsing falls back to a given value on unusable text, and that members are
 * listed by value.
 */
namespace Game.Tests.Foundation;

public class EnumUtilTests
{
    /// <summary>
    /// Declared out of value order, so a listing in source order would fail. The fallback Mid is
    /// not 0, so default(Shade) cannot pass for it.
    /// </summary>
    public enum Shade
    {
        Dark = 2,
        Light = 0,
        Mid = 1,
    }

    [Theory]
    [InlineData(null, Shade.Mid)]
    [InlineData("", Shade.Mid)]
    [InlineData("   ", Shade.Mid)]
    [InlineData("Purple", Shade.Mid)]
    [InlineData("dark", Shade.Dark)]
    [InlineData("LIGHT", Shade.Light)]
    [InlineData("2", Shade.Dark)]
    public void ToEnumNeverThrowsAndIgnoresCase(string? text, Shade expected)
        => Assert.Equal(expected, EnumUtil.ToEnum(text, Shade.Mid));

    [Fact]
    public void MembersAreListedInValueOrder()
    {
        Assert.Equal(new[] { "Light", "Mid", "Dark" }, EnumUtil.FromEnumToStringArray(typeof(Shade)));
        Assert.Equal(new[] { Shade.Light, Shade.Mid, Shade.Dark }, EnumUtil.FromEnumToArray(typeof(Shade)).Cast<Shade>());
    }
}
