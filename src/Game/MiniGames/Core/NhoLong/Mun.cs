using Brevanollo.Engine.Tweening;

/// <summary>
/// A pimple: it swells while it is dragged and shrinks back when let go. At its first squeeze it bursts: its
/// collider goes off and it counts as treated, and the manager looks at the win.
/// </summary>
public class Mun : MonoBehaviour
{
    public float growthSpeed;
    public Vector3 initScale;
    public bool isDone;

    /// <summary>The manager, told when the pimple is treated.</summary>
    public NhoLong? lv;

    void Awake()
    {
        initScale = transform.localScale;
    }

    void OnMouseDrag()
    {
        float grow = growthSpeed * Time.deltaTime;
        transform.localScale += new Vector3(grow, grow, grow);
        if (transform.localScale.x >= 1.4f) return;
        var c = GetComponent<Collider2D>();
        if (c != null) c.enabled = false;
        Debug.Log("Vo");
        if (isDone) return;
        isDone = true;
        if (lv != null) lv.CheckWin();
    }

    void OnMouseUp()
    {
        transform.DOScale(initScale, 0.5f);
    }
}
