/// <summary>A thing a stone knocks loose without counting: it loses its <see cref="mask"/> and falls.</summary>
public class NemDia_Dia : MonoBehaviour
{
    public Rigidbody2D? rb2D;
    public GameObject? mask;

    void Start() => rb2D = GetComponent<Rigidbody2D>();

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NemDia_Tam>() == null) return;
        if (mask != null) mask.SetActive(false);
        rb2D!.isKinematic = false;
    }
}
