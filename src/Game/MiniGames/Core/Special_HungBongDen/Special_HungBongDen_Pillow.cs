/// <summary>The pillow: slid left and right at its height by the finger; its first press starts the rain.</summary>
public class Special_HungBongDen_Pillow : MonoBehaviour
{
    public Rigidbody2D? Rigid;
    public float initPosY;
    public float offsetX;
    public Special_HungBongDen? Controller;

    void Start()
    {
        Controller = FindObjectOfType<Special_HungBongDen>();
        Rigid = GetComponent<Rigidbody2D>();
        if (Rigid != null) initPosY = Rigid.position.y;
    }

    void OnMouseDown()
    {
        if (Controller == null) return;
        SoundManager.Instance.PlayContinue(Controller.pillow, 1f);
        Controller.StartSpawn();
        offsetX = Camera.main.ScreenToWorldPoint(Input.mousePosition).x - transform.position.x;
    }

    void OnMouseDrag()
    {
        if (Rigid == null) return;
        float x = Camera.main.ScreenToWorldPoint(Input.mousePosition).x;
        Rigid.MovePosition(new Vector2(x - offsetX, initPosY));
    }
}
