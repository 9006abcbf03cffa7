/// <summary>
/// Touch input on a collider of its own behind the items: a press picks the item nearest the finger within
/// <see cref="selectRange"/> (the last one in range in the scene's order) and passes the press, drag and release on.
/// </summary>
public class ObjectSelector : MonoBehaviour
{
    public float selectRange = 3f;
    public MG07_DraggeableItem? itemSelected;
    public MG07_DraggeableItem[] items = Array.Empty<MG07_DraggeableItem>();

    void Awake()
    {
        items = FindObjectsOfType<MG07_DraggeableItem>();
    }

    void OnMouseDown()
    {
        Vector3 pointer = Mouse.WorldPosition;
        foreach (var item in items)
        {
            float dx = pointer.x - item.transform.position.x, dy = pointer.y - item.transform.position.y;
            float d = dx * dx + dy * dy;
            Debug.Log(d.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (d < selectRange * selectRange) itemSelected = item;
        }
        if (itemSelected != null) itemSelected.OnMouseDown();
    }

    void OnMouseDrag()
    {
        if (itemSelected != null) itemSelected.OnMouseDrag();
    }

    void OnMouseUp()
    {
        if (itemSelected == null) return;
        itemSelected.OnMouseUp();
        itemSelected = null;
    }
}
