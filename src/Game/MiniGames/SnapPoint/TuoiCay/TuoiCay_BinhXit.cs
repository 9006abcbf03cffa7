/// <summary>The watering spray: while it is held it follows the finger, shows its jet and plays its loops.</summary>
public class TuoiCay_BinhXit : ToolDrag
{
    public Camera? cam;
    public GameObject? khoiGO;
    public bool isSpray;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown()
    {
        var manager = TuoiCay_Manager.Ins!;
        SoundManager.Instance.PlayContinue(manager.pick, 1f);
        SoundManager.Instance.PlayLoop(manager.grow, 1f);
        SoundManager.Instance.VorPlayLoop(manager.clipXit, 1f);
        isSpray = true;
        Grab();
        if (khoiGO != null) khoiGO.SetActive(true);
    }

    void OnMouseDrag()
    {
        if (isSpray) Follow();
    }

    void OnMouseUp()
    {
        SoundManager.Instance.StopAll();
        isSpray = false;
        if (khoiGO != null) khoiGO.SetActive(false);
    }
}
