/// <summary>Scene drawing: stretches the forearm's sprite from the elbow (the end of the upper arm) to the hand.</summary>
public class MatNaMatCa_Forearm : MonoBehaviour
{
    public Transform? elbow;
    public Transform? hand;

    void LateUpdate()
    {
        Vector3 a = elbow!.position;
        Vector3 b = hand!.position;
        Vector3 d = b - a;
        transform.position = new Vector3((a.x + b.x) * 0.5f, (a.y + b.y) * 0.5f, 0f);
        transform.eulerAngles = new Vector3(0f, 0f, Mathf.Atan2(d.y, d.x) * Mathf.Rad2Deg);
        transform.localScale = new Vector3(new Vector2(d.x, d.y).magnitude, 1f, 1f);
    }
}
