/// <summary>Large text drawn once as a sprite in the UI font (bold, with a white rim and a soft shadow), for
/// glyphs too big for the text renderer's font size (the splash digit). The art source draws it.</summary>
public static class GlyphArt
{
    static readonly Dictionary<(string, int, uint), Sprite> s_cache = new();

    /// <summary>The sprite of <paramref name="text"/> in a square of <paramref name="pixels"/>; null without
    /// the UI font.</summary>
    public static Sprite? Draw(string text, int pixels, Color fill)
    {
        var key = (text, pixels, (uint)((Color32)fill).GetHashCode());
        if (s_cache.TryGetValue(key, out var cached) && cached.texture != null) return cached;
        var image = ArtSource.Current?.Rasterise(ArtSource.Glyph(text, fill), pixels);
        if (image == null) return null;
        var texture = Texture2D.FromRaster(image, "glyph:" + text);
        var sprite = Sprite.Create(texture, new Rect(0, 0, pixels, pixels), new Vector2(0.5f, 0.5f), 100f);
        sprite.name = "glyph:" + text;
        s_cache[key] = sprite;
        return sprite;
    }
}
