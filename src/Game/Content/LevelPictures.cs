namespace Brevanollo.Content;

/// <summary>
/// The pictures of each level made by the previews tool: the level button's thumbnail (the level at its
/// start) and the hint picture (the level solved), PNG files in Content/Previews beside the game.
/// </summary>
public static class LevelPictures
{
    public static readonly (int W, int H) ThumbnailSize = (216, 384);
    public static readonly (int W, int H) HintSize = (324, 576);

    private static readonly Dictionary<string, Sprite?> s_cache = new();

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Content", "Previews");

    /// <summary>The folder of the source tree the previews tool writes into.</summary>
    public static string SourceFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "src", "Game", "Content", "Previews");
            if (Directory.Exists(candidate)) return candidate;
        }
        return Path.Combine(Directory.GetCurrentDirectory(), "src", "Game", "Content", "Previews");
    }

    /// <summary>The level's thumbnail, or null until the level has one.</summary>
    public static Sprite? Thumbnail(int levelId) => Load($"level_{levelId}.png");

    /// <summary>Whether the level has a hint picture file (without reading it).</summary>
    public static bool HasHint(int levelId) => File.Exists(Path.Combine(Folder, HintFile(levelId)));

    /// <summary>The level's hint picture, or null until the level has one.</summary>
    public static Sprite? Hint(int levelId) => Load(HintFile(levelId));

    private static string HintFile(int levelId) => $"hint_{levelId}.png";

    private static Sprite? Load(string file)
    {
        if (s_cache.TryGetValue(file, out var cached) && (cached == null || cached.texture != null)) return cached;
        Sprite? sprite = null;
        string path = Path.Combine(Folder, file);
        try
        {
            if (File.Exists(path))
            {
                var texture = new Texture2D(2, 2) { name = file };
                if (texture.LoadImage(File.ReadAllBytes(path)))
                    sprite = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), Sprite.ArtPixelsPerUnit);
                else Debug.LogWarning($"The level picture {path} is not a PNG the game can read.");
            }
        }
        catch (IOException e)
        {
            Debug.LogWarning($"The level picture {path} cannot be read: {e.Message}");
        }
        s_cache[file] = sprite;
        return sprite;
    }
}
