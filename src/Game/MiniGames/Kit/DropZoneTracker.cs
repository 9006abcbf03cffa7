/// <summary>
/// The drop zone a piece touches, kept in one of the piece's own fields from its trigger callbacks. Two ways are
/// in use: the tagged zone (<see cref="EnterTagged{T}"/>, <see cref="StayTagged{T}"/>, any exit forgets it), and
/// the last collider entered (<see cref="EnterAny"/>, <see cref="ExitAny"/>).
/// </summary>
public static class DropZoneTracker
{
    /// <summary>The tag of the objects the tagged way recognises.</summary>
    public const string Tag = "DropZone";

    /// <summary>On entering a collider tagged <see cref="Tag"/>: its <typeparamref name="T"/> becomes the touched zone (none too).</summary>
    public static void EnterTagged<T>(ref T? touched, Collider2D other) where T : Component
    {
        if (other.CompareTag(Tag)) touched = other.GetComponent<T>();
    }

    /// <summary>
    /// On entering a collider tagged <see cref="Tag"/>: its <typeparamref name="T"/> becomes the touched zone when
    /// there is one and <paramref name="accept"/> takes it with <paramref name="state"/> (a static lambda and the
    /// piece's own value, so the steady trigger callbacks allocate nothing).
    /// </summary>
    public static void EnterTagged<T, TState>(ref T? touched, Collider2D other, TState state, Func<T, TState, bool> accept)
        where T : Component
    {
        if (!other.CompareTag(Tag)) return;
        var zone = other.GetComponent<T>();
        if (zone != null && accept(zone, state)) touched = zone;
    }

    /// <summary>While staying on a collider: as <see cref="EnterTagged{T}"/>, only while no zone is touched.</summary>
    public static void StayTagged<T>(ref T? touched, Collider2D other) where T : Component
    {
        if (touched == null) EnterTagged(ref touched, other);
    }

    /// <summary>While staying on a collider: as <see cref="EnterTagged{T, TState}"/>, only while no zone is touched.</summary>
    public static void StayTagged<T, TState>(ref T? touched, Collider2D other, TState state, Func<T, TState, bool> accept)
        where T : Component
    {
        if (touched == null) EnterTagged(ref touched, other, state, accept);
    }

    /// <summary>On entering any collider: it becomes the touched one.</summary>
    public static void EnterAny(ref Collider2D? touched, Collider2D other) => touched = other;

    /// <summary>On leaving a collider: forgotten when it is the touched one.</summary>
    public static void ExitAny(ref Collider2D? touched, Collider2D other)
    {
        if (touched == other) touched = null;
    }
}
