using Brevanollo.Engine.Tweening;

/// <summary>The phone's battery: a blinking low bar, and once plugged in a charge bar that fills in 5 s.</summary>
public class SapDienThoai_Pin : MonoBehaviour
{
    public const float FullScale = 62f;

    public SpriteRenderer? lowPinSpriteRenderer;
    public Transform? highPin;
    public AudioClip? charging;
    public Sequence? sequence;

    private void Start() => AnimLowPin();

    public void AnimLowPin()
    {
        Color c = lowPinSpriteRenderer!.color;
        sequence = DOTween.Sequence()
            .Append(lowPinSpriteRenderer.DOColor(new Color(c.r, c.g, c.b, 0f), 1f))
            .Append(lowPinSpriteRenderer.DOColor(c, 1f))
            .SetLoops(-1, LoopType.Restart);
    }

    /// <summary>Switches to charging at the end of the blink's current cycle.</summary>
    public void AnimActiveHightPin()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.HEAVY);
        sequence!.OnStepComplete(() =>
        {
            sequence.Kill();
            Destroy(lowPinSpriteRenderer!.gameObject);
            highPin!.gameObject.SetActive(true);
            SoundManager.Instance.Play(charging, 0.1f);
            highPin.DOScaleX(FullScale, 5f).OnComplete(() => SapDienThoai_Manager.Ins.IsWinGame());
        });
    }
}
