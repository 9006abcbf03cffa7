/// <summary>The level table: every level of the game with its id, thumbnail and scene, in table order.</summary>
public class LevelConfig
{
    public List<LevelData> ListLevelData = new();

    /// <summary>The first record with <paramref name="levelId"/>; none when no record has it.</summary>
    public LevelData? GetLevelDataById(int levelId)
    {
        foreach (var levelData in ListLevelData)
        {
            if (levelData.LevelId == levelId)
            {
                return levelData;
            }
        }
        return null;
    }

    /// <summary>A uniformly random record; none for an empty table.</summary>
    public LevelData? GetRandomLevelData() => Utils.GetRandom(ListLevelData);
}

/// <summary>Kind of mini-game of a level; nothing reads it.</summary>
public enum MINIGAME_TYPE
{
    DEFAULT = 0,
}

/// <summary>One record of the level table.</summary>
public class LevelData
{
    public int LevelId = 1;

    public MINIGAME_TYPE MINIGAME_TYPE;

    /// <summary>Name of the thumbnail sprite in the art catalogue.</summary>
    public string ThumbnailName = "";

    /// <summary>Pixels of the longer side of a thumbnail drawn from the art catalogue.</summary>
    public const int ThumbnailPixels = 256;

    private Sprite? _thumbnail;

    /// <summary>
    /// The level's picture on its home-screen button and in the unlock popups: the art catalogue's sprite
    /// named <see cref="ThumbnailName"/>, drawn on first use so a long table loads without drawing pictures;
    /// none without a name.
    /// </summary>
    public Sprite? Thumbnail
    {
        get
        {
            if (_thumbnail == null && ThumbnailName.Length > 0)
            {
                _thumbnail = Sprite.FromArt(ThumbnailName, ThumbnailPixels);
            }
            return _thumbnail;
        }
        set => _thumbnail = value;
    }

    /// <summary>The name of the level's scene, by which the level loader loads it.</summary>
    public string SceneReference = "";
}
