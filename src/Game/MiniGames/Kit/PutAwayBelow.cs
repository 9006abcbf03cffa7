/// <summary>
/// Deactivates its object once it has dropped below <see cref="bottom"/>: a body that fell off the screen stops
/// costing the physics (a falling body that keeps speeding up would have the simulation search its path for
/// collisions every step).
/// </summary>
public class PutAwayBelow : MonoBehaviour
{
    public float bottom = -6f;

    void FixedUpdate()
    {
        if (transform.position.y < bottom) gameObject.SetActive(false);
    }
}
