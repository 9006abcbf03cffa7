/*
 * Runs one piece of litter through its drag, its fall and its landing. Update reads the height in
 * each frame and picks scale, layer and draw order from it, while the mouse handlers only move the
 * item and play sounds. The trigger handlers then decide the outcome: ground contact freezes the
 * body, and contact with the manager's trigger sets isOnBox, which NhatRac_Manager polls on its
 * whole rac array to find the win. Manager.win stops Update and the mouse handlers.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// An item of litter: dragged up it shrinks with the height (depth); high up it falls on the bin's layer, lower
/// down on the ground's, and the ground stops it. It counts while it lies inside the bin's trigger.
/// </summary>
public class NhatRac_Rac : MonoBehaviour
{
    public const string LowLayer = "NoCol";
    public const string HighLayer = "ColNoCol";
    public const float High = 3f;
    public const float Middle = 1f;

    public Vector3 offset;
    /// <summary>
    /// Taken once in Start, so Update subtracts from the starting scale and the shrinking does not
    /// add up from frame to frame.
    /// </summary>
    public Vector3 defaultScale;
    public Collider2D? collider2d;
    public Rigidbody2D? rb2D;
    public bool isOnBox;
    public int type;

    private static NhatRac_Manager Manager => NhatRac_Manager.instance!;

    void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        collider2d = GetComponent<Collider2D>();
        transform.eulerAngles = new Vector3(0f, 0f, Random.Range(-180f, 180f));
        transform.position = new Vector3(Random.Range(-1.5f, 1.5f), Random.Range(-3f, 0.8f), 0f);
        defaultScale = transform.localScale;
    }

    /// <summary>How much smaller the item is drawn at world height <paramref name="y"/>.</summary>
    public static float Shrink(float y) => 2f * Mathf.Clamp01((y + 5f) / 13f);

    void Update()
    {
        if (Manager.win) return;
        // At y = -5 or lower nothing is taken off; at y = 1.5 the clamp gets 6.5 / 13 = 0.5, so 1
        // comes off both x and y.
        float d = Shrink(transform.position.y);
        transform.localScale = new Vector3(defaultScale.x - d, defaultScale.y - d, defaultScale.z);
        float y = transform.position.y;
        var sr = GetComponent<SpriteRenderer>();
        if (y > High)
        {
            gameObject.layer = LayerMask.NameToLayer(HighLayer);
            sr.sortingOrder = 2;
            Loose();
        }
        else if (y > Middle)
        {
            // An item already in the bin keeps the layer it fell in on; switching it to the low
            // layer here would change what it collides with.
            if (isOnBox) return;
            gameObject.layer = LayerMask.NameToLayer(LowLayer);
            sr.sortingOrder = 4;
            Loose();
        }
        else
        {
            // Loose is not called here, so an item the ground has stopped stays kinematic until it
            // is lifted above Middle.
            gameObject.layer = LayerMask.NameToLayer(LowLayer);
            sr.sortingOrder = 4;
        }
    }

    /// <summary>Dynamic, rotation free.</summary>
    private void Loose()
    {
        rb2D!.isKinematic = false;
        rb2D.freezeRotation = false;
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        var clip = type < Manager.pick.Length ? Manager.pick[type] : null;
        if (clip != null) SoundManager.Instance.PlayContinue(clip, 1f);
        collider2d!.isTrigger = true;
        transform.eulerAngles = new Vector3(0f, 0f, transform.eulerAngles.z + Random.Range(-20f, 20f));
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (Manager.win) return;
        VorHandDrag.Follow(transform, offset, depth: 0f);
    }

    void OnMouseUp()
    {
        if (Manager.win) return;
        transform.DOMove(transform.position + Vector3.down * 0.2f, 0.1f);
        // The height at release sets the wait for the drop sound: 0.6 s from above High, 0.1 s
        // from lower down.
        StartCoroutine(Delay(transform.position.y > High ? 0.6f : 0.1f));
    }

    private IEnumerator Delay(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        SoundManager.Instance.PlayContinue(Manager.drop, 1f);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NhatRac_Ground>() == null) return;
        collider2d!.isTrigger = true;
        rb2D!.isKinematic = true;
        // A kinematic body keeps moving at its last velocity, so it has to be zeroed for the item
        // to stop.
        rb2D.velocity = Vector2.zero;
        rb2D.freezeRotation = true;
    }

    void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<NhatRac_Manager>() == null) return;
        // Solid again inside the bin, so the item can rest on colliders instead of passing through
        // them.
        collider2d!.isTrigger = false;
        isOnBox = true;
    }

    void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<NhatRac_Manager>() == null) return;
        collider2d!.isTrigger = true;
        isOnBox = false;
    }
}
