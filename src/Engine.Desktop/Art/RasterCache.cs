using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Brevanollo.Engine.Desktop;

/// <summary>
/// Rasterised sprites on disk, one file per key (the key's hash names the file; the key itself is stored and
/// checked). Pixels are deflated; files are written to a temporary name and renamed, so a reader never sees
/// half a file. A file that cannot be read is treated as a miss.
/// </summary>
internal sealed class RasterCache
{
    const uint Magic = 0x41565242; // "BRVA"
    const int FormatVersion = 1;

    public RasterCache(string folder) => Folder = folder;

    public string Folder { get; }

    string PathOf(string key)
    {
        byte[] hash = SHA256.HashData(Encoding.UTF8.GetBytes(key));
        return Path.Combine(Folder, Convert.ToHexString(hash, 0, 16).ToLowerInvariant() + ".px");
    }

    public RasterImage? TryLoad(string key)
    {
        string path = PathOf(key);
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            using var reader = new BinaryReader(file);
            if (reader.ReadUInt32() != Magic || reader.ReadInt32() != FormatVersion) return null;
            if (reader.ReadString() != key) return null;
            int w = reader.ReadInt32(), h = reader.ReadInt32();
            if (w <= 0 || h <= 0 || w > SkiaRaster.MaxSide || h > SkiaRaster.MaxSide) return null;
            var rgba = new byte[w * h * 4];
            using (var z = new ZLibStream(file, CompressionMode.Decompress, leaveOpen: true))
                z.ReadExactly(rgba);
            return new RasterImage(w, h, rgba);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or EndOfStreamException)
        {
            return null;
        }
    }

    /// <summary>Stores a picture; false when the folder cannot be written (the cache is then just skipped).</summary>
    public bool Save(string key, RasterImage image)
    {
        string path = PathOf(key);
        string temp = path + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write))
            {
                using (var writer = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
                {
                    writer.Write(Magic);
                    writer.Write(FormatVersion);
                    writer.Write(key);
                    writer.Write(image.Width);
                    writer.Write(image.Height);
                }
                using (var z = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
                    z.Write(image.Rgba);
                file.Flush(true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception de) when (de is IOException or UnauthorizedAccessException) { }
            return false;
        }
    }
}
