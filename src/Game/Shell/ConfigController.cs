/// <summary>Holder of the level table.</summary>
public class ConfigController : MonoBehaviour
{
    public LevelConfig LevelConfig = new();

    void Start()
    {
    }

    public void Setup()
    {
    }

    /// <summary>Deletes every key of the preferences.</summary>
    public void RemoveAllData() => PlayerPrefs.DeleteAll();
}
