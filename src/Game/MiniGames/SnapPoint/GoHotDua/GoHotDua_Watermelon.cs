using Brevanollo.Engine.Tweening;

/// <summary>The melon: it jolts sideways at every seed that comes out.</summary>
public class GoHotDua_Watermelon : MonoBehaviour
{
    public float shakeDuration = 1f;
    public float shakeStrength = 0.2f;
    public int shakeVibrato = 10;

    public void ShakeWatermelon()
    {
        var sequence = DOTween.Sequence();
        sequence.Append(transform.DOShakePosition(shakeDuration * 0.5f, new Vector3(-shakeStrength, 0f, 0f), shakeVibrato, 90f, false, true,
            ShakeRandomnessMode.Full));
        sequence.Play();
    }
}
