/// <summary>
/// A key: dragged loose at its grab offset; once it touches a keyhole it snaps to the hole's height and only slides
/// along it, never past the hole's far end; pulled more than <see cref="breakDist"/> away vertically it comes out.
/// Pushed to the far end of the hole of its own name it opens its padlock and stays there.
/// </summary>
public class Key : MonoBehaviour
{
    public Sprite? pick;
    public Sprite? down;
    public float breakDist = 1f;
    public Transform? checkPoint;
    public MoOKhoa? level;
    public SpriteRenderer? sprRender;
    public Vector3 offset;
    public Collider2D? col;
    public bool isDone;
    public bool isDrag;

    void Awake()
    {
        sprRender = GetComponent<SpriteRenderer>();
    }

    void OnMouseDown()
    {
        if (level != null) SoundManager.Instance.PlayContinue(level.key, 1f);
        if (sprRender != null) sprRender.sprite = pick;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
        offset = transform.position - Mouse.WorldPosition2D;
        isDrag = true;
    }

    void OnMouseDrag()
    {
        if (isDone) return;
        Vector3 p = Mouse.WorldPosition2D;
        if (col == null)
        {
            transform.position = p + offset;
            return;
        }
        float minX = checkPoint != null ? checkPoint.position.x : float.NegativeInfinity;
        transform.position = new Vector3(Math.Clamp(p.x + offset.x, minX, 1000f), col.transform.position.y, 0f);
        if (Math.Abs(p.y - transform.position.y) > breakDist)
        {
            col = null;
            if (sprRender != null) sprRender.maskInteraction = SpriteMaskInteraction.None;
            return;
        }
        if (checkPoint != null && Math.Abs(transform.position.x - checkPoint.position.x) < 0.1f && col.name == name)
        {
            if (level != null) SoundManager.Instance.PlayContinue(level.right, 1f);
            isDone = true;
            col.enabled = false;
            var box = GetComponent<BoxCollider2D>();
            if (box != null) box.enabled = false;
            if (sprRender != null) sprRender.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
            if (level != null) level.Unlock(name);
        }
    }

    void OnMouseUp()
    {
        if (col == null && !isDone)
        {
            if (level != null) SoundManager.Instance.PlayContinue(level.key, 1f);
            if (sprRender != null) sprRender.sprite = down;
        }
        isDrag = false;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (level != null) SoundManager.Instance.PlayContinue(level.comeIn, 1f);
        transform.position = new Vector3(transform.position.x, other.transform.position.y, 0f);
        offset = transform.position - Mouse.WorldPosition2D;
        col = other;
        if (sprRender != null) sprRender.maskInteraction = SpriteMaskInteraction.VisibleOutsideMask;
    }

    void OnTriggerExit2D(Collider2D other)
    {
        if (isDone || isDrag) return;
        col = null;
        if (sprRender != null) sprRender.maskInteraction = SpriteMaskInteraction.None;
    }
}
