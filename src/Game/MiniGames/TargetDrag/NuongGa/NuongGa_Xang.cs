/*
 * Drags the fuel can with the pointer and sends it home on release. Mouse down stores the grab
 * offset that each drag call then uses, and Start must have recorded the home position before the
 * first release. Touching the fireplace sets canfire, one of the two flags the manager checks when
 * a match arrives.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The fuel can: dragged onto the wood it soaks it; let go it goes back to its place.</summary>
public class NuongGa_Xang : MonoBehaviour
{
    public Vector3 offset;
    public Vector3 defaultPosition;
    public GameObject? wetWood;

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    void Start() => defaultPosition = transform.position;

    void OnMouseDown()
    {
        if (Manager.win || Manager.cooking) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        // A can caught on its way home would otherwise be pulled by both the tween and the finger.
        transform.DOKill();
        offset = VorHandDrag.GrabOffset(transform);
    }

    void OnMouseDrag()
    {
        if (Manager.win || Manager.cooking) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        transform.DOKill();
        transform.DOMove(defaultPosition, 1f);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NuongGa_Manager>() == null) return;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        Manager.PlaySoundContinue(Manager.water);
        Manager.canfire = true;
        wetWood!.SetActive(true);
    }
}
