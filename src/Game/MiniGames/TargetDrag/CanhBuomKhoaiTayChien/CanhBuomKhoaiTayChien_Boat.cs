/// <summary>The boat: once the sail is fixed it sails along its own x axis.</summary>
public class CanhBuomKhoaiTayChien_Boat : MonoBehaviour
{
    public float moveSpeed = 1f;

    void Update()
    {
        if (CanhBuomKhoaiTayChien.instance is { win: true })
            transform.Translate(moveSpeed * Time.deltaTime, 0f, 0f, Space.Self);
    }
}
