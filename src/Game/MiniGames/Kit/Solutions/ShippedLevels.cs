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
}
