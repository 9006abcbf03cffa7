/// <summary>
/// Level 8, the scrambled picture: a picture of a lion on a sunny backdrop is cut into 3 x 3 tiles, each turned
/// by a quarter, a half or three quarters; tapping a tile turns it a further quarter.
/// </summary>
[LevelScene("Minigame08", 8)]
public sealed class Minigame08Scene : LevelScene<Minigame08Scene>
{
    /// <summary>Tiles along each side of the picture.</summary>
    internal const int Cuts = 3;

    /// <summary>A tile's side and the gap between two tiles, in world units.</summary>
    internal const float TileSize = 1.55f;
    internal const float Gap = 0.06f;

    /// <summary>A tile's side in the cut picture's pixels.</summary>
    private const int TilePixels = 160;

    public override void Build()
    {
        var manager = SceneKit.Open<Minigame08>(Shapes.Background("#CDEBFF", "#E9F7E4", BackgroundPattern.Grid, "#FFFFFF50", 80));
        manager.itemSize = TileSize;
        manager.spaceBtwTwoItem = Gap;
        manager.sprites.AddRange(CutPicture());

        // A frame behind the grid (the grid reaches further right and down by its gaps).
        float extent = TileSize * Cuts + Gap * (Cuts - 1);
        Vector3 centre = new(Gap * (Cuts - 1) / 2f, -Gap * (Cuts - 1) / 2f, 0f);
        SceneKit.SpriteObject("Frame", Shapes.RoundBox(520, 520, "#8B5A2B", r: 36, fill2: "#6E4420", stroke: "#4A2C12", sw: 8),
            centre, extent + 0.5f, -20);

        // The tile template as the editor held it, copied by the generator and then dropped.
        var template = new GameObject("TileTemplate");
        template.SetActive(false);
        var renderer = template.AddComponent<SpriteRenderer>();
        var box = template.AddComponent<BoxCollider2D>();
        var prb = template.AddComponent<MG08RotationItem>();
        prb.spriteRenderer = renderer;
        prb.boxCollider = box;
        manager.itemPrb = prb;

        manager.GenegrateLevel();
        Object.DestroyImmediate(template);
        manager.itemPrb = null;
        for (int i = 0; i < manager.rotationItems.Length; i++)
        {
            var tile = manager.rotationItems[i];
            tile.name = "Tile_" + i;
            tile.gameObject.SetActive(true);
        }
    }

    /// <summary>The lion on its backdrop, cut row by row from the top left.</summary>
    private static List<Sprite> CutPicture()
    {
        int side = TilePixels * Cuts;
        var backdrop = Sprite.FromArt(Shapes.Background("#FFE08A", "#FF9F5A", BackgroundPattern.Stars, "#FFFFFF70", 40, w: 480, h: 480), side).texture;
        var lion = Sprite.FromArt("lion", (int)(side * 0.9f)).texture;
        var texture = new Texture2D(side, side) { name = "lion_picture" };
        var pixels = backdrop.GetPixels32();
        var top = lion.GetPixels32();
        int ox = (side - lion.width) / 2, oy = (side - lion.height) / 2;
        for (int y = 0; y < lion.height; y++)
        {
            for (int x = 0; x < lion.width; x++)
            {
                Color32 s = top[y * lion.width + x];
                if (s.a == 0) continue;
                int i = (y + oy) * side + x + ox;
                Color32 d = pixels[i];
                float a = s.a / 255f;
                pixels[i] = new Color32((byte)(s.r * a + d.r * (1 - a)), (byte)(s.g * a + d.g * (1 - a)), (byte)(s.b * a + d.b * (1 - a)), 255);
            }
        }
        texture.SetPixels32(pixels);
        texture.Apply();
        var sprites = new List<Sprite>();
        for (int row = 0; row < Cuts; row++)
            for (int col = 0; col < Cuts; col++)
                sprites.Add(Sprite.Create(texture, new Rect(col * TilePixels, (Cuts - 1 - row) * TilePixels, TilePixels, TilePixels),
                    new Vector2(0.5f, 0.5f), TilePixels / TileSize));
        return sprites;
    }
}
