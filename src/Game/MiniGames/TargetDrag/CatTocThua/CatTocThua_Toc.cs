/// <summary>A stray strand: held still until scissors touch it, then it falls; below the line it counts once.</summary>
public class CatTocThua_Toc : MonoBehaviour
{
    public const float FallenBelow = -2.5f;

    public Rigidbody2D? rb2D;
    public PolygonCollider2D? pC2D;
    public bool done;

    void Start()
    {
        rb2D = GetComponent<Rigidbody2D>();
        pC2D = GetComponent<PolygonCollider2D>();
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<CatTocThua_Scissor>() == null) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        rb2D!.gravityScale = 0.3f;
        pC2D!.isTrigger = false;
    }

    void Update()
    {
        if (transform.position.y < FallenBelow && !done)
        {
            CatTocThua_Manager.instance!.count++;
            done = true;
        }
    }
}
