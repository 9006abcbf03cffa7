/// <summary>The iron: dragged in the plane z = 0, looping its sound while held; its steam shows at the first press for good.</summary>
public class LaQuanAo_BanLa : ToolDrag
{
    public Camera? cam;
    public GameObject? smokeGO;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown()
    {
        Grab();
        SoundManager.Instance.VorPlayLoop(LaQuanAo_Manager.Ins!.la, 1f);
        if (smokeGO != null && !smokeGO.activeSelf) smokeGO.SetActive(true);
    }

    void OnMouseDrag() => FollowFlat();

    void OnMouseUp() => SoundManager.Instance.StopAll();
}
