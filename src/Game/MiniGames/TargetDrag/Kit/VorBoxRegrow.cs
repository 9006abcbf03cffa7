using Brevanollo.Engine.Tweening;

/// <summary>
/// A lifted block that passed through the others as a trigger is let go: its box turns solid at no height and
/// grows back to its full height over a short time, so it settles onto what lies under it instead of jumping
/// out of an overlap.
/// </summary>
public static class VorBoxRegrow
{
    /// <summary>Solid again, height 0, then a value tween of the height to <paramref name="height"/> (width unchanged).</summary>
    public static Tweener Solid(BoxCollider2D box, float height, float seconds = 0.1f)
    {
        box.isTrigger = false;
        box.size = new Vector2(box.size.x, 0f);
        return DOVirtual.Float(0f, height, seconds, h => box.size = new Vector2(box.size.x, h));
    }
}
