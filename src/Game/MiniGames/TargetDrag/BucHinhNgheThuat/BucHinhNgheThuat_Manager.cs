using System.Collections;

/// <summary>
/// The picture the player hangs, and the game's manager: dragged by hand at its grab offset, it shows the glow
/// while its hook is near the nail and locks, lit, once the hook is on it; the win follows a second later.
/// </summary>
public class BucHinhNgheThuat_Manager : BaseMinigame
{
    /// <summary>Hook to nail distance below which the glow shows.</summary>
    public const float GlowDistance = 0.8f;

    /// <summary>Hook to nail distance below which the picture locks.</summary>
    public const float LockDistance = 0.05f;

    public Vector3 offset;
    public Transform? place;
    public Transform? holdHand;
    public GameObject? lightEffect;
    public GameObject? lightEffect2;
    public bool win;
    public AudioClip? move;
    public AudioClip? lightSound;
    public AudioClip? wow;

    void OnMouseDown()
    {
        if (win) return;
        offset = VorHandDrag.Press(transform, move);
    }

    void OnMouseDrag()
    {
        if (win) return;
        VorHandDrag.Follow(transform, offset);
        float d = Vector2.Distance(place!.position, holdHand!.position);
        if (d >= GlowDistance)
        {
            lightEffect!.SetActive(false);
            return;
        }
        lightEffect!.SetActive(true);
        if (d >= LockDistance) return;

        SoundManager.Instance.VorStop();
        SoundManager.Instance.PlayContinue(lightSound, 1f);
        SoundManager.Instance.VorPlayContinue(wow, 1f);
        lightEffect.GetComponent<SpriteRenderer>().maskInteraction = SpriteMaskInteraction.None;
        lightEffect2!.SetActive(true);
        win = true;
        StartCoroutine(WinLater());
    }

    void OnMouseUp() => VorHandDrag.Release();

    private IEnumerator WinLater()
    {
        yield return new WaitForSecondsRealtime(1f);
        OnWin02();
    }
}
