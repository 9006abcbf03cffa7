/// <summary>Holder of the UI sprites, looked up by name.</summary>
public class AssetsManager : MonoBehaviour
{
    /// <summary>The UI sprite atlas: sprites by name.</summary>
    public Dictionary<string, Sprite> SourceUI = new(StringComparer.Ordinal);

    public Sprite? GetSpriteUI(string key) => SourceUI.TryGetValue(key, out var sprite) ? sprite : null;
}
