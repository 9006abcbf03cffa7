using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The hammer: held, it flies straight at the finger (keeping its grab offset) at 29 units a second and hits
/// whatever it meets; a nail hit hard enough from above goes down by the impact. From the 36th press on, every
/// press also fades in the overlay and shakes the camera for 4 s.
/// </summary>
public class CaiBua : MonoBehaviour
{
    /// <summary>Speed of the hammer flying at the held point.</summary>
    public const float FlySpeed = 29f;

    /// <summary>Presses from which on the overlay shows.</summary>
    public const int OverlayPress = 36;

    public CameraShaker? shaker;
    public DongDinh? dongDinh;
    public float pushMultiplier;
    public float minY;
    public float minVel;
    public Rigidbody2D? rb;
    public Vector3 offset;
    public AudioClip? hitGround;
    public AudioClip? hitNail;
    public CanvasGroup? cv;
    public ParticleSystem? hitEff;
    public int c;

    void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    /// <summary>The pointer's world point, z = 0.</summary>
    public Vector3 GetMousePosInWordspace()
    {
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return new Vector3(p.x, p.y, 0f);
    }

    void OnMouseDown()
    {
        Vector3 p = GetMousePosInWordspace();
        offset = new Vector3(transform.position.x - p.x, transform.position.y - p.y, transform.position.z);
        c++;
        if (c < OverlayPress) return;
        cv!.gameObject.SetActive(true);
        cv.DOFade(1f, 4f);
        shaker!.Shake(4f, 0.2f);
    }

    void OnMouseDrag()
    {
        Vector3 p = GetMousePosInWordspace() + offset;
        var d = new Vector2(p.x - transform.position.x, p.y - transform.position.y);
        rb!.velocity = d.magnitude > 0.00001f ? d / d.magnitude * FlySpeed : Vector2.zero;
    }

    void OnMouseUp()
    {
        rb!.simulated = true;
    }

    void OnCollisionEnter2D(Collision2D collision)
    {
        shaker!.Shake(0.2f, 0.3f);
        var other = collision.gameObject;
        float vy = collision.relativeVelocity.y;
        if (other.CompareTag("target01") && vy > minVel)
        {
            Vector3 n = other.transform.position;
            float y = Mathf.Clamp(n.y - pushMultiplier * vy, minY, 100f);
            other.transform.position = new Vector3(n.x, y, n.z);
            Debug.Log(y.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (Mathf.Abs(y - minY) < 0.2f) dongDinh!.Remove(other);
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            SoundManager.Instance.Play(hitNail, 1f);
            if (collision.contactCount > 0)
            {
                Vector2 at = collision.GetContact(0).point;
                hitEff!.transform.position = new Vector3(at.x, at.y, 0f);
            }
            hitEff!.Play();
        }
        else
        {
            SoundManager.Instance.Play(hitGround, 1f);
        }
    }
}
