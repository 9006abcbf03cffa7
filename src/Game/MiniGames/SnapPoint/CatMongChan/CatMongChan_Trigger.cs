/// <summary>The clipper's blade: the collider that finds the nails.</summary>
public class CatMongChan_Trigger : MonoBehaviour
{
    public Collider2D? _collider;

    private void Awake() => _collider = GetComponent<Collider2D>();
}
