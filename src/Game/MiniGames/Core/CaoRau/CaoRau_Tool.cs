/// <summary>
/// A tool held in the hand (the cream tube, the razor): pressed, it keeps the grab offset and loops its sound;
/// dragged, it and its body go to the finger.
/// </summary>
public abstract class CaoRau_Tool : MonoBehaviour
{
    /// <summary>Travel after which <see cref="lastPos"/> is taken again.</summary>
    public const float LastPosStep = 0.2f;

    public Vector2 dif;
    public bool canDrag = true;
    public Rigidbody2D? Rigid;
    public AudioClip? bubbleSound;
    public Vector2 lastPos;

    void OnMouseDown()
    {
        if (!canDrag) return;
        Vector3 p = Mouse.WorldPosition;
        dif = new Vector2(p.x - transform.position.x, p.y - transform.position.y);
        SoundManager.Instance.PlayLoop(bubbleSound, 1f);
    }

    void OnMouseDrag()
    {
        if (!canDrag) return;
        Vector3 m = Mouse.WorldPosition;
        var p = new Vector2(m.x - dif.x, m.y - dif.y);
        transform.position = new Vector3(p.x, p.y, 0f);
        if (Rigid != null) Rigid.MovePosition(p);
        if (Vector2.Distance(p, lastPos) >= LastPosStep) lastPos = p;
    }

    void OnMouseUp() => Released();

    /// <summary>What the tool does when it is let go.</summary>
    protected abstract void Released();
}
