using System.Globalization;

/// <summary>Editor generator: an outline and a shelf piece for every sprite, numbered from 0.</summary>
public class MG12_Tool : MonoBehaviour
{
    public List<Sprite> sprites = new();
    public MG12_DragableObject? dragObject;
    public MG12_Dropzone? dropzone;

    public void GenItems()
    {
        for (int i = 0; i < sprites.Count; i++)
        {
            var (zone, piece) = OutlinePairs.Make(dropzone!, dragObject!, sprites[i], i.ToString(CultureInfo.InvariantCulture));
            piece.dropzone = zone;
            piece.ResetCollider();
            zone.id = piece.id = i;
        }
    }
}
