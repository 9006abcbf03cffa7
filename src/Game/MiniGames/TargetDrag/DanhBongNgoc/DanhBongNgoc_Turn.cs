/// <summary>The machine's spinning head: while it turns and touches the jade, it polishes where it is.</summary>
public class DanhBongNgoc_Turn : MonoBehaviour
{
    public float rotateSpeed = 100f;
    public bool canTurn;
    public int type;
    public Texture2D? mask;
    public DanhBongNgoc_Jade? jade;

    void Update()
    {
        if (!canTurn) return;
        if (type == 0) transform.Rotate(0f, 0f, rotateSpeed * Time.deltaTime);
        else if (type == 1) transform.Rotate(0f, 0f, -rotateSpeed * Time.deltaTime);
    }

    void OnTriggerStay2D(Collider2D other)
    {
        var touched = other.GetComponent<DanhBongNgoc_Jade>();
        if (touched == null) return;
        Vector3 p = transform.position;
        touched.ClearAroundPos(p.x, p.y, mask!);
    }
}
