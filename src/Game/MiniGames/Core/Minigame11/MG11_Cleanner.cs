/// <summary>The cleaner: carried with its centre under the finger; litter it touches is pulled to its magnet point.</summary>
public class MG11_Cleanner : MonoBehaviour
{
    public Rigidbody2D? rb;
    public Transform? magnetPoint;

    void Awake() => rb = GetComponent<Rigidbody2D>();

    void OnMouseDrag() => transform.position = Mouse.WorldPosition2D;
}
