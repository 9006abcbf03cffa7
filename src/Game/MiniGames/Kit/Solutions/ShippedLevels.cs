using Brevanollo.Engine.Hosting;

namespace Brevanollo.Levels;

/// <summary>The level records the game ships, read the way the game reads them.</summary>
public static class ShippedLevels
{
    public static List<LevelData> Load()
    {
        // Scene names are known to the engine only while a host runs.
        using var host = new HeadlessHost(new HostOptions { ConsoleLog = false, DiscoverModules = false });
        return LevelTable.LoadShipped().ListLevelData.OrderBy(l => l.LevelId).ToList();
    }

    /// <summary>Every level a player can play: the table's, then the bonus level (which has no record).</summary>
    public static List<LevelData> Playable()
    {
        var levels = Load();
        levels.Add(LevelRun.Bonus);
        return levels;
    }
}
