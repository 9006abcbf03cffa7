/*
 * Checks Texture2D.LoadImage and EncodeToPNG against pictures from three sources: embedded files,
 * the engine's own encoder, and files that Png builds here byte by byte. Png filters the rows,
 * compresses them and hands the parts to Chunk, which adds length and checksum. PNG stores the top
 * row first while GetPixels32 returns the bottom row first, so the comparisons turn the row order
 * round.
 */
namespace Engine.Tests.Rendering;

public class ImageConversionTests
{
    // 3 x 2 pictures written by another encoder: top row red, green, blue; bottom row (10, 20, 30), (200, 100, 50), white.
    private const string Rgba = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAABmJLR0QA/wD/AP+gvaeTAAAAB3RJTUUH6gwaCDsp8UzuUgAAACNJREFUCNdj+M/A8J/hP8N/Bob//xm4ROTqT6QY/f////9/AJG4DQ9g24VuAAAAJXRFWHRkYXRlOmNyZWF0ZQAyMDI2LTEyLTI2VDA4OjU5OjQxKzAwOjAwHW+pTQAAACV0RVh0ZGF0ZTptb2RpZnkAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMGwyEfEAAAAASUVORK5CYII=";
    private const string Rgb = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAIAAAASFvFNAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAABmJLR0QAAAAAAAD5Q7t/AAAAB3RJTUUH6gwaCDsp8UzuUgAAABhJREFUCNdj+M/AwADBLJx8J1KM/v//DwA7Gwd0be/I8gAAACV0RVh0ZGF0ZTpjcmVhdGUAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMB1vqU0AAAAldEVYdGRhdGU6bW9kaWZ5ADIwMjYtMTItMjZUMDg6NTk6NDErMDA6MDBsMhHxAAAAAElFTkSuQmCC";
    private const string Palette = "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACBAMAAABvWnspAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAAElBMVEX/AAAA/wAAAP8KFB7IZDL///8+M/n2AAAAAWJLR0QF+G/pxwAAAAd0SU1FB+oMGgg7KfFM7lIAAAAOSURBVAjXY2BUYDAJAAABQwCmbubCEAAAACV0RVh0ZGF0ZTpjcmVhdGUAMjAyNi0xMi0yNlQwODo1OTo0MSswMDowMB1vqU0AAAAldEVYdGRhdGU6bW9kaWZ5ADIwMjYtMTItMjZUMDg6NTk6NDErMDA6MDBsMhHxAAAAAElFTkSuQmCC";

    /// <summary>
    /// The three files differ in their first bottom pixel: the first has alpha 127 there, and the
    /// second, which has no alpha, holds (4, 9, 14). The other five pixels agree.
    /// </summary>
    [Theory]
    [InlineData(Rgba, 10, 20, 30, 127)]
    [InlineData(Rgb, 4, 9, 14, 255)]
    [InlineData(Palette, 10, 20, 30, 255)]
    public void LoadsPicturesOfOtherEncodersWithTheTopRowLast(string base64, byte r, byte g, byte b, byte a)
    {
        // The starting size differs from the picture's, so the size check below shows that
        // LoadImage resizes the texture.
        var tex = new Texture2D(8, 8);
        Assert.True(tex.LoadImage(Convert.FromBase64String(base64)));
        Assert.Equal((3, 2), (tex.width, tex.height));
        var px = tex.GetPixels32();
        // Index 0 is the bottom left pixel. With a width of 3, the top row begins at index 3.
        Assert.Equal(new Color32(r, g, b, a), px[0]);
        Assert.Equal(new Color32(200, 100, 50, 255), px[1]);
        Assert.Equal(new Color32(255, 255, 255, 255), px[2]);
        Assert.Equal(new Color32(255, 0, 0, 255), px[3]);
        Assert.Equal(new Color32(0, 255, 0, 255), px[4]);
        Assert.Equal(new Color32(0, 0, 255, 255), px[5]);
    }

    [Fact]
    public void LoadsTwoBitGreyscale()
    {
        const string grey = "iVBORw0KGgoAAAANSUhEUgAAAAUAAAABAgAAAAB5JSOOAAAABGdBTUEAALGPC/xhBQAAACBjSFJNAAB6JgAAgIQAAPoAAACA6AAAdTAAAOpgAAA6mAAAF3CculE8AAAAAmJLR0QAAzOEcogAAAAHdElNRQfqDBoJACJb7rLVAAAAC0lEQVQI12NgOwAAAM8Ax+u1ISsAAAAldEVYdGRhdGU6Y3JlYXRlADIwMjYtMTItMjZUMDk6MDA6MzQrMDA6MDAVRtH+AAAAJXRFWHRkYXRlOm1vZGlmeQAyMDI2LTEyLTI2VDA5OjAwOjM0KzAwOjAwZBtpQgAAAABJRU5ErkJggg==";
        var tex = new Texture2D(1, 1);
        Assert.True(tex.LoadImage(Convert.FromBase64String(grey)));
        // Two-bit samples run from 0 to 3 and are spread over 0 to 255 in steps of 85, so 1, 2 and
        // 3 become 85, 170 and 255.
        Assert.Equal(new byte[] { 0, 0, 85, 170, 255 }, tex.GetPixels32().Select(c => c.r));
    }

    [Fact]
    public void EncodedPicturesLoadBackExactly()
    {
        var tex = new Texture2D(5, 3);
        // Alpha runs from 0 to 224. Pixel 0 is (0, 255, 0, 0), so the test also fails if colour is
        // lost under zero alpha.
        var colors = Enumerable.Range(0, 15).Select(i => new Color32((byte)(i * 17), (byte)(255 - i), (byte)(i * 3), (byte)(i * 16))).ToArray();
        tex.SetPixels32(colors);
        tex.Apply();
        byte[] png = tex.EncodeToPNG();
        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png.Take(8));

        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(png));
        Assert.Equal((5, 3), (back.width, back.height));
        Assert.Equal(colors, back.GetPixels32());
    }

    /// <summary>
    /// The cases are no data, nine bytes without the PNG signature, and a file that breaks off
    /// right after the name of its header chunk.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, 73, 72, 68, 82 })]
    public void DataThatIsNoPictureIsRefused(byte[] data)
    {
        var tex = new Texture2D(2, 2);
        Assert.False(tex.LoadImage(data));
        // A refused load leaves the texture at its old size.
        Assert.Equal((2, 2), (tex.width, tex.height));
    }

    // Rows written with one PNG filter each (none, sub, up, average, Paeth), in RGBA, RGB and grey, decode to the
    // bytes they were made from.
    [Theory]
    [InlineData(0, 6)] [InlineData(1, 6)] [InlineData(2, 6)] [InlineData(3, 6)] [InlineData(4, 6)]
    [InlineData(1, 2)] [InlineData(3, 2)] [InlineData(4, 2)]
    [InlineData(1, 0)] [InlineData(4, 0)]
    public void EachRowFilterDecodesToTheBytesItWasMadeFrom(int filter, int colorType)
    {
        const int w = 5, h = 4;
        // PNG colour type 6 is RGBA and 2 is RGB; the remaining case used here, 0, is grey with
        // one channel.
        int channels = colorType switch { 6 => 4, 2 => 3, _ => 1 };
        int stride = w * channels;
        var rows = new byte[h][];
        for (int y = 0; y < h; y++)
        {
            rows[y] = new byte[stride];
            // The pattern differs between neighbours and rows, and wraps at 256, so a wrong
            // predictor shows up. For y = 1 and i = 2 it gives 74 + 91 + 26 = 191.
            for (int i = 0; i < stride; i++) rows[y][i] = (byte)((i * 37 + y * 91 + i * y * 13) % 256);
        }
        var tex = new Texture2D(1, 1);
        Assert.True(tex.LoadImage(Png(w, h, colorType, rows, filter)));
        var px = tex.GetPixels32();
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Rows were made top first, so row y lies at h - 1 - y in the texture. Row 0 of 4
                // starts at index 15.
                var c = px[(h - 1 - y) * w + x];
                var want = rows[y].AsSpan(x * channels, channels).ToArray();
                var got = channels switch { 4 => new[] { c.r, c.g, c.b, c.a }, 3 => new[] { c.r, c.g, c.b }, _ => new[] { c.r } };
                Assert.Equal(want, got);
            }
    }

    /// <summary>
    /// Builds a complete 8-bit PNG that uses one filter for its rows. The rows must be top first
    /// and hold w times bpp bytes.
    /// </summary>
    private static byte[] Png(int w, int h, int colorType, byte[][] rows, int filter)
    {
        int bpp = colorType switch { 6 => 4, 2 => 3, _ => 1 };
        var data = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            data.WriteByte((byte)filter);
            for (int i = 0; i < rows[y].Length; i++)
            {
                // The neighbours are the byte one pixel to the left, the one above, and the one
                // above left; outside the picture they count as 0. They come from the unfiltered
                // rows, because a decoder has already rebuilt those bytes when it needs them.
                int a = i >= bpp ? rows[y][i - bpp] : 0, b = y > 0 ? rows[y - 1][i] : 0, c = y > 0 && i >= bpp ? rows[y - 1][i - bpp] : 0;
                int p = a + b - c, pa = System.Math.Abs(p - a), pb = System.Math.Abs(p - b), pc = System.Math.Abs(p - c);
                // Paeth takes the neighbour nearest to a + b - c, with ties going to a, then b.
                // For a = 10, b = 20, c = 12 the estimate is 18, the distances are 8, 2 and 6, and
                // b is chosen.
                int predict = filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => pa <= pb && pa <= pc ? a : pb <= pc ? b : c, _ => 0 };
                // The difference wraps at 256: 5 - 10 is stored as 251, and the decoder's 251 + 10
                // = 261 wraps back to 5.
                data.WriteByte((byte)(rows[y][i] - predict));
            }
        }
        var packed = new MemoryStream();
        // The stream must be closed before packed is read, because closing writes the last
        // compressed block and the checksum.
        using (var z = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true)) z.Write(data.ToArray());
        var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        // Width and height take four bytes each, then bit depth and colour type. The last three
        // bytes stay 0: standard compression, standard filtering and no interlacing.
        var head = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head, w);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), h);
        head[8] = 8;
        head[9] = (byte)colorType;
        Chunk(png, "IHDR", head);
        Chunk(png, "IDAT", packed.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>
    /// Writes one chunk: length, type, body, checksum. The length counts the body alone, while the
    /// checksum covers type and body.
    /// </summary>
    private static void Chunk(Stream png, string type, byte[] body)
    {
        var word = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(word, body.Length);
        png.Write(word);
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        png.Write(typed);
        // CRC-32 worked out bit by bit: it starts with all bits set and is inverted when written.
        // A decoder that checks it would refuse the chunk without either step.
        uint crc = 0xFFFFFFFF;
        foreach (byte x in typed)
        {
            crc ^= x;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320 : crc >> 1;
        }
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(word, ~crc);
        png.Write(word);
    }
}
