/*
 * Ties a match to the pointer and settles what it touches. Update moves it each frame until the
 * roast is cooking or won. Touching the matchbox may set the manager's fired flag, which the
 * manager's own trigger handler needs, together with canfire, to light the wood. Touching the
 * fireplace starts a coroutine that removes the match and sets canTake again.
 */
using System.Collections;

/// <summary>
/// A match: it follows the pointer; struck on the box's side it lights now and then; brought to the fireplace
/// it goes two seconds later.
/// </summary>
public class NuongGa_QueDiem : MonoBehaviour
{
    public const float LightChance = 0.3f;

    public Vector3 offset;
    public Animator? animator;

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    void Start()
    {
        animator = GetComponent<Animator>();
        offset = VorHandDrag.GrabOffset(transform);
    }

    void Update()
    {
        if (Manager.win || Manager.cooking) return;
        VorHandDrag.Follow(transform, offset);
    }

    void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<NuongGa_HopDiem>() != null)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            Manager.PlaySoundContinue(Manager.quetDiem);
            if (Random.Range(0f, 1f) < LightChance)
            {
                Manager.fired = true;
                animator!.Play("QueDiemChay");
            }
        }
        else if (other.GetComponent<NuongGa_Manager>() != null)
        {
            // The wait starts for an unlit match as well, so one brought over without burning is
            // also used up.
            StartCoroutine(Delay(NuongGa_Manager.LightSeconds));
            if (Manager.fired) Manager.PlaySoundContinue(Manager.nuong);
        }
    }

    private IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        SoundManager.Instance.Stop();
        Manager.canTake = true;
        // The next match has to be struck anew.
        Manager.fired = false;
        Destroy(gameObject);
    }
}
