/// <summary>
/// The pictures of both scenes of this folder: one horizontal strip of a catalogue picture on a plain tile, the
/// pattern that repeats along a cover or a band.
/// </summary>
internal static class StripArt
{
    /// <summary>
    /// A tile <paramref name="tileWidth"/> pixels wide holding strip <paramref name="row"/> (0 the top one) of
    /// <paramref name="rows"/> of <paramref name="art"/> drawn <paramref name="picturePixels"/> pixels square, the
    /// picture's centre at <paramref name="centreX"/> pixels from the tile's left edge (wrapping round the tile),
    /// over <paramref name="background"/>.
    /// </summary>
    public static Texture2D Tile(string art, int picturePixels, int rows, int row, int tileWidth, float centreX, Color32 background)
    {
        var picture = Sprite.FromArt(art, picturePixels).texture;
        int h = picture.height / rows;
        var tile = new Texture2D(tileWidth, h) { name = $"{art} strip {row}" };
        var px = tile.GetPixelData();
        px.Fill(background);
        int left = (int)MathF.Round(centreX - picture.width / 2f);
        int bottom = picture.height - h * (row + 1);
        var source = picture.GetPixelData();
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < picture.width; x++)
            {
                Color32 c = source[(bottom + y) * picture.width + x];
                if (c.a == 0) continue;
                int tx = ((left + x) % tileWidth + tileWidth) % tileWidth;
                ref Color32 d = ref px[y * tileWidth + tx];
                d = Over(c, d);
            }
        }
        tile.MarkChanged(tile.bounds);
        tile.Apply();
        return tile;
    }

    private static Color32 Over(Color32 top, Color32 under)
    {
        int a = top.a;
        int ua = under.a * (255 - a) / 255;
        int outA = a + ua;
        if (outA == 0) return default;
        byte Mix(byte t, byte u) => (byte)((t * a + u * ua) / outA);
        return new Color32(Mix(top.r, under.r), Mix(top.g, under.g), Mix(top.b, under.b), (byte)outA);
    }
}
