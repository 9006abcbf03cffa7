/// <summary>A slot of the chart.</summary>
public class ChinhChungKhoan_PointSnap : RowSwapSlot<ChinhChungKhoan_Column> { }
