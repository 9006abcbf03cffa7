/*
 * Converts textures to PNG bytes and back without an imaging library. EncodeToPNG lays out
 * unfiltered RGBA rows, compresses them and frames them with WriteChunk, which adds the checksum
 * from Crc. LoadImage lets Decode collect the chunks, inflate them, undo the row filters with
 * Unfilter and expand each pixel to Color32, and touches the texture only after all of that
 * succeeded. Both directions flip the rows, because a texture starts at the bottom and a PNG at
 * the top. The static tables are only read once built, so calls share no changing state.
 */
using System.Runtime.InteropServices;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Brevanollo.Engine;

/// <summary>
/// PNG encoding and decoding of textures: 8-bit greyscale, grey with alpha, RGB and RGBA images and
/// palette and greyscale images of 1 to 8 bits, not interlaced. Texture rows run from the bottom, PNG rows from the top.
/// </summary>
public static class ImageConversion
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <summary>The texture as an RGBA PNG file.</summary>
    public static byte[] EncodeToPNG(this Texture2D tex)
    {
        int width = tex.width, height = tex.height;
        var pixels = tex.GetPixels32();
        // Each row takes one filter byte plus four bytes per pixel: a 2 x 2 texture needs 2 * (8 +
        // 1) = 18 bytes.
        var raw = new byte[height * (width * 4 + 1)];
        for (int row = 0; row < height; row++)
        {
            int o = row * (width * 4 + 1);
            // Filter type 0, meaning the row's bytes are stored as they are.
            raw[o++] = 0;
            // PNG row 0 is the texture's top row: with a height of 3 it comes from texture row 2.
            int src = (height - 1 - row) * width;
            for (int x = 0; x < width; x++)
            {
                var c = pixels[src + x];
                raw[o++] = c.r;
                raw[o++] = c.g;
                raw[o++] = c.b;
                raw[o++] = c.a;
            }
        }
        using var file = new MemoryStream();
        file.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        // Colour type 6 is RGBA, at the 8 bits per channel set above. The three bytes left at zero
        // select deflate, the standard filter set and no interlacing.
        header[9] = 6;
        WriteChunk(file, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            // The compressor has to be closed before packed is read, because closing writes the
            // last block and the zlib checksum.
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            {
                zlib.Write(raw);
            }
            WriteChunk(file, "IDAT", packed.ToArray());
        }
        WriteChunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    /// <summary>Loads a PNG file into the texture, which takes the image's size; false when the data is no readable PNG.</summary>
    public static bool LoadImage(this Texture2D tex, byte[] data)
    {
        Color32[] pixels;
        int width, height;
        try
        {
            // Decoding finishes before the texture is resized, so a failure leaves its size and
            // pixels as they were.
            if (!Decode(data, out pixels, out width, out height))
            {
                return false;
            }
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return false;
        }
        tex.Reinitialize(width, height);
        tex.SetPixels32(pixels);
        tex.Apply();
        return true;
    }

    public static bool LoadImage(this Texture2D tex, byte[] data, bool markNonReadable) => LoadImage(tex, data);

    /// <summary>
    /// Returns false for a wrong signature, an unsupported format or too little pixel data; other
    /// damage surfaces as an exception that LoadImage turns into false. The pixels come out in
    /// texture order, bottom row first.
    /// </summary>
    private static bool Decode(byte[] data, out Color32[] pixels, out int width, out int height)
    {
        pixels = Array.Empty<Color32>();
        width = height = 0;
        if (data.Length < Signature.Length || !data.AsSpan(0, Signature.Length).SequenceEqual(Signature))
        {
            return false;
        }
        int colorType = -1, bitDepth = 0, interlace = 0;
        byte[]? palette = null, paletteAlpha = null;
        using var idat = new MemoryStream();
        int pos = Signature.Length;
        // A chunk needs at least its 8 bytes of length and type; fewer bytes left over end the
        // scan.
        while (pos + 8 <= data.Length)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            string type = Encoding.ASCII.GetString(data, pos + 4, 4);
            var body = data.AsSpan(pos + 8, length);
            // The 12 bytes are the length, type and checksum fields of 4 bytes each around the
            // body. Chunk types not listed below are stepped over this way.
            pos += 12 + length;
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    bitDepth = body[8];
                    colorType = body[9];
                    interlace = body[12];
                    break;
                case "PLTE":
                    palette = body.ToArray();
                    break;
                case "tRNS":
                    paletteAlpha = body.ToArray();
                    break;
                case "IDAT":
                    // One zlib stream may be split over several IDAT chunks, so the bodies are
                    // joined before inflating.
                    idat.Write(body);
                    break;
            }
            if (type == "IEND")
            {
                break;
            }
        }
        // Channels per pixel by PNG colour type: grey, RGB, palette index, grey with alpha, RGBA.
        // Zero marks an unknown type and is rejected below.
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        bool packed = colorType is 0 or 3;
        // Depths below 8 bits are accepted only for the single-channel types; 16 bits are rejected
        // for every type.
        bool depthOk = bitDepth == 8 || (packed && bitDepth is 1 or 2 or 4);
        if (width <= 0 || height <= 0 || !depthOk || interlace != 0 || channels == 0 || (colorType == 3 && palette == null))
        {
            return false;
        }
        // Rows are padded to whole bytes: 10 pixels of 1 bit give (10 + 7) / 8 = 2 bytes.
        int stride = (width * channels * bitDepth + 7) / 8;
        var raw = new byte[height * (stride + 1)];
        idat.Position = 0;
        using (var zlib = new ZLibStream(idat, CompressionMode.Decompress))
        {
            int read = 0;
            // Read may return less than asked, so it repeats until the buffer is full; zero before
            // that means the stream ended early.
            while (read < raw.Length)
            {
                int n = zlib.Read(raw, read, raw.Length - read);
                if (n == 0)
                {
                    return false;
                }
                read += n;
            }
        }
        // Filters work on whole bytes, so the distance to the left pixel is at least 1 even for
        // 1-bit images; for RGBA it is 4.
        Unfilter(raw, height, stride, Math.Max(1, channels * bitDepth / 8));
        pixels = new Color32[width * height];
        for (int row = 0; row < height; row++)
        {
            // Skips the filter byte in front of the row.
            int line = row * (stride + 1) + 1;
            int src = line;
            int dst = (height - 1 - row) * width;
            if (colorType == 6 && bitDepth == 8)
            {
                // RGBA rows are the pixels' own bytes
                MemoryMarshal.Cast<byte, Color32>(raw.AsSpan(line, width * 4)).CopyTo(pixels.AsSpan(dst, width));
                continue;
            }
            for (int x = 0; x < width; x++, src += channels)
            {
                if (bitDepth < 8)
                {
                    int bit = x * bitDepth;
                    // The leftmost pixel sits in the highest bits. At 2 bits, x = 5 starts at bit
                    // 10: byte 1, shifted right by 8 - 2 - 2 = 4, masked with 3.
                    int value = (raw[line + bit / 8] >> (8 - bitDepth - bit % 8)) & ((1 << bitDepth) - 1);
                    pixels[dst + x] = colorType == 3
                        ? PaletteColor(palette!, paletteAlpha, value)
                        : Grey((byte)(value * 255 / ((1 << bitDepth) - 1)));
                    continue;
                }
                pixels[dst + x] = colorType switch
                {
                    0 => Grey(raw[src]),
                    2 => new Color32(raw[src], raw[src + 1], raw[src + 2], 255),
                    3 => PaletteColor(palette!, paletteAlpha, raw[src]),
                    4 => new Color32(raw[src], raw[src], raw[src], raw[src + 1]),
                    _ => new Color32(raw[src], raw[src + 1], raw[src + 2], raw[src + 3]),
                };
            }
        }
        return true;
    }

    private static Color32 Grey(byte v) => new(v, v, v, 255);

    private static Color32 PaletteColor(byte[] palette, byte[]? alpha, int index)
    {
        // The alpha list may be shorter than the palette; colours beyond its end are opaque.
        byte a = alpha != null && index < alpha.Length ? alpha[index] : (byte)255;
        return new Color32(palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], a);
    }

    /// <summary>
    /// Restores the rows in place from top to bottom, since a row's filter refers to the already
    /// restored row above. The additions must wrap modulo 256 (200 + 100 gives 44), so this code
    /// cannot run in a checked context.
    /// </summary>
    private static void Unfilter(byte[] raw, int height, int stride, int bpp)
    {
        // the row above the first is all zeros
        var zeros = new byte[stride];
        for (int row = 0; row < height; row++)
        {
            int start = row * (stride + 1);
            int filter = raw[start];
            var cur = raw.AsSpan(start + 1, stride);
            // The previous row's pixels begin one stride before this row's filter byte, not before
            // its first pixel.
            ReadOnlySpan<byte> up = row > 0 ? raw.AsSpan(start - stride, stride) : zeros;
            int head = Math.Min(bpp, stride);
            switch (filter)
            {
                case 0:
                    break;
                case 1:
                    for (int i = bpp; i < stride; i++) cur[i] += cur[i - bpp];
                    break;
                case 2:
                    for (int i = 0; i < stride; i++) cur[i] += up[i];
                    break;
                case 3:
                    // The first pixel has no left neighbour, which counts as zero, so only half of
                    // the byte above is added.
                    for (int i = 0; i < head; i++) cur[i] += (byte)(up[i] / 2);
                    // The sum is formed as an int before halving: 200 and 100 average to 150
                    // without wrapping.
                    for (int i = bpp; i < stride; i++) cur[i] += (byte)((cur[i - bpp] + up[i]) / 2);
                    break;
                case 4:
                    // With left and upper left both zero, Paeth picks the byte above, so the call
                    // is spared.
                    for (int i = 0; i < head; i++) cur[i] += up[i];
                    for (int i = bpp; i < stride; i++) cur[i] += (byte)Paeth(cur[i - bpp], up[i], up[i - bpp]);
                    break;
                default:
                    throw new InvalidDataException("unknown PNG filter");
            }
        }
    }

    /// <summary>
    /// Picks whichever of left, above and upper left is nearest to a + b - c, with ties going to a,
    /// then b. For 10, 20 and 15 the estimate is 15, so c is returned. The tie order is part of the
    /// format.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void WriteChunk(Stream file, string type, byte[] body)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        file.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        file.Write(typeBytes);
        file.Write(body);
        // The checksum covers type and body but not the length. Crc neither presets nor inverts,
        // which lets the two calls chain; both steps happen here.
        uint crc = Crc(Crc(0xFFFFFFFFu, typeBytes), body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        file.Write(word);
    }

    private static uint Crc(uint crc, byte[] bytes)
    {
        foreach (byte b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    /// <summary>
    /// Precomputes the effect of eight single-bit steps of the reflected CRC-32 polynomial for each
    /// byte value, so Crc handles a byte per lookup.
    /// </summary>
    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
