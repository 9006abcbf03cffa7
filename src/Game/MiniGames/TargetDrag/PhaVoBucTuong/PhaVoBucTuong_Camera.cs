using Brevanollo.Engine.Tweening;

/// <summary>
/// The camera's shake. The sections shake the camera's transform themselves; before each shake they settle it
/// back where it rests, so shakes that overlap never leave the view displaced.
/// </summary>
public class PhaVoBucTuong_Camera : MonoBehaviour
{
    public Vector3 rest;

    void Start() => rest = transform.position;

    public void DOShake(float time, float strength)
        => transform.DOShakePosition(time, strength, 10, 90f, false, true, ShakeRandomnessMode.Full);

    /// <summary>Ends a shake under way and puts the camera back at its rest position.</summary>
    public void Settle()
    {
        transform.DOKill();
        transform.position = rest;
    }
}
