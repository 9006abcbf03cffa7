using Brevanollo.Engine.Tweening;

/// <summary>
/// The hold-to-unscrew screw: every frame a finger holds it, it turns, its <see cref="father"/> shakes and the
/// screw and the piece under its head grow a little while its collider shrinks as much (so the target keeps its
/// size in the world); once its scale passes 1.3 it is out for good: type 1 drops it and <see cref="under"/> under
/// physics, any other type plays the vanishing state of <see cref="animator"/>. A screw let go before that keeps
/// its angle and size, and holding it again goes on from there. Owners read <see cref="isOut"/>.
/// </summary>
public class ThaoOcVit_Screw : MonoBehaviour
{
    /// <summary>The absolute local scale past which the screw comes out.</summary>
    public const float OutScale = 1.3f;

    /// <summary>The growth of the screw (and shrink of its collider) each held frame.</summary>
    public const float GrowthPerFrame = 1.002f;

    public Vector3 defaultPosition;
    public Vector3 defaultScale;
    public Vector3 defaultUnderPosition;
    public float rotationSpeed = 500f;
    public GameObject? father;
    public Transform? under;
    public Animator? animator;
    public bool isOut;
    public CircleCollider2D? cc2D;
    public int type;
    public SpriteRenderer? spr;
    public Rigidbody2D? rb2D;
    public AudioClip? screw;

    void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        spr = GetComponent<SpriteRenderer>();
        cc2D = GetComponent<CircleCollider2D>();
        defaultScale = father!.transform.localScale;
        defaultUnderPosition = under!.position;
        defaultPosition = transform.position;
    }

    void OnMouseDrag()
    {
        if (isOut) return;
        SoundManager.Instance.Play(screw, 1f);
        father!.transform.DOShakePosition(0.1f, 0.05f, 10, 90f, false, true, ShakeRandomnessMode.Full);
        transform.DOMove(defaultPosition, 0.1f, false);
        under!.DOMove(defaultUnderPosition, 0.1f, false);
        transform.rotation = transform.rotation * Quaternion.Euler(0f, 0f, rotationSpeed * Time.deltaTime);
        cc2D!.radius /= GrowthPerFrame;
        transform.localScale *= GrowthPerFrame;
        under!.localScale *= GrowthPerFrame;
        if (transform.localScale.x > OutScale) Out();
    }

    private void Out()
    {
        Destroy(cc2D);
        isOut = true;
        father!.transform.DOScale(defaultScale * 1.3f, 0.3f);
        if (type == 1)
        {
            rb2D!.isKinematic = false;
            spr!.sortingOrder = 24;
            under!.GetComponent<Rigidbody2D>().isKinematic = false;
            under.GetComponent<SpriteRenderer>().sortingOrder = 23;
        }
        else
        {
            animator!.Play("Dissapear");
        }
    }
}
