using Brevanollo.Engine.Tweening;

/// <summary>
/// The bay: the car inside it counts as parked when its centre is within <see cref="distanWin"/> of the bay's and
/// its nose within 2 degrees of the bay's down direction; then it glides into place and the bay closes.
/// </summary>
public class DauXe_Park : MonoBehaviour
{
    public const float AngleWin = 2f;

    public DauXe_Car? currentCar;
    public float distanWin = 0.05f;

    void OnTriggerEnter2D(Collider2D other)
    {
        var car = other.GetComponent<DauXe_Car>();
        if (car != null) currentCar = car;
    }

    void OnTriggerExit2D(Collider2D other) => currentCar = null;

    void OnTriggerStay2D(Collider2D other)
    {
        var car = currentCar;
        if (car == null) return;
        if (Vector2.Distance(car.transform.position, transform.position) >= distanWin) return;
        if (Vector2.Angle(car.transform.up, -(Vector2)transform.up) >= AngleWin) return;
        Debug.Log("Win");
        car.transform.DOMove(transform.position, 1f);
        car.StartCoroutine(car.DOSetZeroVelocity());
        DauXe_Manager.Ins!.OnWin02();
        GetComponent<Collider2D>()!.enabled = false;
    }
}
