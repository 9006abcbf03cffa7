using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The tilted picture: an earthquake rumbles, the camera shakes five times and the picture tilts with every jolt
/// and more at the end; then the player may turn it, and let go within 10 degrees of upright it settles and wins.
/// </summary>
public class ChinhTranh : BaseMinigame
{
    public const int Jolts = 5;
    public const float TiltPerJolt = 5f;
    public const float LastTilt = 14f;

    public Transform? BG;
    public Transform? tranh;
    public CameraShaker? shaker;
    public bool canDrag;
    public AudioClip? rumble;
    public AudioClip? rumbling;
    public AudioClip? picture;

    void Awake()
    {
        if (BG != null) BG.up = Vector3.up;
        if (tranh != null) tranh.up = Vector3.up;
    }

    void Start()
    {
        SoundManager.Instance.VorPlayLoop(rumbling, 1f);
        StartCoroutine(Shake());
    }

    /// <summary>The quake: five jolts, each shaking the camera and tilting the picture, then a last big tilt.</summary>
    public IEnumerator Shake()
    {
        yield return new WaitForSeconds(1f);
        for (int i = 0; i < Jolts; i++)
        {
            SoundManager.Instance.PlayContinue(rumble, 0.4f);
            float d = Random.Range(0.5f, 1f);
            float s = Random.Range(0.4f, 1f);
            shaker!.Shake(d, s);
            if (i == 2) SoundManager.Instance.PlayContinue(picture, 1f);
            tranh!.DORotate(new Vector3(0f, 0f, TiltPerJolt), 1f, RotateMode.WorldAxisAdd);
            yield return new WaitForSeconds(d + Random.Range(0.1f, 0.3f));
        }
        tranh!.DORotate(new Vector3(0f, 0f, LastTilt), 1f, RotateMode.WorldAxisAdd);
        DOVirtual.DelayedCall(1f, () =>
        {
            StartCoroutine(Delay(2f));
            SoundManager.Instance.PlayContinue(picture, 1f);
            canDrag = true;
        }, true);
    }

    /// <summary>Stops every sound after <paramref name="time"/> seconds of game time.</summary>
    public new IEnumerator Delay(float time)
    {
        yield return new WaitForSeconds(time);
        SoundManager.Instance.StopAll();
    }

    /// <summary>0.2 s of real time after the picture settled, the base's win.</summary>
    public override void CheckWin()
    {
        DOVirtual.DelayedCall(0.2f, OnWin, true);
    }
}
