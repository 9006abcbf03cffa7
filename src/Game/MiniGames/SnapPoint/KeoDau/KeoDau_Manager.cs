/// <summary>
/// The slid object, which is the manager too: slid along x and let go at its mark, it glides onto it. Every
/// 0.2 s of a drag the sliding sound and a soft tick come.
/// </summary>
public class KeoDau_Manager : SlideToMark
{
    public static KeoDau_Manager? Ins;

    public float timer;
    public AudioClip? clipMove;

    protected override float Tolerance => 0.1f;

    void Awake() => Ins = this;

    protected override void Tick()
    {
        SoundManager.Instance.Play(clipMove, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.SOFT);
    }
}
