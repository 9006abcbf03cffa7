using System.Collections;

/// <summary>
/// The central picker: one input object that polls the pointer every frame. A press casts a circle at the
/// pointer into a buffer of five hits and takes, of the hits, the drag object whose contact point lies nearest
/// the pointer; the held object follows the pointer at its grab offset until the release runs its release steps.
/// A game's picker derives from it under its own name and states its radius and motion.
/// </summary>
public abstract class SnapPicker<TDrag> : MonoBehaviour where TDrag : Component, ISnapPickable
{
    public Vector3 offset;
    public bool isDragging;
    public TDrag? currentObjectDrag;

    /// <summary>The hit buffer, cleared before each cast.</summary>
    public RaycastHit2D[] resultHits = new RaycastHit2D[5];

    public Camera? cam;

    /// <summary>Screen edges for a clamped picker, taken 0.1 s after the start.</summary>
    public Vector3 leftEdge;
    public Vector3 rightEdge;
    public Vector3 topEdge;

    /// <summary>Contact distances closer than this are equal: the contact of every collider that contains the pointer
    /// lies at the pointer, give or take the float noise of the physics' distance search (about 1e-7).</summary>
    private const float SameDistance = 1e-5f;

    /// <summary>Radius of the cast at the pointer.</summary>
    protected virtual float Radius => 0.3f;

    /// <summary>The held object is clamped to the screen edges.</summary>
    protected virtual bool Clamp => false;

    /// <summary>The held object is put at z = 0; otherwise its z comes from the grab offset.</summary>
    protected virtual bool ZZero => true;

    /// <summary>Whether a press may pick now.</summary>
    protected virtual bool CanPick => true;

    protected virtual void Awake() => cam = Camera.main;

    protected virtual IEnumerator Start()
    {
        if (!Clamp) yield break;
        yield return new WaitForSeconds(0.1f);
        (leftEdge, rightEdge, topEdge) = SnapEdges.Take(cam);
    }

    private Vector3 PointerWorld()
    {
        var c = cam != null ? cam : Camera.main;
        return c.ScreenToWorldPoint(Input.mousePosition);
    }

    protected virtual void Update()
    {
        if (!CanPick) return;
        if (Input.GetMouseButtonDown(0)) Pick(PointerWorld());
        else if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            if (currentObjectDrag != null) currentObjectDrag.EndMouse();
            currentObjectDrag = null;
        }
        if (isDragging && currentObjectDrag != null) Hold(PointerWorld());
    }

    private void Pick(Vector3 p)
    {
        Array.Clear(resultHits);
        int count = Physics2D.CircleCastNonAlloc(new Vector2(p.x, p.y), Radius, Vector2.zero, resultHits);
        if (count == 0) return;
        float best = 1000f;
        int nearest = -1;
        for (int i = 0; i < count; i++)
        {
            float d = Vector2.Distance(resultHits[i].point, new Vector2(p.x, p.y));
            if (d < best - SameDistance)
            {
                best = d;
                nearest = i;
            }
        }
        var collider = nearest >= 0 ? resultHits[nearest].collider : null;
        var drag = collider != null ? collider.GetComponent<TDrag>() : null;
        if (drag == null) return;
        currentObjectDrag = drag;
        drag.StartMouse();
        offset = drag.transform.position - p;
        isDragging = true;
    }

    private void Hold(Vector3 p)
    {
        float x = p.x + offset.x, y = p.y + offset.y;
        if (Clamp)
        {
            x = x < leftEdge.x ? leftEdge.x : x > rightEdge.x ? rightEdge.x : x;
            y = y < leftEdge.y ? leftEdge.y : y > topEdge.y ? topEdge.y : y;
        }
        currentObjectDrag!.Dragging(new Vector3(x, y, ZZero ? 0f : p.z + offset.z));
    }
}
