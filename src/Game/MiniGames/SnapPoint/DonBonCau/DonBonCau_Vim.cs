/// <summary>
/// The spray bottle: usable once the scrubbing is done; it sprays while held, and every physics step it stays
/// over the bowl counts down, held or not; at 0 its collider goes off and the sparkles start.
/// </summary>
public class DonBonCau_Vim : ToolDrag
{
    public Camera? cam;
    public GameObject? waterFX;
    public int amountToWin = 150;

    void Awake()
    {
        cam = Camera.main;
    }

    void OnMouseDown()
    {
        if (!DonBonCau_Manager.Ins!.isWinLevel1) return;
        SoundManager.Instance.VorPlayLoop(DonBonCau_Manager.Ins.xit, 1f);
        if (waterFX != null) waterFX.SetActive(true);
        Grab();
    }

    void OnMouseDrag()
    {
        if (!DonBonCau_Manager.Ins!.isWinLevel1) return;
        FollowFlat();
    }

    void OnMouseUp()
    {
        SoundManager.Instance.VorStop();
        if (waterFX != null) waterFX.SetActive(false);
    }

    void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag("target01")) return;
        amountToWin -= 1;
        if (amountToWin > 0) return;
        var own = GetComponent<Collider2D>();
        if (own != null) own.enabled = false;
        var manager = DonBonCau_Manager.Ins!;
        manager.StartCoroutine(manager.DOEffectStart());
    }
}
