/// <summary>A slot of the row.</summary>
public class XepHopDungEch_PointSnap : RowSwapSlot<XepHopDungEch_Column> { }
