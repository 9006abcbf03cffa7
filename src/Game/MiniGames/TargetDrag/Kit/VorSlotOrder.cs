/// <summary>
/// The ordering games' slots: a row or a grid of slots, each recording the one piece in it, and pieces that
/// know their slot. A piece that leaves its slot for another trades with the piece standing there, and both
/// slots and both pieces are told, so the records stay a permutation and every piece's own idea of its slot
/// (index, position, lean) agrees with them, also for a piece pushed aside that is still sliding when it is
/// picked up. The games add their own motion, sounds and drawing order to each trade.
/// </summary>
public static class VorSlotOrder
{
    /// <summary>Whether <paramref name="point"/> is nearer than <paramref name="reach"/> to <paramref name="slot"/>.</summary>
    public static bool Near(Vector3 point, Vector3 slot, float reach, VorSlotMeasure measure = VorSlotMeasure.X)
        => measure == VorSlotMeasure.X
            ? Mathf.Abs(point.x - slot.x) < reach
            : Vector2.Distance(point, slot) < reach;

    /// <summary>The index of the first slot near <paramref name="point"/>, in slot order; -1 when none is.</summary>
    public static int FirstNear(IReadOnlyList<Component> slots, Vector3 point, float reach, VorSlotMeasure measure = VorSlotMeasure.X)
    {
        for (int i = 0; i < slots.Count; i++)
            if (Near(point, slots[i].transform.position, reach, measure)) return i;
        return -1;
    }

    /// <summary>The index of the last slot near <paramref name="point"/> (the games' "for each near slot" steps); -1 when none is.</summary>
    public static int LastNear(IReadOnlyList<Component> slots, Vector3 point, float reach, VorSlotMeasure measure = VorSlotMeasure.X)
    {
        for (int i = slots.Count - 1; i >= 0; i--)
            if (Near(point, slots[i].transform.position, reach, measure)) return i;
        return -1;
    }

    /// <summary>The piece recorded in slot <paramref name="index"/>.</summary>
    public static TPiece? At<TPiece>(IReadOnlyList<Component> slots, int index) where TPiece : class
        => SlotAt<TPiece>(slots, index).Occupant;

    /// <summary>Slot <paramref name="index"/> records <paramref name="piece"/>, and the piece takes the slot.</summary>
    public static void Seat<TPiece>(IReadOnlyList<Component> slots, int index, TPiece piece) where TPiece : class, IVorSlotted
    {
        SlotAt<TPiece>(slots, index).Occupant = piece;
        piece.TakeSlot(index, slots[index].transform);
    }

    /// <summary>
    /// <paramref name="moving"/> leaves slot <paramref name="from"/> for slot <paramref name="to"/>; the piece
    /// recorded in <paramref name="to"/> (returned; null when the slot was empty) takes <paramref name="from"/>.
    /// Both slots record their new pieces and both pieces take their new slots.
    /// </summary>
    public static TPiece? Exchange<TPiece>(IReadOnlyList<Component> slots, TPiece moving, int from, int to) where TPiece : class, IVorSlotted
    {
        var target = SlotAt<TPiece>(slots, to);
        var other = target.Occupant;
        SlotAt<TPiece>(slots, from).Occupant = other;
        other?.TakeSlot(from, slots[from].transform);
        target.Occupant = moving;
        moving.TakeSlot(to, slots[to].transform);
        return other;
    }

    private static IVorSlot<TPiece> SlotAt<TPiece>(IReadOnlyList<Component> slots, int index) where TPiece : class
        => slots[index] as IVorSlot<TPiece> ?? slots[index].GetComponent<IVorSlot<TPiece>>()
            ?? throw new InvalidOperationException($"slot {index} ({slots[index].name}) records no {typeof(TPiece).Name}");
}
