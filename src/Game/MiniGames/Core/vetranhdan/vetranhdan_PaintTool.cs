/// <summary>While the finger is held, copies of <see cref="Mask"/> are laid along its path, at least 0.1 units apart and 0.05 s apart.</summary>
public class vetranhdan_PaintTool : MonoBehaviour
{
    public GameObject? Mask;
    public bool pressed;
    public Transform? ParentMaskes;
    public Camera? cam;
    public float timeDelay = 0.05f;
    public Vector3 tempPos;

    void Start()
    {
        cam = Camera.main;
    }

    void Update()
    {
        Vector3 world = cam!.ScreenToWorldPoint(Input.mousePosition);
        world.z = 0f;
        if (Input.GetMouseButtonDown(0))
        {
            pressed = true;
            tempPos = world;
        }
        if (Input.GetMouseButtonUp(0)) pressed = false;
        timeDelay -= Time.deltaTime;
        if (timeDelay > 0f) return;
        timeDelay = 0.05f;
        if (!pressed || Vector3.Distance(world, tempPos) < 0.1f) return;
        tempPos = world;
        var copy = Instantiate(Mask!, world, Quaternion.identity);
        copy.transform.SetParent(ParentMaskes, true);
    }
}
