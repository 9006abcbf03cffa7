/// <summary>
/// The headband with horns, which is the manager too: slid along x and let go over the cat's head, it settles
/// there and the pupil comes back to rest. Each press asks for a meow a while later; the first one to come
/// cancels the rest.
/// </summary>
public class GanSungChoMeo_Manager : SlideToMark
{
    public static GanSungChoMeo_Manager? Ins;

    public GanSungChoMeo_Pupil? pupil;
    public AudioClip? clipMeo;

    protected override float Tolerance => 0.15f;

    void Awake() => Ins = this;

    protected override void OnPressed() => Invoke(nameof(Delay), Random.Range(0.5f, 2f));

    protected override void Tick() => VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);

    protected override void OnPlaced() => pupil!.MoveCorrect();

    /// <summary>The meow: cancels every pending call of it first, so a burst of presses gives one.</summary>
    public void Delay()
    {
        CancelInvoke();
        SoundManager.Instance.Play(clipMeo, 1f);
    }
}
