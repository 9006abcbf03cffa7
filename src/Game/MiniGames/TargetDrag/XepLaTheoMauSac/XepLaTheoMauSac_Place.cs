/// <summary>A place of the row: the number of the leaf that belongs there and the leaf standing there now.</summary>
public class XepLaTheoMauSac_Place : MonoBehaviour, IVorSlot<XepLaTheoMauSac_La>
{
    public XepLaTheoMauSac_La? la;
    public int number;

    public XepLaTheoMauSac_La? Occupant
    {
        get => la;
        set => la = value;
    }
}
