/// <summary>A slot of the hand, recording the card in it.</summary>
public class XepBai_Place : MonoBehaviour, IVorSlot<XepBai_Bai>
{
    public XepBai_Bai? card;

    public XepBai_Bai? Occupant
    {
        get => card;
        set => card = value;
    }
}
