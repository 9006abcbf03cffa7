/*
 * Turns each sprite of a list into a zone and a piece that share one kind and one number, through
 * a single loop behind both entry points.
 */
using System.Globalization;

/// <summary>Editor generator: numbered outline pairs from <see cref="sprites"/> and hook pairs from <see cref="sprites2"/>.</summary>
public class MG13_tool : MonoBehaviour
{
    public List<Sprite> sprites = new();
    public List<Sprite> sprites2 = new();
    public MG13_DragObject? dragObject;
    public MG13_Dropzone? dropzone;

    public void GenItems() => Gen(sprites, "", MG13_DragObject.SnapType.SmoothSnap);

    public void GenAnchorItem() => Gen(sprites2, "_", MG13_DragObject.SnapType.Anchor);

    private void Gen(List<Sprite> list, string prefix, MG13_DragObject.SnapType type)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var (zone, piece) = OutlinePairs.Make(dropzone!, dragObject!, list[i], prefix + i.ToString(CultureInfo.InvariantCulture));
            zone.snapType = piece.snapType = type;
            piece.ResetCollider();
            zone.ResetCollider();
            // Numbering restarts at 0 for each list: index 2 gives id 2 to the outline pair "2"
            // and to the hook pair "_2", so a match by id must compare snapType too.
            zone.id = piece.id = i;
        }
    }
}
