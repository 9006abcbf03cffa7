using Brevanollo.Engine.Tweening;

/// <summary>
/// A piece of the outlines-and-hooks game: a SmoothSnap piece glides into the outline of its own number; an
/// Anchor piece hangs on a hinge from any free hook and is fixed upright on the hook of its own number.
/// </summary>
public class MG13_DragObject : OutlinePiece
{
    public enum SnapType
    {
        SmoothSnap = 0,
        Anchor = 1,
    }

    public MG13_Dropzone? collidedDropZone;
    public Minigame13? mg13;
    public HingeJoint2D? joint;
    public SnapType snapType = SnapType.SmoothSnap;

    public bool IsDone => isDone;

    protected override void Awake()
    {
        base.Awake();
        mg13 = FindObjectOfType<Minigame13>();
        joint = GetComponent<HingeJoint2D>();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        var zone = other.GetComponent<MG13_Dropzone>();
        if (zone == null || zone.IsDone) return;
        bool anyFreeHook = snapType == SnapType.Anchor && zone.snapType == SnapType.Anchor && zone.child == null;
        bool ownOutline = snapType == SnapType.SmoothSnap && zone.snapType == SnapType.SmoothSnap && zone.id == id;
        if (anyFreeHook || ownOutline) collidedDropZone = zone;
    }

    void OnMouseDown()
    {
        KeepGrabOffset();
        var zone = collidedDropZone;
        if (zone == null) return;
        bool hanging = zone.child == this;
        // A hook is freed only by the piece hanging on it.
        if (hanging || zone.child == null)
        {
            zone.child = null;
            zone.EnableCol();
        }
        if (joint != null) joint.enabled = false;
        if (rb != null) rb.freezeRotation = true;
        // Taken off a hook of another number, or off a hook it found taken, an Anchor piece is loose again.
        if (snapType == SnapType.Anchor && isDone)
        {
            isDone = false;
            if (hanging || zone.child == null) zone.IsDone = false;
        }
    }

    void OnMouseDrag()
    {
        if (isDone) return;
        FollowPointer();
    }

    void OnMouseUp()
    {
        var zone = collidedDropZone;
        if (zone == null || isDone || Mathf.Abs(transform.position.x - zone.transform.position.x) >= rangeCheck) return;
        isDone = true;
        zone.IsDone = true;
        transform.DOMove(zone.transform.position, 0.3f).OnComplete(() => Arrive(zone));
    }

    private void Arrive(MG13_Dropzone zone)
    {
        if (snapType == SnapType.SmoothSnap)
        {
            Finish(zone);
            return;
        }
        if (zone.child != null)
        {
            Settle();
            return;
        }
        Vector3 hook = zone.anchorPoint!.position;
        joint!.connectedAnchor = new Vector2(hook.x, hook.y);
        joint.enabled = true;
        zone.child = this;
        if (rb != null) rb.freezeRotation = false;
        zone.DisableCol();
        if (zone.id != id)
        {
            Settle();
            return;
        }
        isDone = true;
        zone.IsDone = true;
        Finish(zone);
    }

    /// <summary>Fixed in place: no colliders, no physics, turned upright.</summary>
    private void Finish(MG13_Dropzone zone)
    {
        zone.DisableCol();
        var box = GetComponent<BoxCollider2D>();
        if (box != null) box.enabled = false;
        DisablePhysics();
        transform.DORotate(Vector3.zero, 0.5f);
        Settle();
    }

    private void Settle()
    {
        transform.SetSiblingIndex(1);
        mg13?.CheckWin();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.CORRECT);
    }

    /// <summary>
    /// Moves the piece in 2 s onto the first free zone of its number, whatever its kind, and fixes it there upright
    /// without a hinge.
    /// </summary>
    public void Hint()
    {
        MG13_Dropzone? zone = null;
        foreach (var z in FindObjectsOfType<MG13_Dropzone>())
            if (z.id == id && !z.IsDone) { zone = z; break; }
        if (zone == null) return;
        zone.IsDone = true;
        isDone = true;
        transform.DOMove(zone.transform.position, 2f).OnComplete(() =>
        {
            mg13?.CheckWin();
            transform.up = Vector3.up;
            if (rb != null) rb.bodyType = RigidbodyType2D.Kinematic;
            DisablePhysics();
            var box = GetComponent<BoxCollider2D>();
            if (box != null) box.enabled = false;
        });
    }

    public void Done()
    {
        Debug.Log("Done");
        isDone = true;
        transform.DOMove(collidedDropZone!.transform.position, 0.5f);
    }
}
