/// <summary>A utensil's hook hole: a child collider (the ring that catches on a peg) whose position is the hole.</summary>
public class TreoDoBep_TriggerHang : MonoBehaviour
{
    public Collider2D? _collider;

    void Awake() => _collider = GetComponent<Collider2D>();

    public void SetCollider(bool on) => _collider!.enabled = on;
}
