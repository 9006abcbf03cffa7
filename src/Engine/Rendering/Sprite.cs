namespace Brevanollo.Engine;

public enum SpriteMeshType { FullRect, Tight }

/// <summary>A rectangle of a texture with a pivot, a pixels-per-unit scale and a 9-slice border.</summary>
public sealed class Sprite : Object
{
    /// <summary>Pixels per world unit of sprites made from the art catalogue: 100 pixels are one unit.</summary>
    public const float ArtPixelsPerUnit = 100f;

    Sprite(Texture2D texture, Rect rect, Vector2 pivotPixels, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture;
        this.rect = rect;
        pivot = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    public Texture2D texture { get; }
    /// <summary>Area of the texture, in pixels.</summary>
    public Rect rect { get; }
    public Rect textureRect => rect;
    /// <summary>Pivot in pixels from the rectangle's bottom-left corner.</summary>
    public Vector2 pivot { get; }
    public float pixelsPerUnit { get; }
    /// <summary>Left, bottom, right, top border in pixels, for 9-slicing.</summary>
    public Vector4 border { get; }

    /// <summary>Bounds in local units around the pivot.</summary>
    public Bounds bounds
    {
        get
        {
            var size = new Vector3(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit, 0f);
            var center = new Vector3((rect.width * 0.5f - pivot.x) / pixelsPerUnit, (rect.height * 0.5f - pivot.y) / pixelsPerUnit, 0f);
            return new Bounds(center, size);
        }
    }

    /// <summary>UV rectangle of the sprite in its texture.</summary>
    internal Rect uvRect => new(rect.x / texture.width, rect.y / texture.height, rect.width / texture.width, rect.height / texture.height);

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot) => Create(texture, rect, pivot, 100f, 0, SpriteMeshType.FullRect, Vector4.zero);
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit) => Create(texture, rect, pivot, pixelsPerUnit, 0, SpriteMeshType.FullRect, Vector4.zero);

    /// <summary>Makes a sprite; <paramref name="pivot"/> is normalised (0..1) over the rectangle.</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, uint extrude, SpriteMeshType meshType, Vector4 border)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (pixelsPerUnit <= 0f) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        _ = extrude; _ = meshType;
        return new Sprite(texture, rect, new Vector2(pivot.x * rect.width, pivot.y * rect.height), pixelsPerUnit, border) { name = texture.name };
    }

    static readonly Dictionary<(string, int), Sprite> s_ArtCache = new();

    /// <summary>
    /// The art catalogue's picture of <paramref name="spriteName"/> rasterised so that its longer side has
    /// <paramref name="maxPixels"/> pixels, at <see cref="ArtPixelsPerUnit"/> (so 150 pixels is 1.5 units), pivot
    /// in the centre. Unknown names and a missing catalogue give a plain stand-in of that size.
    /// </summary>
    public static Sprite FromArt(string spriteName, int maxPixels = 128, Vector4 border = default)
    {
        if (maxPixels <= 0) throw new ArgumentOutOfRangeException(nameof(maxPixels));
        if (s_ArtCache.TryGetValue((spriteName, maxPixels), out var cached) && cached.texture != null) return cached;
        RasterImage? image = ArtSource.Current?.Rasterise(spriteName, maxPixels);
        Texture2D tex;
        if (image is null)
        {
            tex = new Texture2D(maxPixels, maxPixels) { name = spriteName };
            var px = new Color32[maxPixels * maxPixels];
            Array.Fill(px, new Color32(255, 0, 255, 255));
            tex.SetPixels32(px);
            tex.Apply();
        }
        else tex = Texture2D.FromRaster(image, spriteName);
        var sprite = Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.5f), ArtPixelsPerUnit, 0, SpriteMeshType.FullRect, border);
        sprite.name = spriteName;
        s_ArtCache[(spriteName, maxPixels)] = sprite;
        return sprite;
    }

    internal static void ClearArtCache() => s_ArtCache.Clear();
}
