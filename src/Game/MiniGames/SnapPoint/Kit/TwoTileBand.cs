/// <summary>
/// The endless two-tile band: two tiles laid side by side along x that scroll together and jump around each other,
/// so the band never runs out. A tile that has left the screen on the side it moves to (its x beyond the edge by
/// more than <see cref="size"/>) jumps to the far side of the other tile, <see cref="distanceBetweenBG"/> away;
/// then every tile moves by the step. Things on a tile (the scene makes them its children) move with it. A game's
/// band derives from it under its own name and gives its sizes; <see cref="ScrollStep"/> is the drag step that
/// turns a finger's screen motion into a scroll.
/// </summary>
public abstract class TwoTileBand : MonoBehaviour
{
    /// <summary>The two tiles; the other tile of tile i is tile 1 - i.</summary>
    public Transform[] bgArray = Array.Empty<Transform>();

    /// <summary>World points of the screen's bottom-left and bottom-right corners.</summary>
    public Vector3 leftEdge;
    public Vector3 rightEdge;

    /// <summary>How far past an edge a tile's x must be before it jumps.</summary>
    public float size;

    /// <summary>The distance between the two tiles' centres.</summary>
    public float distanceBetweenBG;

    /// <summary>The edges from the main camera's viewport points (0, 0, 0) and (1, 0, 0).</summary>
    protected void TakeEdges() => (leftEdge, rightEdge, _) = SnapEdges.Take(null);

    /// <summary>Scrolls both tiles by <paramref name="speedX"/> world units along x (y and z kept), each first jumping
    /// to the far side of the other when it has left the screen on the side of the motion.</summary>
    public void Move(float speedX)
    {
        if (bgArray.Length < 2) return;
        for (int i = 0; i < 2; i++)
        {
            Transform tile = bgArray[i];
            Vector3 p = tile.position;
            float other = bgArray[1 - i].position.x;
            if (speedX > 0f && p.x - size > rightEdge.x) p.x = other - distanceBetweenBG;
            else if (speedX < 0f && p.x + size < leftEdge.x) p.x = other + distanceBetweenBG;
            p.x += speedX;
            tile.position = p;
        }
    }

    /// <summary>The other tile's index: 1 for 0, else 0.</summary>
    public int GetIndex(int i) => i == 0 ? 1 : 0;

    /// <summary>
    /// The scroll of one drag frame: the pointer's screen x minus its last x, times <paramref name="speed"/>, times
    /// the scaled frame time (pixels are not converted to world units); the pointer's position becomes the last one.
    /// </summary>
    public static float ScrollStep(ref Vector2 lastPointerPos, float speed)
    {
        Vector2 pointer = Input.mousePosition;
        float dx = (pointer.x - lastPointerPos.x) * speed * Time.deltaTime;
        lastPointerPos = pointer;
        return dx;
    }
}
