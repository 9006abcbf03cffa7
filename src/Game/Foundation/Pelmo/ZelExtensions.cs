/*
 * Turns time spans, numbers and ";" lists into text, parses such lists back, and adds helpers for
 * arrays, viewport rectangles and a jump. The list methods depend on one separator: ToStringLine
 * writes the form that ToListInt, ToListFloat and ToListString split, and ZelValue stores its
 * lists that way. JumpTo hands RoutineJumpTo to CoroutineRunner, which advances it frame by frame
 * along jumpingCurve. ToShortString and ToRoman read their suffixes and numerals from static
 * tables.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Brevanollo.Engine.UI;

namespace Pelmo;

/// <summary>Extension methods of the in-house kit: texts of spans and numbers, ";" lists, arrays, a jump.</summary>
public static class ZelExtensions
{
    /// <summary>
    /// List items must not contain this character: nothing escapes it, so "a;b" stored as one item
    /// is read back as two.
    /// </summary>
    private const char Separator = ';';

    /// <summary>Height profile of a jump: 0 at the start, 1 at half time, 0 at the end.</summary>
    public static readonly AnimationCurve jumpingCurve = new(
        new Keyframe(0f, 0f, 6.2f, 6.2f, 0.333f, 0.17f),
        new Keyframe(0.5f, 1f, 0f, 0f, 0.5f, 0.5f),
        new Keyframe(1f, 0f, -6.2f, -6.2f, 0.17f, 0.333f));

    /// <summary>
    /// Holds levels 0 to 2; indexing with another level throws, so a new level needs an entry here
    /// and in frameByLevel.
    /// </summary>
    public static readonly Dictionary<int, Color> colorByLevel = new()
    {
        [0] = new Color(1f, 1f, 1f, 1f),
        [1] = new Color(0.25f, 1f, 0.3f, 1f),
        [2] = new Color(0.9f, 0.25f, 1f, 1f),
    };

    public static readonly Dictionary<int, string> frameByLevel = new()
    {
        [0] = "frame_0",
        [1] = "frame_1",
        [2] = "frame_2",
    };

    // ---- time spans ----

    public static string ToStringReadDHMS(this TimeSpan time)
    {
        // The largest unit above zero picks the format, and smaller units stay even at zero: 1
        // hour and 5 seconds gives "1h 0m 5s".
        if (time.Days > 0)
        {
            return string.Format("{0}d {1}h {2}m {3}s", time.Days, time.Hours, time.Minutes, time.Seconds);
        }
        if (time.Hours > 0)
        {
            return string.Format("{0}h {1}m {2}s", time.Hours, time.Minutes, time.Seconds);
        }
        if (time.Minutes > 0)
        {
            return string.Format("{0}m {1}s", time.Minutes, time.Seconds);
        }
        return string.Format("{0}s", time.Seconds);
    }

    /// <summary>
    /// Custom TimeSpan formats need literal colons escaped. Parts are not padded: 1 day, 2 hours, 3
    /// minutes and 4 seconds gives "1:2:3:4".
    /// </summary>
    public static string ToStringRead(this TimeSpan time) => time.ToString(@"d\:h\:m\:s");

    public static string ToStringReadDHM(this TimeSpan time)
    {
        if (time.Days > 0)
        {
            return string.Format("{0}D {1}H {2}M", time.Days, time.Hours, time.Minutes);
        }
        if (time.Hours > 0)
        {
            return string.Format("{0}H {1}M", time.Hours, time.Minutes);
        }
        // Seconds are dropped, so a span under one minute reads "0M".
        return string.Format("{0}M", time.Minutes);
    }

    public static string ShowTimeSpan(this TimeSpan iTimeSpan, bool needToShowHourAsZero = true)
    {
        if (iTimeSpan.Days > 0)
        {
            return string.Format("{0}d {1:00}:{2:00}:{3:00}", iTimeSpan.Days, iTimeSpan.Hours, iTimeSpan.Minutes, iTimeSpan.Seconds);
        }
        // With the flag off, a span under one hour loses its hour part: 5 minutes 7 seconds gives
        // "05:07" instead of "00:05:07".
        if (needToShowHourAsZero || iTimeSpan.Hours > 0)
        {
            return string.Format("{0:00}:{1:00}:{2:00}", iTimeSpan.Hours, iTimeSpan.Minutes, iTimeSpan.Seconds);
        }
        return string.Format("{0:00}:{1:00}", iTimeSpan.Minutes, iTimeSpan.Seconds);
    }

    /// <summary>
    /// TotalHours folds days into the hours, so 1 day 2 hours starts with "26". The cast truncates;
    /// rounding would show an hour too many from half past on.
    /// </summary>
    public static string ShowTimeSpanHoursMinutesSeconds(this TimeSpan iTimeSpan)
        => string.Format("{0:00}:{1:00}:{2:00}", (int)iTimeSpan.TotalHours, iTimeSpan.Minutes, iTimeSpan.Seconds);

    public static string ShowTimeSpanHoursMinutes(this TimeSpan iTimeSpan)
        => string.Format("{0:00}:{1:00}", (int)iTimeSpan.TotalHours, iTimeSpan.Minutes);

    public static string ShowTimeSpanHoursMinutesAMPM(this TimeSpan iTimeSpan)
    {
        // Uses the hour within the day. 13 to 23 become 1 to 11, while 0 and 12 stay as they are:
        // 00:30 gives "00:30am", 12:30 gives "12:30pm" and 15:05 gives "03:05pm".
        int hour = iTimeSpan.Hours;
        int shown = hour < 13 ? hour : hour - 12;
        return string.Format("{0:00}:{1:00}", shown, iTimeSpan.Minutes) + (hour > 11 ? "pm" : "am");
    }

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds gives "62:05".
    /// </summary>
    public static string ShowTimeMMSS(this int timeInSeconds)
        => string.Format("{0:00}:{1:00}", timeInSeconds / 60, timeInSeconds % 60);

    /// <summary>
    /// As ShowTimeMMSS, but the minutes are not padded: 65 gives "1:05".
    /// </summary>
    public static string ShowTimeMSS(this int timeInSeconds)
        => string.Format("{0:0}:{1:00}", timeInSeconds / 60, timeInSeconds % 60);

    // ---- lists and text ----

    public static string ToStringLine(this IEnumerable<int> list) => JoinLine(list.Select(v => v.ToString()));

    public static string ToStringLine(this IEnumerable<float> list) => JoinLine(list.Select(v => v.ToString()));

    public static string ToStringLine(this IEnumerable<string> list) => JoinLine(list);

    private static string JoinLine(IEnumerable<string> items)
    {
        var builder = new StringBuilder();
        foreach (var item in items)
        {
            builder.Append(item).Append(Separator);
        }
        // Each item was followed by a separator, so the last one is cut off. An empty sequence has
        // none to cut, and shortening the empty builder would throw.
        if (builder.Length > 0)
        {
            builder.Length--;
        }
        return builder.ToString();
    }

    /// <summary>Parses a ";" list of whole numbers and drops every <paramref name="ignoreValue"/>.</summary>
    public static List<int> ToListInt(this string? str, int ignoreValue = -1)
    {
        // Splitting empty text yields one empty piece, which int.Parse would reject, so null and
        // empty text return early.
        if (string.IsNullOrEmpty(str))
        {
            return new List<int>();
        }
        // A piece that is not a whole number throws, including the empty one in "1;;2". With the
        // default ignoreValue, "3;-1;5" gives 3 and 5.
        var list = str.Split(Separator).Select(piece => int.Parse(piece)).ToList();
        list.RemoveAll(v => v == ignoreValue);
        return list;
    }

    /// <summary>
    /// Parses with the current culture, the same one ToStringLine formats floats with. No value is
    /// filtered out here.
    /// </summary>
    public static List<float> ToListFloat(this string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return new List<float>();
        }
        return str.Split(Separator).Select(piece => float.Parse(piece)).ToList();
    }

    public static List<string> ToListString(this string? str)
    {
        if (string.IsNullOrEmpty(str))
        {
            return new List<string>();
        }
        // Empty pieces are kept: "a;;b" gives three items, the middle one empty.
        return str.Split(Separator).ToList();
    }

    /// <summary>Turns every backslash-n pair into a line feed.</summary>
    public static string Break(this string input) => input.Replace("\\n", "\n");

    public static void SetText(this Text txt, string content) => txt.text = content;

    /// <summary>
    /// Text that is null, malformed or out of int range gives 0, which a caller cannot tell from a
    /// real zero.
    /// </summary>
    public static int ToInt(this string input) => int.TryParse(input, out int value) ? value : 0;

    // ---- numbers ----

    private static readonly string[] ShortSuffixes = BuildShortSuffixes();

    private static string[] BuildShortSuffixes()
    {
        // One suffix per group of three exponents: 3..5 K, 6..8 M, 9..11 B, 12..14 T, then aa..zz up to 92.
        var suffixes = new List<string> { "", "K", "M", "B", "T" };
        for (char c = 'a'; c <= 'z'; c++)
        {
            suffixes.Add(new string(c, 2));
        }
        return suffixes.ToArray();
    }

    /// <summary>Short text of a large number with two truncated decimals and a suffix: 1234.5 gives 1.23K.</summary>
    public static string ToShortString(this double iValue)
    {
        if (double.IsNaN(iValue))
        {
            return "???";
        }
        // Only magnitudes of 1000 and more are mirrored to the positive path; smaller negatives
        // take the below-1 branch further down.
        if (iValue <= -1000)
        {
            return "-" + ToShortString(-iValue);
        }
        // Six significant digits cover the longest result, three digits before the point and two
        // after. Rounding here may raise the exponent: 999999.9 becomes 1.00000e+006 and ends as
        // "1.00M".
        string scientific = iValue.ToString("e5");
        int e = scientific.IndexOf('e');
        // Infinity is formatted without an exponent and leaves here.
        if (e < 0)
        {
            return iValue.ToString("G3");
        }
        // The exponent text carries its sign, as in "+006", so the sign must be allowed.
        int exponent = int.Parse(scientific.Substring(e + 1), NumberStyles.AllowLeadingSign);
        string mantissa = scientific.Substring(0, e);
        if (exponent <= 2)
        {
            // Values below 1 keep two truncated decimals, so 0.239 gives 0.23; from 1 up to the
            // thousands the fraction is dropped, so 999.7 gives 999.
            if (iValue < 1)
            {
                return ((int)(iValue * 100) / 100.0).ToString();
            }
            return Math.Floor(iValue).ToString();
        }
        int group = exponent / 3;
        // Past the last suffix the number falls back to three significant digits, usually in
        // scientific form.
        if (group >= ShortSuffixes.Length)
        {
            return iValue.ToString("G3");
        }
        // Digits before the point, 1 to 3. For 123456.7 the mantissa is 1.23457 and the exponent
        // 5, so group is 1 and lead is 3: "12345" becomes "123.45K". The decimal sign is removed
        // by position, whatever character the culture uses.
        int lead = exponent % 3 + 1;
        string digits = mantissa.Remove(1, 1).Substring(0, lead + 2);
        return digits.Insert(lead, ".") + ShortSuffixes[group];
    }

    /// <summary>
    /// Must stay in descending order with the subtractive pairs in place, because ToRoman takes the
    /// largest fitting value first: 1994 gives M, CM, XC, IV.
    /// </summary>
    private static readonly (int Value, string Numeral)[] RomanNumerals =
    {
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    };

    /// <summary>Roman numeral of 1 to 3999; empty text outside that range.</summary>
    public static string ToRoman(this int number)
    {
        if (number <= 0 || number >= 4000)
        {
            return "";
        }
        var builder = new StringBuilder();
        foreach (var (value, numeral) in RomanNumerals)
        {
            while (number >= value)
            {
                builder.Append(numeral);
                number -= value;
            }
        }
        return builder.ToString();
    }

    // ---- sequences and arrays ----

    public static T? GetRandom<T>(this IEnumerable<T>? enumerable) => Utils.GetRandom(enumerable);

    /// <summary>As <see cref="Utils.GetRandom{T}(IEnumerable{T}, int)"/>: all distinct elements when there are fewer than asked.</summary>
    public static List<T>? GetRandom<T>(this IEnumerable<T>? enumerable, int count) => Utils.GetRandom(enumerable, count);

    /// <summary>
    /// Shuffles in place and returns the same list, not a copy. Position i swaps with a random one
    /// from i to the end; the upper bound of Random.Range is exclusive for integers. The last
    /// position has no partner left, and an empty list skips the loop.
    /// </summary>
    public static IList<T> Shuffle<T>(this IList<T> ts)
    {
        int count = ts.Count;
        int last = count - 1;
        for (int i = 0; i < last; i++)
        {
            int r = Random.Range(i, count);
            (ts[i], ts[r]) = (ts[r], ts[i]);
        }
        return ts;
    }

    /// <summary>
    /// Gives -1 when the element is absent.
    /// </summary>
    public static int IndexOf<T>(this T[] arr, T ele) => Array.IndexOf(arr, ele);

    /// <summary>A new array: the elements of <paramref name="arr"/> followed by <paramref name="ele"/>.</summary>
    public static T[] Insert<T>(this T[] arr, T ele)
    {
        var result = new T[arr.Length + 1];
        Array.Copy(arr, result, arr.Length);
        result[arr.Length] = ele;
        return result;
    }

    /// <summary>
    /// Throws on a name the enum lacks. Numeric text is accepted too, even if no member has that
    /// value.
    /// </summary>
    public static T ToEnum<T>(this string value, bool ignoreCase = true) where T : struct, Enum
        => Enum.Parse<T>(value, ignoreCase);

    // ---- positions and motion ----

    /// <summary>The viewport rectangle that covers the eight corners of <paramref name="bounds"/>.</summary>
    public static Rect GetViewportRect(this Bounds bounds, Camera cam)
    {
        var c = bounds.center;
        var e = bounds.extents;
        // Starting at the opposite extremes lets the first corner replace all four values.
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i choose the side on x, y and z: i = 5 gives +x, -y, +z.
            var corner = new Vector3(
                c.x + ((i & 1) == 0 ? -e.x : e.x),
                c.y + ((i & 2) == 0 ? -e.y : e.y),
                c.z + ((i & 4) == 0 ? -e.z : e.z));
            var p = cam.WorldToViewportPoint(corner);
            minX = Math.Min(minX, p.x);
            minY = Math.Min(minY, p.y);
            maxX = Math.Max(maxX, p.x);
            maxY = Math.Max(maxY, p.y);
        }
        // Not clamped to 0..1, so the rectangle can reach beyond the screen.
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }

    public static Vector2 GetViewportPos(this GameObject element) => Vector2.zero;

    public static Vector2 CalculateViewportPos(this GameObject element) => Vector2.zero;

    /// <summary>Jumps <paramref name="jumper"/> along an arc to <paramref name="endPos"/> on the kit's routine host.</summary>
    public static Coroutine JumpTo(this Transform jumper, Vector3 endPos, float height, float jumpTime,
        Action? actionEnd = null, Vector3? startPos = null)
        => CoroutineRunner.Run(RoutineJumpTo(jumper, endPos, height, jumpTime, actionEnd, startPos));

    /// <summary>
    /// Moves the jumper once per frame. The callback runs once, on landing or as soon as the jumper
    /// is found destroyed, so callers waiting for it are not left hanging while the host keeps
    /// running the routine.
    /// </summary>
    public static IEnumerator RoutineJumpTo(Transform jumper, Vector3 endPos, float height, float jumpTime,
        Action? actionEnd = null, Vector3? startPosCustom = null)
    {
        float flightTime = 0f;
        // The height difference is added so the arc rises above the higher end: from y 0 to y 3
        // with height 2 it is 5, and the half-time point lies at 1.5 + 5 = 6.5.
        float arcHeight = height + Math.Abs(jumper.position.y - endPos.y);
        var start = startPosCustom ?? jumper.position;
        jumper.position = start;
        while (true)
        {
            // Tested before the division below, so a jumpTime of zero ends on the first step
            // instead of dividing by zero.
            if (flightTime >= jumpTime)
            {
                actionEnd?.Invoke();
                // The jumper may have been destroyed in flight or by the callback. The end
                // position is written after the callback and so overrides a position set there.
                if (jumper != null)
                {
                    jumper.position = endPos;
                }
                yield break;
            }
            if (jumper == null)
            {
                actionEnd?.Invoke();
                yield break;
            }
            float t = flightTime / jumpTime;
            jumper.position = Vector3.Lerp(start, endPos, t) + Vector3.up * (jumpingCurve.Evaluate(t) * arcHeight);
            // Advanced after the move, so the first frame shows the jumper at its start.
            flightTime += Time.deltaTime;
            yield return null;
        }
    }
}
