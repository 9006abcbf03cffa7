using Brevanollo.Engine.UI;

/// <summary>
/// The water valve, and the level's manager: dragged sideways it turns its handle about the y axis; the more it is
/// open, the wider the stream and the faster the gauge fills. When the gauge passes its maximum the level is won.
/// </summary>
public class VanNuoc : BaseMinigame
{
    /// <summary>Width of the stream with the handle all but a full turn open.</summary>
    public const float MaxStreamWidth = 1.8f;

    public float rotSpeed;
    public Transform? rotObject;
    public Transform? start;
    public Transform? end;
    public LineRenderer? lineRenderer;
    public Image? fill;
    public float maxFill;
    public AudioClip? valve;
    public AudioClip? waterfill;
    public float currFill;
    public Vector2 mouseDownPos;
    public float yRot;

    void OnMouseDown()
    {
        SoundManager.Instance.VorPlayLoop(waterfill, 1f);
        mouseDownPos = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        yRot = rotObject!.eulerAngles.y;
    }

    void OnMouseDrag()
    {
        SoundManager.Instance.Play(valve, 1f);
        float x = Camera.main.ScreenToWorldPoint(Input.mousePosition).x;
        rotObject!.eulerAngles = new Vector3(0f, yRot - (x - mouseDownPos.x) * rotSpeed, 0f);
    }

    void OnMouseUp()
    {
        SoundManager.Instance.Stop();
    }

    void Update()
    {
        float y = rotObject!.eulerAngles.y;
        lineRenderer!.SetPosition(0, start!.position);
        lineRenderer.SetPosition(1, end!.position);
        lineRenderer.startWidth = y / 360f * MaxStreamWidth;
        lineRenderer.endWidth = y / 360f * MaxStreamWidth;
        currFill += Time.deltaTime * y / 360f;
        fill!.fillAmount = currFill / maxFill;
        if (currFill <= maxFill) return;
        enabled = false;
        lineRenderer.enabled = false;
        SoundManager.Instance.StopAll();
        OnWin();
    }
}
