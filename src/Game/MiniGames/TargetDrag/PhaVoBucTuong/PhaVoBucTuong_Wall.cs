using Brevanollo.Engine.Tweening;

/// <summary>
/// A section of the wall: a hammer counts only once the section above it is broken (otherwise the camera only
/// trembles); the third counted hit breaks it into flying debris.
/// </summary>
public class PhaVoBucTuong_Wall : MonoBehaviour
{
    public const int Hits = 3;

    public PhaVoBucTuong_Wall? wallUp;
    public int count;
    public bool broken;
    public PhaVoBucTuong_Camera? cam;
    public SpriteRenderer? spriteRenderer;
    public GameObject? scraps;

    private static PhaVoBucTuong_Manager Manager => PhaVoBucTuong_Manager.instance!;

    void Start() => spriteRenderer = GetComponent<SpriteRenderer>();

    void OnTriggerEnter2D(Collider2D other)
    {
        if (broken || other.GetComponent<PhaVoBucTuong_Hammer>() == null) return;
        SoundManager.Instance.PlayContinue(Manager.dap, 1f);
        if (wallUp != null && !wallUp.broken)
        {
            Shake(0.3f, 0.1f);
            return;
        }
        Shake(0.3f, 0.3f);
        count++;
        if (count != Hits) return;
        SoundManager.Instance.VorPlayContinue(Manager.brick, 0.8f);
        Instantiate(scraps!, VorHandDrag.Cursor(), transform.rotation);
        Shake(1f, 0.5f);
        broken = true;
        Visible();
        Manager.CheckWinPVBT();
    }

    private void Shake(float time, float strength)
    {
        cam!.Settle();
        cam.transform.DOShakePosition(time, strength, 10, 90f, false, true, ShakeRandomnessMode.Full);
    }

    /// <summary>Makes the section invisible, keeping its colour.</summary>
    public void Visible()
    {
        Color c = spriteRenderer!.color;
        spriteRenderer.color = new Color(c.r, c.g, c.b, 0f);
    }
}
