/// <summary>A slot of the tray: the item that sits in it, if any.</summary>
public class Match3_Dropzone : MonoBehaviour
{
    public Match3_Item? child;
}
