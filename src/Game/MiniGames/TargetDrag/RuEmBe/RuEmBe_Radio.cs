/// <summary>The radio: each tap steps it to the next channel, loud noise, silence, soft music.</summary>
public class RuEmBe_Radio : MonoBehaviour
{
    public Animator? animator;

    private static RuEmBe_Manager Manager => RuEmBe_Manager.instance!;

    void Start()
    {
        animator = GetComponent<Animator>();
        // Matches radioChannel's starting value of 0.
        SoundManager.Instance.VorPlayLoop(Manager.loudSound, 1f);
    }

    void OnMouseDown()
    {
        // After the win the radio is dead, so it cannot set the baby crying again.
        if (Manager.sleepingDeep) return;
        // Ends the loop of the channel being left. Channel 1 starts no new one, and that is what
        // makes it silent.
        SoundManager.Instance.VorStop();
        SoundManager.Instance.PlayContinue(Manager.button, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        Manager.radioChannel++;
        // Wraps round, so the steps go 0, 1, 2, 0.
        if (Manager.radioChannel >= 3) Manager.radioChannel = 0;
        switch (Manager.radioChannel)
        {
            case 1:
                animator!.Play("RadioSilence");
                break;
            case 2:
                SoundManager.Instance.VorPlayLoop(Manager.music, 1f);
                animator!.Play("RadioMusic");
                break;
            // Reached only for channel 0, given the wrap above. The noise also wakes the baby, so
            // its crying sound and face are started along with the loud loop.
            default:
                SoundManager.Instance.PlayContinue(Manager.crying, 1f);
                SoundManager.Instance.VorPlayLoop(Manager.loudSound, 1f);
                Manager.animator!.Play("Crying");
                animator!.Play("RadioLoud");
                break;
        }
    }
}
