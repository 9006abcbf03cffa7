/// <summary>
/// The rest pose of a scene object (position, rotation, scale, sorting order) and its own 2D body, sprite
/// renderer and colliders, cached when the object is created. The rest vectors are recorded by the authoring
/// commands <see cref="A"/>, <see cref="B"/> and <see cref="C"/>, which scenes run as the editor did.
/// </summary>
public class VorVariables : MonoBehaviour
{
    public Vector3 defaultPosition;
    public Vector3 defaultRotation;
    public Vector3 defaultScale;
    public int defaultOrderLayer;
    public Rigidbody2D? rb2D;
    public SpriteRenderer? spr;
    public Collider2D[]? cl2D;

    // The one creation step of every kit piece: subclasses declare no Awake of their own.
    void Awake()
    {
        var body = GetComponent<Rigidbody2D>();
        if (body != null) rb2D = body;
        var sprite = GetComponent<SpriteRenderer>();
        if (sprite != null) spr = sprite;
        var colliders = GetComponents<Collider2D>();
        if (colliders.Length > 0) cl2D = colliders;
        if (defaultOrderLayer == 0 && spr != null) defaultOrderLayer = spr.sortingOrder;
    }

    /// <summary>Authoring: the current world position becomes the rest position.</summary>
    public void A() => defaultPosition = transform.position;

    /// <summary>Authoring: the current rotation becomes the rest rotation, each angle in 0..360.</summary>
    public void B()
    {
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(Positive(e.x), Positive(e.y), Positive(e.z));
    }

    /// <summary>Authoring: the current local scale becomes the rest scale.</summary>
    public void C() => defaultScale = transform.localScale;

    /// <summary>Authoring: forgets the rest pose and the cached references.</summary>
    public void ClearAll()
    {
        defaultPosition = Vector3.zero;
        defaultRotation = Vector3.zero;
        defaultScale = Vector3.zero;
        defaultOrderLayer = 0;
        rb2D = null;
        spr = null;
        cl2D = null;
    }

    /// <summary>Authoring: puts the object back in its rest pose, unless no rest pose was recorded.</summary>
    public void ResetTranform()
    {
        if (defaultPosition == Vector3.zero && defaultRotation == Vector3.zero && defaultScale == Vector3.zero) return;
        transform.position = defaultPosition;
        transform.eulerAngles = defaultRotation;
        transform.localScale = defaultScale;
    }

    private static float Positive(float angle)
    {
        float a = angle % 360f;
        return a < 0f ? a + 360f : a;
    }
}
