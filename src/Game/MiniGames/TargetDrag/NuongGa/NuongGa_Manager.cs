using System.Collections;

/// <summary>
/// The fireplace and the state of the roast: fuel on the wood and a burning match brought to it light the fire
/// two seconds later, and the chicken roasts. A reset request puts the fire out on the next frame.
/// </summary>
public class NuongGa_Manager : MonoBehaviour
{
    public const float LightSeconds = 2f;

    public static NuongGa_Manager? instance;

    public GameObject? fire;
    public GameObject? wetWood;
    public Animator? animator;
    public bool canfire;
    public bool fired;
    public bool reset;
    public bool canTake = true;
    public bool cooking;
    public bool win;
    public AudioClip? quetDiem;
    public AudioClip? nuong;
    public AudioClip? water;
    public AudioClip? ding;
    public AudioClip? dog;
    public AudioClip? pick;
    public ParticleSystem? smoke;
    public ParticleSystem? stars;

    void Start()
    {
        if (instance == null) instance = this;
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NuongGa_QueDiem>() == null || !canfire || !fired) return;
        StartCoroutine(Delay(LightSeconds));
    }

    private IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        smoke!.Play();
        animator!.Play("ChickenCooking");
        fire!.SetActive(true);
        canfire = false;
        fired = false;
        cooking = true;
        PlaySoundContinue(nuong);
    }

    void Update()
    {
        if (!reset) return;
        smoke!.Stop();
        canfire = false;
        wetWood!.SetActive(false);
        fire!.SetActive(false);
        reset = false;
        cooking = false;
    }

    public void PlaySoundContinue(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.Play(clip, 1f);

    public void StopSound(AudioClip? clip) => SoundManager.Instance.Stop();
}
