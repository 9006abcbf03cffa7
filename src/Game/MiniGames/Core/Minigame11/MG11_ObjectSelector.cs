/// <summary>
/// A wide touch area: a press near drag objects presses every one within <see cref="selectRange"/> that is not
/// placed (each jumps under the finger); the last of them follows the drag and is let go at the release.
/// </summary>
public class MG11_ObjectSelector : MonoBehaviour
{
    public MG11_DragOject[] dragObjects = Array.Empty<MG11_DragOject>();
    public float selectRange;
    public MG11_DragOject? selectedItem;

    void Awake() => dragObjects = FindObjectsOfType<MG11_DragOject>();

    void OnMouseDown()
    {
        Vector3 p = Mouse.WorldPosition;
        foreach (var obj in dragObjects)
        {
            Vector3 at = obj.transform.position;
            float d = new Vector2(p.x - at.x, p.y - at.y).sqrMagnitude;
            Debug.Log(d);
            if (d < selectRange * selectRange && !obj.IsDone)
            {
                selectedItem = obj;
                obj.OnMouseDown();
            }
        }
    }

    void OnMouseDrag()
    {
        if (selectedItem != null) selectedItem.OnMouseDrag();
    }

    void OnMouseUp()
    {
        if (selectedItem != null) selectedItem.OnMouseUp();
        selectedItem = null;
    }
}
