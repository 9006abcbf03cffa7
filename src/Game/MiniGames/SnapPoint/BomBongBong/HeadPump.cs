/// <summary>
/// The pump's handle: it moves at a fixed speed in the finger's vertical direction (3 up, 1 down) between y 0.05
/// and 1.5, and every frame of a downward stroke blows the balloon up a little.
/// </summary>
public class HeadPump : MonoBehaviour
{
    public const float Lowest = 0.05f;
    public const float Highest = 1.5f;

    public float lastPosMouseY;
    public float dragSpeed = 1f;
    public BomBongBong_Ball? ball;
    public float amountForce;

    private static BomBongBong_Manager M => BomBongBong_Manager.Ins;

    private void OnMouseDown()
    {
        if (M.IsWinGame) return;
        SoundManager.Instance.VorPlayLoop(M.bom, 1f);
        lastPosMouseY = Input.mousePosition.y;
    }

    private void OnMouseDrag()
    {
        if (M.IsWinGame) return;
        float d = Input.mousePosition.y - lastPosMouseY;
        if (d > 0f)
        {
            amountForce = 0f;
            dragSpeed = 3f;
        }
        else if (d < 0f)
        {
            dragSpeed = 1f;
            amountForce = Time.deltaTime * 0.5f;
            ball!.ScaleBall(amountForce);
        }
        else
        {
            amountForce = 0f;
            dragSpeed = 0f;
        }
        Vector3 p = transform.position;
        p.y = Mathf.Clamp(d > 0f ? p.y + dragSpeed * Time.deltaTime : p.y - dragSpeed * Time.deltaTime, Lowest, Highest);
        transform.position = p;
        lastPosMouseY = Input.mousePosition.y;
        ball!.CheckBall();
    }

    private void OnMouseUp()
    {
        if (!M.IsWinGame) SoundManager.Instance.VorStop();
    }
}
