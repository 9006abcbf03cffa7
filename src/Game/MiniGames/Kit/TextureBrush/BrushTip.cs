/// <summary>The shape a brush stamps.</summary>
public enum BrushTipShape { Circle, Square, Mask }

/// <summary>
/// The shape of one stamp, placed at a centre in surface pixels: a circle of a radius (pixels whose centres lie
/// within it), a square of side 2 x half + 1 around the centre cut to whole pixels, or a mask's shape whose
/// bottom-left corner lies at the rounded centre minus half the mask's size (whole-number halves).
/// </summary>
public readonly struct BrushTip
{
    public readonly BrushTipShape shape;
    public readonly float radius;
    public readonly int halfSize;
    public readonly BrushMask? mask;

    BrushTip(BrushTipShape shape, float radius, int halfSize, BrushMask? mask)
    {
        this.shape = shape;
        this.radius = radius;
        this.halfSize = halfSize;
        this.mask = mask;
    }

    public static BrushTip Circle(float radius) => new(BrushTipShape.Circle, MathF.Max(0f, radius), 0, null);

    public static BrushTip Square(int halfSize) => new(BrushTipShape.Square, 0f, Math.Max(0, halfSize), null);

    public static BrushTip Mask(BrushMask mask)
    {
        ArgumentNullException.ThrowIfNull(mask);
        return new BrushTip(BrushTipShape.Mask, 0f, 0, mask);
    }

    /// <summary>The rectangle a stamp at <paramref name="centre"/> covers, before it is cut to the surface.</summary>
    public RectInt Area(Vector2 centre)
    {
        switch (shape)
        {
            case BrushTipShape.Square:
            {
                int cx = (int)centre.x, cy = (int)centre.y;
                return RectInt.MinMaxRect(cx - halfSize, cy - halfSize, cx + halfSize + 1, cy + halfSize + 1);
            }
            case BrushTipShape.Mask:
            {
                Vector2Int c = MaskCorner(centre);
                return new RectInt(c.x, c.y, mask!.width, mask.height);
            }
            default:
                return RectInt.MinMaxRect((int)MathF.Floor(centre.x - radius), (int)MathF.Floor(centre.y - radius),
                    (int)MathF.Ceiling(centre.x + radius), (int)MathF.Ceiling(centre.y + radius));
        }
    }

    /// <summary>Where a mask stamp's bottom-left pixel goes for <paramref name="centre"/>.</summary>
    public Vector2Int MaskCorner(Vector2 centre)
        => new(Mathf.RoundToInt(centre.x) - (mask?.width ?? 0) / 2, Mathf.RoundToInt(centre.y) - (mask?.height ?? 0) / 2);
}
