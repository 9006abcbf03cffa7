/// <summary>A belt row: moves along x and jumps from one end of its run (x 8 or -8) to the other.</summary>
public class XienQue_MoveFood : MonoBehaviour
{
    public const float RunEnd = 8f;

    public float speed = 3f;
    public bool moveLeft;

    private void Update()
    {
        Vector3 p = transform.position;
        if (p.x >= RunEnd && !moveLeft) p.x = -RunEnd;
        else if (p.x <= -RunEnd && moveLeft) p.x = RunEnd;
        p.x += speed * Time.deltaTime;
        transform.position = p;
    }
}
