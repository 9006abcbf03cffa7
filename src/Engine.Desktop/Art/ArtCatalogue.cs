using System.Text.Json;
using SkiaSharp;

namespace Brevanollo.Engine.Desktop;

/// <summary>How the catalogue finds its packages and where it keeps rasterised sprites.</summary>
public sealed class ArtSettings
{
    /// <summary>The assets folder (holding node_modules); null when there is none.</summary>
    public string? AssetsFolder { get; init; }

    /// <summary>Folder of the disk cache; null to keep no cache.</summary>
    public string? CacheFolder { get; init; }

    /// <summary>Where warnings go (the engine's log).</summary>
    public Action<string>? Warn { get; init; }

    public static ArtSettings Default(Action<string>? warn = null) => new()
    {
        AssetsFolder = ArtLocations.FindAssetsFolder(),
        CacheFolder = ArtLocations.CacheFolder(),
        Warn = warn,
    };
}

/// <summary>
/// The art catalogue: resolves sprite names to pictures. Catalogue names ("apple") and <c>emoji:CODE</c> come
/// from the emoji package's SVGs, <c>shape:KIND?...</c> and <c>icon:NAME?...</c> are drawn by code, and
/// <c>|outline</c>, <c>|silhouette</c>, <c>|tint</c> modify any of them. Results are cached on disk by name,
/// size and catalogue version. Without the emoji package a labelled stand-in is drawn and one warning logged.
/// </summary>
public sealed class ArtCatalogue : IArtSource
{
    /// <summary>Bump when any drawing changes, so cached pictures of the old drawing are not used.</summary>
    public const int CatalogueVersion = 2;

    public const string EmojiPackage = "@twemoji/svg";
    public const string FontPackage = "@expo-google-fonts/fredoka";

    /// <summary>Side of an emoji picture when no size is asked for.</summary>
    public const int DefaultEmojiPixels = 128;

    readonly RasterCache? _cache;
    readonly Action<string> _warn;
    readonly string _packageStamp;
    int _warnedMissing;
    int _rasterised;
    int _cacheHits;

    public ArtCatalogue(ArtSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _warn = settings.Warn ?? (m => Console.Error.WriteLine("Warning: " + m));
        string? modules = settings.AssetsFolder is null ? null : Path.Combine(settings.AssetsFolder, "node_modules");
        if (modules != null)
        {
            string emoji = Path.Combine(modules, "@twemoji", "svg");
            if (File.Exists(Path.Combine(emoji, "1f34e.svg"))) EmojiFolder = emoji;
            string font = Path.Combine(modules, "@expo-google-fonts", "fredoka");
            if (Directory.Exists(font)) FontFolder = font;
        }
        _packageStamp = EmojiFolder is null ? "none" : PackageVersion(EmojiFolder);
        if (settings.CacheFolder is { } cf) _cache = OpenCache(cf, $"v{CatalogueVersion}-{SafeStamp(_packageStamp)}");
    }

    /// <summary>The catalogue with the default package and cache locations.</summary>
    public static ArtCatalogue CreateDefault(Action<string>? warn = null) => new(ArtSettings.Default(warn));

    /// <summary>Folder of the emoji SVGs, or null when the package is not installed.</summary>
    public string? EmojiFolder { get; }

    /// <summary>Folder of the UI font package, or null when it is not installed.</summary>
    public string? FontFolder { get; }

    public bool ArtPackageAvailable => EmojiFolder != null;

    /// <summary>How many pictures were drawn (not read from the cache) since this catalogue was made.</summary>
    public int RasterisedCount => Volatile.Read(ref _rasterised);

    /// <summary>How many pictures were read from the disk cache.</summary>
    public int CacheHitCount => Volatile.Read(ref _cacheHits);

    /// <summary>The UI font (Fredoka semi-bold) as a TTF path, or null.</summary>
    public string? UiFontPath => FontPath(600);

    /// <summary>The UI font's TTF at a weight (300, 400, 500, 600 or 700; others take the nearest), or null.</summary>
    public string? FontPath(int weight)
    {
        if (FontFolder is null) return null;
        (int w, string file)[] faces =
        {
            (300, "300Light/Fredoka_300Light.ttf"), (400, "400Regular/Fredoka_400Regular.ttf"),
            (500, "500Medium/Fredoka_500Medium.ttf"), (600, "600SemiBold/Fredoka_600SemiBold.ttf"),
            (700, "700Bold/Fredoka_700Bold.ttf"),
        };
        foreach (var face in faces.OrderBy(f => Math.Abs(f.w - weight)))
        {
            string path = Path.Combine(FontFolder, face.file);
            if (File.Exists(path)) return path;
        }
        return null;
    }

    /// <summary>Every catalogue name of a picture of a thing (emoji pictures, then things drawn by code).</summary>
    public static IEnumerable<string> ThingNames => EmojiTable.Entries.Keys.Concat(ThingArt.Names.Keys.Where(k => !EmojiTable.TryGet(k, out _)));

    public static IReadOnlyList<string> ShapeKinds => ShapeArt.Kinds;

    public static IReadOnlyList<string> IconNames => IconArt.Names;

    /// <summary>True when the name resolves to a picture (whether or not the emoji package is installed).</summary>
    public static bool IsKnown(string spriteName)
    {
        if (string.IsNullOrWhiteSpace(spriteName)) return false;
        ArtName n = ArtName.Parse(spriteName);
        return n.Modifiers.All(m => ArtEffects.IsKnown(m.Kind)) && n.Scheme switch
        {
            "" => EmojiTable.TryGet(n.Kind, out _) || ThingArt.Names.ContainsKey(n.Kind),
            "emoji" => IsCodepointStem(n.Kind),
            "shape" => ShapeArt.IsKnown(n.Kind),
            "icon" => IconArt.IsKnown(n.Kind),
            "glyph" => n.Kind.Length > 0,
            _ => false,
        };
    }

    Vector4 IArtSource.SliceBorder(string spriteName, int maxPixels) => SliceBorder(spriteName, maxPixels);

    /// <summary>
    /// The 9-slice border (x left, y bottom, z right, w top, in pixels of the picture rasterised at
    /// <paramref name="maxPixels"/>) of a box-like shape: corners, a button's lip and a panel's shadow stay
    /// unstretched. Zero for other names.
    /// </summary>
    public static Vector4 SliceBorder(string spriteName, int maxPixels)
    {
        if (string.IsNullOrWhiteSpace(spriteName)) return default;
        ArtName n = ArtName.Parse(spriteName);
        if (n.Scheme != "shape" || !ShapeArt.IsKnown(n.Kind) || n.Modifiers.Count > 0) return default;
        var (l, b, r, t) = ShapeArt.SliceBorder(n, Math.Min(maxPixels, SkiaRaster.MaxSide));
        return new Vector4(l, b, r, t);
    }

    public RasterImage? Rasterise(string spriteName, int maxPixels)
    {
        if (string.IsNullOrWhiteSpace(spriteName)) return null;
        ArtName n = ArtName.Parse(spriteName);
        if (n.Scheme == "" && !EmojiTable.TryGet(n.Kind, out _) && ThingArt.Names.TryGetValue(n.Kind, out string? drawn))
        {
            int rest = spriteName.IndexOfAny(new[] { '?', '|' });
            n = ArtName.Parse("shape:" + drawn + (rest < 0 ? "" : spriteName[rest..]));
        }
        maxPixels = Math.Min(maxPixels, SkiaRaster.MaxSide);
        string? svgPath = null;
        bool standIn = false;
        switch (n.Scheme)
        {
            case "":
            case "emoji":
                string? stem = n.Scheme == "" ? (EmojiTable.TryGet(n.Kind, out var s) ? s : null) : (IsCodepointStem(n.Kind) ? n.Kind : null);
                if (stem is null) return null;
                if (EmojiFolder is null)
                {
                    standIn = true;
                    WarnMissingOnce();
                }
                else
                {
                    svgPath = Path.Combine(EmojiFolder, stem + ".svg");
                    if (!File.Exists(svgPath)) return null;
                }
                break;
            case "shape":
                if (!ShapeArt.IsKnown(n.Kind)) return null;
                break;
            case "icon":
                if (!IconArt.IsKnown(n.Kind)) return null;
                break;
            case "glyph":
                if (n.Kind.Length == 0 || FontPath(700) is null) return null;
                break;
            default:
                return null;
        }
        if (!n.Modifiers.All(m => ArtEffects.IsKnown(m.Kind))) return null;

        string key = $"{CatalogueVersion}|{_packageStamp}|{spriteName}|{maxPixels}";
        if (!standIn && _cache?.TryLoad(key) is { } hit)
        {
            Interlocked.Increment(ref _cacheHits);
            return hit;
        }

        RasterImage? image;
        int bar = spriteName.IndexOf('|');
        if (bar >= 0 && !standIn)
        {
            // effects start from the plain picture, which is cached on its own (a piece and its outline share it)
            image = Rasterise(spriteName[..bar], maxPixels);
            if (image is null) return null;
        }
        else if (standIn) image = StandInArt.Draw(n.Kind, maxPixels > 0 ? maxPixels : DefaultEmojiPixels, UiFontPath);
        else if (svgPath != null) image = SvgArt.Rasterise(svgPath, maxPixels > 0 ? maxPixels : DefaultEmojiPixels);
        else if (n.Scheme == "shape") image = ShapeArt.Rasterise(n, maxPixels);
        else if (n.Scheme == "glyph") image = GlyphRaster.Draw(Uri.UnescapeDataString(n.Kind), maxPixels > 0 ? maxPixels : DefaultEmojiPixels, n.Colour("fill", SKColors.White), FontPath(700)!);
        else image = IconArt.Rasterise(n, maxPixels);
        if (image is null) return null;
        foreach (ArtName m in n.Modifiers) image = ArtEffects.Apply(image, m);
        Interlocked.Increment(ref _rasterised);
        if (!standIn) _cache?.Save(key, image);
        return image;
    }

    void WarnMissingOnce()
    {
        if (Interlocked.Exchange(ref _warnedMissing, 1) != 0) return;
        _warn($"the art package {EmojiPackage} is not installed (run `npm ci` in assets/); pictures are drawn as labelled stand-ins");
    }

    /// <summary>
    /// The cache of this catalogue version and emoji package version, in a folder of its own; the first time
    /// it is made, the folders of other versions are removed, since nothing reads them any more.
    /// </summary>
    static RasterCache OpenCache(string root, string version)
    {
        string folder = Path.Combine(root, version);
        try
        {
            if (!Directory.Exists(folder) && Directory.Exists(root))
                foreach (string old in Directory.GetDirectories(root, "v*-*"))
                    if (Path.GetFileName(old) != version) Directory.Delete(old, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // an old folder that cannot be removed now is tried again after the next version change
        }
        return new RasterCache(folder);
    }

    static string SafeStamp(string stamp) => new(stamp.Select(ch => char.IsAsciiLetterOrDigit(ch) || ch == '.' ? ch : '_').ToArray());

    /// <summary>The folder this catalogue caches into, or null without a cache.</summary>
    public string? CacheFolder => _cache?.Folder;

    static bool IsCodepointStem(string stem) =>
        stem.Length is > 0 and < 64 && stem.All(ch => ch is (>= '0' and <= '9') or (>= 'a' and <= 'f') or '-');

    static string PackageVersion(string packageFolder)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(packageFolder, "package.json")));
            return doc.RootElement.TryGetProperty("version", out var v) ? v.GetString() ?? "?" : "?";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return "?";
        }
    }
}
