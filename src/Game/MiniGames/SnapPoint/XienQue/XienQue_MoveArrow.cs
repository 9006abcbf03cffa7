/// <summary>An arrow running along a belt, wrapping at the screen's edges.</summary>
public class XienQue_MoveArrow : MonoBehaviour
{
    public float speed = 5f;
    public bool moveLeft;
    public Vector3 leftEdge;
    public Vector3 rightEdge;
    public float size;

    private void Start()
    {
        // The world x of the screen's sides, taken once, so later camera moves are not followed.
        leftEdge = Camera.main.ViewportToWorldPoint(new Vector3(0f, 0f, 0f));
        rightEdge = Camera.main.ViewportToWorldPoint(new Vector3(1f, 0f, 0f));
    }

    private void Update()
    {
        Vector3 p = transform.position;
        if (!moveLeft && rightEdge.x < p.x - size) p.x = leftEdge.x - size;
        else if (p.x <= -3.8f && moveLeft) p.x = 3.85f;
        // The direction comes from the sign of speed alone; moveLeft just picks the wrap test, so
        // a left-running arrow needs a negative speed.
        p.x += speed * Time.deltaTime;
        transform.position = p;
    }
}
