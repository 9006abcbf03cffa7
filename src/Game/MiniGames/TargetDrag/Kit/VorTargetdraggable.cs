/// <summary>
/// A kit piece that follows the pointer with the offset it was grabbed at, on both axes or one
/// (<see cref="typeDrag"/>), keeping its z. <see cref="win"/> and <see cref="done"/> make it ignore the pointer;
/// <see cref="canDrag"/> false holds it still while press and release still run. The three hooks, empty here,
/// are where the games put their logic; a game may also replace a handler (calling this one keeps its guards).
/// </summary>
public class VorTargetdraggable : VorVariables
{
    public Vector3 offset;
    public bool win;
    public bool done;
    public bool isRight;
    public int typeDrag;
    public bool canDrag = true;

    /// <summary>The axis rule of <see cref="typeDrag"/>.</summary>
    public VorDragAxis Axis => VorHandDrag.AxisOf(typeDrag);

    protected virtual void OnMouseDown()
    {
        if (win || done) return;
        offset = VorHandDrag.GrabOffset(transform, Axis, 0f);
        EventMouseDown();
    }

    protected virtual void OnMouseDrag()
    {
        if (win || done || !canDrag) return;
        VorHandDrag.Follow(transform, offset, Axis, 0f);
        EventMouseDrag();
    }

    protected virtual void OnMouseUp()
    {
        if (!win && !done) EventMouseUp();
    }

    public virtual void RigidbodyIsKinematic()
    {
        if (rb2D != null) rb2D.bodyType = RigidbodyType2D.Kinematic;
    }

    public virtual void RigidbodyIsDynamic()
    {
        if (rb2D != null) rb2D.bodyType = RigidbodyType2D.Dynamic;
    }

    public virtual void RigidbodyIsStatic()
    {
        if (rb2D != null) rb2D.bodyType = RigidbodyType2D.Static;
    }

    /// <summary>Makes collider <paramref name="i"/> a trigger; -1 means every cached collider.</summary>
    public virtual void ColliderIsTrigger(int i) => SetTrigger(i, true);

    /// <summary>Makes collider <paramref name="i"/> solid; -1 means every cached collider.</summary>
    public virtual void ColliderIsNotTrigger(int i) => SetTrigger(i, false);

    /// <summary>Destroys collider <paramref name="i"/> (every one for -1); the cached array keeps its entries.</summary>
    public virtual void DestroyCollider(int i)
    {
        if (cl2D == null) return;
        if (i == -1)
        {
            foreach (var collider in cl2D) Destroy(collider);
        }
        else
        {
            Destroy(cl2D[i]);
        }
    }

    public virtual void EventMouseDown() { }
    public virtual void EventMouseDrag() { }
    public virtual void EventMouseUp() { }

    private void SetTrigger(int i, bool trigger)
    {
        if (cl2D == null) return;
        if (i == -1)
        {
            foreach (var collider in cl2D) collider.isTrigger = trigger;
        }
        else
        {
            cl2D[i].isTrigger = trigger;
        }
    }
}
