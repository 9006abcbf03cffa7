/*
 * Keeps a string, number, Vector3 or list as one text. The constructors format the value, and the
 * implicit operators call them on the way in and parse the text on the way out, with ZelExtensions
 * handling lists. The kind is not recorded, so a misfit shows only when a read throws.
 */
using System.ComponentModel;

namespace Pelmo;

/// <summary>A value of one of several kinds kept as one text and read back as the kind asked for.</summary>
[TypeConverter(typeof(ZelValueTypeConverter))]
public struct ZelValue
{
    /// <summary>
    /// Null in a default instance: list reads then give an empty list, while number reads throw.
    /// </summary>
    public string Value;

    public ZelValue(string v)
    {
        Value = v;
    }

    /// <summary>
    /// Rounds to three decimals: 1.23456 is kept as 1.235.
    /// </summary>
    public ZelValue(float v)
    {
        Value = v.ToString("0.000");
    }

    public ZelValue(double v)
    {
        Value = v.ToString("0.000");
    }

    public ZelValue(int v)
    {
        Value = v.ToString();
    }

    public ZelValue(Vector3 v)
    {
        Value = string.Format("{0};{1};{2}", v.x, v.y, v.z);
    }

    public ZelValue(List<float> v)
    {
        Value = v.ToStringLine();
    }

    public ZelValue(List<int> v)
    {
        Value = v.ToStringLine();
    }

    public ZelValue(List<string> v)
    {
        Value = v.ToStringLine();
    }

    /// <summary>
    /// Needs at least three items, else the indexing throws; further items are ignored.
    /// </summary>
    public Vector3 ToVector3()
    {
        var items = Value.ToListFloat();
        return new Vector3(items[0], items[1], items[2]);
    }

    public override string ToString() => Value;

    public static implicit operator ZelValue(string v) => new(v);

    public static implicit operator string(ZelValue v) => v.Value;

    public static implicit operator ZelValue(double v) => new(v);

    public static implicit operator double(ZelValue v) => double.Parse(v.Value);

    public static implicit operator ZelValue(float v) => new(v);

    public static implicit operator float(ZelValue v) => float.Parse(v.Value);

    public static implicit operator ZelValue(int v) => new(v);

    /// <summary>
    /// Accepts whole numbers only; text stored from a float or double carries decimals and throws
    /// here.
    /// </summary>
    public static implicit operator int(ZelValue v) => int.Parse(v.Value);

    public static implicit operator ZelValue(Vector3 v) => new(v);

    public static implicit operator Vector3(ZelValue v) => v.ToVector3();

    public static implicit operator ZelValue(List<float> v) => new(v);

    public static implicit operator List<float>(ZelValue v) => v.Value.ToListFloat();

    public static implicit operator ZelValue(List<int> v) => new(v);

    /// <summary>
    /// Entries equal to -1 are dropped on reading: 4;-1;7 comes back as 4 and 7.
    /// </summary>
    public static implicit operator List<int>(ZelValue v) => v.Value.ToListInt(-1);

    public static implicit operator ZelValue(List<string> v) => new(v);

    public static implicit operator List<string>(ZelValue v) => v.Value.ToListString();
}
