namespace Brevanollo.Levels;

/// <summary>
/// Declares a mini-game scene once, by its folder's prefix and its level id: the scene is registered as
/// <c>&lt;prefix&gt;_&lt;id&gt;_</c> (see <see cref="LevelScenes.NameOf"/>) and its level record's thumbnail is
/// <c>level:&lt;id&gt;</c>. <c>[LevelScene("XepBanDoAn", 48)]</c> registers "XepBanDoAn_48_".
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class LevelSceneAttribute(string prefix, int id) : SceneAttribute(LevelScenes.NameOf(prefix, id))
{
    /// <summary>The folder's prefix as written (a trailing "_2" keeps its underscore here).</summary>
    public string Prefix { get; } = prefix;

    public int Id { get; } = id;

    public string Thumbnail => LevelScenes.ThumbnailOf(Id);
}
