/// <summary>The touch area over the band: dragging it sideways scrolls the band.</summary>
public class GanDoVo_ShapeTouch : MonoBehaviour
{
    public GanDoVo_MoveFrag? moveFrag;
    public float speed = 0.5f;
    public bool isDragging;

    /// <summary>The pointer's screen position at the press or the last drag frame.</summary>
    public Vector2 lastPointerPos;

    private void OnMouseDown()
    {
        isDragging = true;
        lastPointerPos = Input.mousePosition;
    }

    private void OnMouseDrag()
    {
        if (!isDragging || moveFrag == null) return;
        moveFrag.Move(TwoTileBand.ScrollStep(ref lastPointerPos, speed));
    }

    private void OnMouseUp() => isDragging = false;
}
