/// <summary>A square of the board: the piece on it, its error mark, its row and column and the type that belongs here.</summary>
public class XepBanCoVua_Place : MonoBehaviour
{
    public XepBanCoVua_Chess? chess;
    public GameObject? error;
    public int row;
    public int column;
    public int type;
}
