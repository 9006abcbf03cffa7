/// <summary>
/// The mop: dragged at its grab offset, it stamps a clean patch under the finger at most every 0.1 s while the
/// finger moves.
/// </summary>
public class lausan_target : MonoBehaviour
{
    public Vector3 offset;
    public float startTime;
    public float endTime;
    public Vector3 startPos;
    public Vector3 endPos;
    public float swipeDistance;
    public float swipeTime;
    public GameObject? MaskPref;
    public Transform? MaskParent;
    public Rigidbody2D? rb;
    public AudioClip? drop;
    public AudioClip? clean;

    void Start()
    {
        rb = GetComponent<Rigidbody2D>();
    }

    void OnMouseDown()
    {
        offset = transform.position - Camera.main.ScreenToWorldPoint(Input.mousePosition);
        startTime = Time.time;
        startPos = Input.mousePosition;
    }

    void OnMouseDrag()
    {
        Vector3 p = Input.mousePosition;
        transform.position = Camera.main.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f)) + offset;
        CheckCreateMask();
    }

    void OnMouseUp()
    {
        SoundManager.Instance.StopAll();
        SoundManager.Instance.PlayContinue(drop, 1f);
    }

    /// <summary>Stamps a patch at the finger when 0.1 s have passed and the finger moved since the last stamp.</summary>
    public void CheckCreateMask()
    {
        endTime = Time.time;
        swipeTime = endTime - startTime;
        if (swipeTime < 0.1f) return;
        endPos = Input.mousePosition;
        swipeDistance = (endPos - startPos).magnitude;
        if (swipeDistance <= 0.2f) return;
        if (MaskPref != null)
        {
            var patch = Instantiate(MaskPref, MaskParent);
            Vector3 world = Camera.main.ScreenToWorldPoint(Input.mousePosition);
            patch.transform.position = new Vector3(world.x, world.y, 0f);
            patch.transform.rotation = Quaternion.identity;
        }
        startTime = Time.time;
        startPos = Input.mousePosition;
        SoundManager.Instance.Play(clean, 1f);
    }
}
