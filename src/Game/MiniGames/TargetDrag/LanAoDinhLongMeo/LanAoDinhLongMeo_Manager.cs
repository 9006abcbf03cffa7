using Brevanollo.Engine.Tweening;

/// <summary>
/// The lint roller, and the game: dragged by hand over the garment it wears the cat hairs away; when the last
/// one is gone it goes back to its rest pose, the stars twinkle one after another and the game is won.
/// </summary>
public class LanAoDinhLongMeo_Manager : BaseMinigame
{
    public static LanAoDinhLongMeo_Manager? instance;

    public List<LanAoDinhLongMeo_Long> longs = new();
    public Transform[] stars01 = Array.Empty<Transform>();
    public Vector3 offset;
    public Vector3 defaultScale;
    public Vector3 defaultPosition;
    public Vector3 defaultRotation;
    public bool win;
    public AudioClip? roll;
    public AudioClip? magic;

    void Start()
    {
        instance = this;
        defaultScale = transform.localScale;
        defaultPosition = transform.position;
        Vector3 e = transform.eulerAngles;
        defaultRotation = new Vector3(e.x, e.y, e.z);
    }

    void OnMouseDown()
    {
        if (win) return;
        offset = VorHandDrag.Press(transform, roll);
        transform.DOScale(defaultScale * 1.2f, 0.3f);
        transform.DORotate(Vector3.zero, 0.3f);
    }

    void OnMouseDrag()
    {
        if (win) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnMouseUp()
    {
        if (win) return;
        VorHandDrag.Release();
        transform.DOScale(defaultScale, 0.3f);
        transform.DORotate(new Vector3(0f, 0f, Random.Range(-20f, 20f)), 0.3f);
    }

    /// <summary>A hair is gone; after the last one the roller goes home and the stars lead to the win.</summary>
    public void CheckWinLADLM(LanAoDinhLongMeo_Long hair)
    {
        longs.Remove(hair);
        if (longs.Count != 0) return;
        transform.DOMove(defaultPosition, 0.3f);
        transform.DORotate(defaultRotation, 0.3f);
        transform.DOScale(defaultScale, 0.3f);
        win = true;
        SoundManager.Instance.VorStop();
        SoundManager.Instance.PlayContinue(magic, 1f);
        StartCoroutine(VorWin.Twinkle(stars01, transform, OnWin02));
    }
}
