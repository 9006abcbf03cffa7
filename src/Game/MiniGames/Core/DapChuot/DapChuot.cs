/// <summary>
/// The whack-a-mole: every touch anywhere shows the hammer there and strikes; a mole that is up within reach is
/// knocked out. The level is won through the base's win when every mole is out.
/// </summary>
public class DapChuot : BaseMinigame
{
    public Animator? buaAnim;
    public GameObject? bua;
    public Chuot[] chuots = Array.Empty<Chuot>();
    public CameraShaker? shaker;
    public float attackRange = 1f;
    public AudioClip? attack;
    public AudioClip? stune;
    public AudioClip? dapbua;

    void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        bua!.transform.position = new Vector3(p.x, p.y, 0f);
        bua.SetActive(true);
        Invoke("Hide", 0.3f);
        buaAnim!.SetTrigger("Hit");
        var hit = Physics2D.OverlapCircle(new Vector2(p.x, p.y), attackRange, Physics2D.AllLayers);
        if (hit != null)
        {
            var chuot = hit.GetComponent<Chuot>();
            if (chuot != null) chuot.Hit();
            shaker!.Shake(0.2f, 0.3f);
            SoundManager.Instance.PlayContinue(stune, 1f);
        }
        else
        {
            SoundManager.Instance.PlayContinue(dapbua, 1f);
        }
    }

    /// <summary>Hides the hammer.</summary>
    public void Hide()
    {
        bua!.SetActive(false);
    }

    public override void CheckWin()
    {
        foreach (var chuot in chuots)
            if (!chuot.IsDie) return;
        OnWin();
    }
}
