/// <summary>
/// The box tests of the win checks: an overlap query of a collider into a result array of fixed room (the count
/// found never exceeds the room), with no filter but the one that leaves triggers out, or with a layer mask.
/// The caller owns the array, so a periodic check allocates nothing.
/// </summary>
public static class OverlapRoom
{
    /// <summary>Colliders found overlapping <paramref name="box"/> with an empty contact filter (triggers left out).</summary>
    public static int Count(Collider2D box, Collider2D[] room) => box.OverlapCollider(new ContactFilter2D(), room);

    /// <summary>Colliders found overlapping <paramref name="box"/> on the layers of <paramref name="mask"/> (triggers left out).</summary>
    public static int Count(Collider2D box, LayerMask mask, Collider2D[] room)
    {
        var filter = new ContactFilter2D();
        filter.SetLayerMask(mask);
        return box.OverlapCollider(filter, room);
    }

    /// <summary>
    /// The first collider found in <paramref name="box"/> on the layers of <paramref name="mask"/> (room 1: the
    /// one the physics returns first), or null.
    /// </summary>
    public static Collider2D? First(Collider2D box, LayerMask mask, Collider2D[] one)
        => Count(box, mask, one) > 0 ? one[0] : null;

    /// <summary>True when the first collider found in <paramref name="box"/> carries <paramref name="tag"/>; false when none is found.</summary>
    public static bool FirstHasTag(Collider2D box, LayerMask mask, string tag, Collider2D[] one)
        => First(box, mask, one) is { } found && found.CompareTag(tag);
}
