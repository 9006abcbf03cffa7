using System.Globalization;

namespace Brevanollo.Engine.Services;

/// <summary>The battery stand-in: the machine's battery charge from the power-supply class of the kernel.</summary>
public static class Battery
{
    internal const string DefaultPowerSupplyRoot = "/sys/class/power_supply";

    /// <summary>Folder of the power supplies (tests point it elsewhere).</summary>
    internal static string PowerSupplyRoot { get; set; } = DefaultPowerSupplyRoot;

    /// <summary>Charge in percent (0 to 100), the mean of the batteries found; 100 when there is none.</summary>
    public static int GetPercentage()
    {
        int sum = 0, count = 0;
        try
        {
            if (!Directory.Exists(PowerSupplyRoot)) return 100;
            foreach (string dir in Directory.EnumerateDirectories(PowerSupplyRoot).Concat(Links()).Distinct().Order(StringComparer.Ordinal))
            {
                string type = ReadLine(Path.Combine(dir, "type"));
                if (!type.Equals("Battery", StringComparison.OrdinalIgnoreCase)) continue;
                if (!int.TryParse(ReadLine(Path.Combine(dir, "capacity")), NumberStyles.Integer, CultureInfo.InvariantCulture, out int c)) continue;
                sum += Math.Clamp(c, 0, 100);
                count++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Battery: could not read the power supplies: " + e.Message);
        }
        return count == 0 ? 100 : (int)Math.Round((double)sum / count, MidpointRounding.AwayFromZero);
    }

    // The kernel lists its supplies as symbolic links, which directory enumeration may not report as folders.
    static IEnumerable<string> Links() =>
        Directory.EnumerateFileSystemEntries(PowerSupplyRoot).Where(p => new FileInfo(p).LinkTarget != null && Directory.Exists(p));

    static string ReadLine(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path).Trim() : ""; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return ""; }
    }
}
