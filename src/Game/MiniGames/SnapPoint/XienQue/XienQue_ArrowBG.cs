/// <summary>A belt's band: two tiles scrolled along x that jump around each other as they leave the screen.</summary>
public class XienQue_ArrowBG : MonoBehaviour
{
    public Transform[] bgArray = new Transform[2];
    public float speed = 3f;
    /// <summary>
    /// Must agree with the sign of speed, which alone moves the tiles; this only picks the screen
    /// edge to test.
    /// </summary>
    public bool moveLeft;
    public Vector3 leftEdge;
    public Vector3 rightEdge;
    public float size = 5.2375f;
    /// <summary>
    /// Less than a tile's width, 2 * 5.2375 = 10.475, so the tiles overlap by 0.585 and show no
    /// gap.
    /// </summary>
    public float distanceBetweenBG = 9.89f;

    private void Start()
    {
        leftEdge = Camera.main.ViewportToWorldPoint(new Vector3(0f, 0f, 0f));
        rightEdge = Camera.main.ViewportToWorldPoint(new Vector3(1f, 0f, 0f));
    }

    private void Update()
    {
        for (int i = 0; i < bgArray.Length; i++)
        {
            Vector3 p = bgArray[i].position;
            float other = bgArray[GetIndex(i)].position.x;
            if (!moveLeft && rightEdge.x < p.x - size) bgArray[i].position = new Vector3(other - distanceBetweenBG, p.y, p.z);
            else if (moveLeft && leftEdge.x > p.x + size) bgArray[i].position = new Vector3(other + distanceBetweenBG, p.y, p.z);
        }
        // Moving both tiles by one step after the jumps keeps their spacing.
        foreach (var tile in bgArray) tile.position += new Vector3(speed * Time.deltaTime, 0f, 0f);
    }

    /// <summary>
    /// Works for two tiles only: index 2 would give -1.
    /// </summary>
    public int GetIndex(int i) => 1 - i;
}
