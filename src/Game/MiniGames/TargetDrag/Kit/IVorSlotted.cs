/// <summary>
/// A piece of a row or a grid of slots: it keeps the index of the slot it holds and whatever it remembers of
/// that slot (its position, its lean), taken whenever the piece is given a slot.
/// </summary>
public interface IVorSlotted
{
    void TakeSlot(int index, Transform slot);
}
