/// <summary>A slot of the shelf and the book assigned to it.</summary>
public class XepSach2_Place : MonoBehaviour, IVorSlot<XepSach2_Sach>
{
    public XepSach2_Sach? book;

    public XepSach2_Sach? Occupant
    {
        get => book;
        set => book = value;
    }
}
