/// <summary>The spray bottle: sprays (its loop and its cloud) exactly while it is held, following the finger.</summary>
public class NhoLa_BinhXit : ToolDrag
{
    public Camera? cam;
    public GameObject? khoiGO;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown()
    {
        SoundManager.Instance.VorPlayLoop(NhoLa_Manager.Ins!.xit, 1f);
        Grab();
        if (khoiGO != null) khoiGO.SetActive(true);
    }

    void OnMouseDrag() => Follow();

    void OnMouseUp()
    {
        SoundManager.Instance.VorStop();
        if (khoiGO != null) khoiGO.SetActive(false);
    }
}
