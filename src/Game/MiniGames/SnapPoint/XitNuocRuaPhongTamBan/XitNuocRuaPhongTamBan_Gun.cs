/// <summary>
/// The water gun: held, it follows the finger and shoots its jet, drawn mirrored left of the screen's middle;
/// every release looks at the win.
/// </summary>
public class XitNuocRuaPhongTamBan_Gun : ToolDrag
{
    public GameObject? waterGO;

    void Start()
    {
        if (waterGO != null) waterGO.SetActive(false);
    }

    void OnMouseDown()
    {
        Grab();
        if (waterGO != null) waterGO.SetActive(true);
        SoundManager.Instance.VorPlayLoop(XitNuocRuaPhongTamBan_Manager.Ins!.clipXit, 1f);
    }

    void OnMouseDrag()
    {
        Follow();
        transform.localScale = transform.position.x >= 0f ? new Vector3(1f, 1f, 1f) : new Vector3(-1f, 1f, 1f);
    }

    void OnMouseUp()
    {
        if (waterGO != null) waterGO.SetActive(false);
        XitNuocRuaPhongTamBan_Manager.Ins!.CheckWinGame();
        SoundManager.Instance.VorStop();
    }
}
