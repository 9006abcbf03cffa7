/// <summary>
/// A tool dragged freely by the finger at a grab offset: the sprayers of the spray drain and the tools of the
/// wipe. <see cref="Grab"/> at the press keeps the offset from the pointer's world point; <see cref="Follow"/>
/// puts the tool at the pointer plus that offset on all three axes, <see cref="FollowFlat"/> in x and y with z 0.
/// No clamp: the engine keeps the pointer on the screen.
/// </summary>
public abstract class ToolDrag : MonoBehaviour
{
    public Vector3 offset;

    /// <summary>The pointer's world point through the main camera.</summary>
    protected static Vector3 PointerWorld() => Camera.main.ScreenToWorldPoint(Input.mousePosition);

    protected void Grab() => offset = transform.position - PointerWorld();

    protected void Follow() => transform.position = PointerWorld() + offset;

    protected void FollowFlat()
    {
        Vector3 p = PointerWorld();
        transform.position = new Vector3(p.x + offset.x, p.y + offset.y, 0f);
    }
}
