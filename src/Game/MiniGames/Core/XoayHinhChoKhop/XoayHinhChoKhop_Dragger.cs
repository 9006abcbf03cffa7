/// <summary>The mark the game's shapes carry; it has no fields and no behaviour of its own.</summary>
public class XoayHinhChoKhop_Dragger : MonoBehaviour
{
}
