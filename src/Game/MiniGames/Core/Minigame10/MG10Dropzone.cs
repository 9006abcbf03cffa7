/// <summary>A place in one of the two rows; holds at most one item.</summary>
public class MG10Dropzone : MonoBehaviour
{
    /// <summary>The kind that belongs here (read by the hint only).</summary>
    public int type;
    public MG10Dragable? childrent;
    public bool isDone;

    /// <summary>Links the zone and the item both ways.</summary>
    public void SetChild(MG10Dragable child)
    {
        childrent = child;
        child.parent = this;
    }
}
