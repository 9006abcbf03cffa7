using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Brevanollo.Levels;

/// <summary>A mini-game scene of the game: its id, the name it is registered by, and its builder.</summary>
public sealed record LevelSceneInfo(int Id, string Name, string Thumbnail, Type Builder, bool Declared);

/// <summary>
/// One place for a level's id: the scene name and the thumbnail name follow from it, and the level table is
/// written from the registered mini-game scenes.
/// </summary>
public static class LevelScenes
{
    /// <summary>The dog-feeding stub: it has no win and no in-game menu, so it has no record.</summary>
    public const int DogFeedingStubId = 196;

    /// <summary>The bonus level, opened from the home screen; it has no id and no record.</summary>
    public const string BonusScene = "Special_HungBongDen";

    /// <summary>The id part of a scene name: the first underscore, digits, underscore.</summary>
    public static readonly Regex IdPart = new(@"_\d+_", RegexOptions.CultureInvariant);

    private static List<LevelSceneInfo>? s_all;

    /// <summary>
    /// The scene name of a prefix and an id. A prefix ending in "_&lt;digits&gt;" drops that underscore, since
    /// the id must be the first number between underscores ("GanXuongKhungLong_2", 30 gives
    /// "GanXuongKhungLong2_30_").
    /// </summary>
    public static string NameOf(string prefix, int id)
        => Regex.Replace(prefix, @"_(\d+)$", "$1", RegexOptions.CultureInvariant) + "_" + id.ToString(CultureInfo.InvariantCulture) + "_";

    public static string ThumbnailOf(int id) => "level:" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The id a scene name carries, or null when it carries none.</summary>
    public static int? IdOf(string sceneName)
    {
        var match = IdPart.Match(sceneName);
        if (!match.Success) return null;
        return int.TryParse(match.Value.Trim('_'), NumberStyles.None, CultureInfo.InvariantCulture, out int id) ? id : null;
    }

    /// <summary>
    /// Every scene of the game whose name carries an id, in id order (then name): those declared with
    /// <see cref="LevelSceneAttribute"/> and any registered by name alone.
    /// </summary>
    public static IReadOnlyList<LevelSceneInfo> All => s_all ??= Scan();

    /// <summary>The scenes that have a record in the level table: all but the dog-feeding stub and the bonus level.</summary>
    public static IEnumerable<LevelSceneInfo> InTable => All.Where(s => s.Id != DogFeedingStubId && s.Name != BonusScene);

    private static List<LevelSceneInfo> Scan()
    {
        var found = new List<LevelSceneInfo>();
        foreach (var type in typeof(LevelScenes).Assembly.GetTypes())
        {
            if (type.IsAbstract || !typeof(ISceneBuilder).IsAssignableFrom(type)) continue;
            foreach (var attr in type.GetCustomAttributes<SceneAttribute>(false))
            {
                if (IdOf(attr.Name) is not int id) continue;
                found.Add(new LevelSceneInfo(id, attr.Name, ThumbnailOf(id), type, attr is LevelSceneAttribute));
            }
        }
        return found.OrderBy(s => s.Id).ThenBy(s => s.Name, StringComparer.Ordinal).ToList();
    }

    /// <summary>The level table as the game ships it: one record a line, in id order.</summary>
    public static string TableJson()
    {
        var text = new StringBuilder("[\n");
        var records = InTable.ToList();
        for (int i = 0; i < records.Count; i++)
        {
            var r = records[i];
            text.Append(CultureInfo.InvariantCulture, $"  {{\"id\": {r.Id}, \"scene\": \"{r.Name}\", \"thumbnail\": \"{r.Thumbnail}\"}}");
            text.Append(i < records.Count - 1 ? ",\n" : "\n");
        }
        return text.Append("]\n").ToString();
    }
}
