/// <summary>
/// The picture the player hangs, and the game's manager: dragged by hand at its grab offset, it shows the glow
/// while its hook is near the nail and locks, lit, once the hook is on it; the win follows a second later.
/// </summary>
public class BucHinhNgheThuat_Manager : VorHoldHandDrag
{
    /// <summary>Hook to nail distance below which the glow shows.</summary>
    public const float GlowDistance = 0.8f;

    /// <summary>Hook to nail distance below which the picture locks.</summary>
    public const float LockDistance = 0.05f;

    public GameObject? lightEffect;
    public GameObject? lightEffect2;

    protected override void Held(float d)
    {
        if (d >= GlowDistance)
        {
            lightEffect!.SetActive(false);
            return;
        }
        lightEffect!.SetActive(true);
        if (d >= LockDistance) return;

        lightEffect.GetComponent<SpriteRenderer>().maskInteraction = SpriteMaskInteraction.None;
        lightEffect2!.SetActive(true);
        Placed();
    }
}
