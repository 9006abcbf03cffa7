/// <summary>A hollow of the egg tray: its row and column, and the egg it holds.</summary>
public class XepTrungTheoMau_Space : MonoBehaviour, IVorSlot<XepTrungTheoMau_Egg>
{
    public XepTrungTheoMau_Egg? egg;
    public int row;
    public int column;

    public XepTrungTheoMau_Egg? Occupant
    {
        get => egg;
        set => egg = value;
    }
}
