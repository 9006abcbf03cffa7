using Brevanollo.Engine.Tweening;

/// <summary>
/// The slide to a mark: a manager whose own object is slid along x only. The pointer's screen x alone is
/// converted to a world point (screen y and depth 0), so the object keeps its y and z; while it is dragged a
/// tick comes every 0.2 s; a release whose x lies strictly within <see cref="Tolerance"/> of the mark's x wins,
/// switches the collider off and glides the object onto the mark in 0.5 s. Any other release leaves it where it is.
/// </summary>
public abstract class SlideToMark : BaseMinigame
{
    public Transform? CorrectPos;
    public Vector3 offset;
    public float timerVibrate = 0.2f;

    /// <summary>How close to the mark's x a release must be (strictly).</summary>
    protected abstract float Tolerance { get; }

    /// <summary>The tick of a drag (a haptic, a sound).</summary>
    protected abstract void Tick();

    /// <summary>After the winning release's own steps.</summary>
    protected virtual void OnPlaced() { }

    /// <summary>After the press took its offset.</summary>
    protected virtual void OnPressed() { }

    /// <summary>The world point of the pointer's screen x at screen y 0 and depth 0.</summary>
    private static Vector3 PointerX() => Camera.main.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, 0f, 0f));

    protected virtual void OnMouseDown()
    {
        offset = transform.position - PointerX();
        OnPressed();
    }

    protected virtual void OnMouseDrag()
    {
        transform.position = PointerX() + offset;
        if (timerVibrate <= 0f)
        {
            timerVibrate = 0.2f;
            Tick();
        }
        timerVibrate -= Time.deltaTime;
    }

    protected virtual void OnMouseUp()
    {
        if (Mathf.Abs(transform.position.x - CorrectPos!.position.x) >= Tolerance) return;
        OnWin02();
        GetComponent<Collider2D>().enabled = false;
        transform.DOMove(CorrectPos.position, 0.5f);
        OnPlaced();
    }
}
