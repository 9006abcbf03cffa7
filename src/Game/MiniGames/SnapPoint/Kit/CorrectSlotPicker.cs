/// <summary>The correct-slot kit's central picker: a circle of half a unit at the finger; the held object keeps
/// its depth (the pointer's world point plus the grab offset, on all three axes).</summary>
public abstract class CorrectSlotPicker<TDrag> : SnapPicker<TDrag> where TDrag : Component, ISnapPickable
{
    protected override float Radius => 0.5f;

    protected override bool ZZero => false;
}
