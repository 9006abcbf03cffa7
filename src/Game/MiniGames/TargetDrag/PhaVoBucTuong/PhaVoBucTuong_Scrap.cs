/*
 * Throws one chunk of debris and later brings it to rest. Awake caches the body and collider
 * before Start gives the push. The chunk begins as a trigger and passes through things until it
 * enters the manager's collider, where it turns solid at once and has its velocity cleared after
 * two seconds.
 */
using System.Collections;

/// <summary>A piece of debris: pushed off in a random direction; inside the manager's collider it turns solid and stops 2 s later.</summary>
public class PhaVoBucTuong_Scrap : MonoBehaviour
{
    public float minForce = 10f;
    public float maxForce = 50f;
    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pc2D;
    public bool done;

    void Awake()
    {
        rb2D = GetComponent<Rigidbody2D>();
        pc2D = GetComponent<PolygonCollider2D>();
    }

    void Start()
    {
        if (rb2D == null)
        {
            Debug.LogWarning("Rigidbody2D component không được tìm thấy trên đối tượng này!");
            return;
        }
        Vector2 d = Random.insideUnitCircle;
        // A random point almost at the centre has no usable direction; it becomes zero, and the
        // chunk then just falls.
        Vector2 direction = d.magnitude > 0.00001f ? d.normalized : Vector2.zero;
        rb2D.AddForce(direction * Random.Range(minForce, maxForce), ForceMode2D.Impulse);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (done || other.GetComponent<PhaVoBucTuong_Manager>() == null) return;
        StartCoroutine(Delay(2f));
        pc2D!.isTrigger = false;
    }

    private IEnumerator Delay(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        // This clears the motion once; the body stays dynamic and gravity still acts on it.
        rb2D!.velocity = Vector2.zero;
        done = true;
    }
}
