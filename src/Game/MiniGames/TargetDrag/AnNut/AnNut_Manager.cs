/// <summary>
/// The colour-button pad: the three groups must be pressed down one at a time; a press of another colour while
/// a group is half done resets the whole pad. All three done is the pass and the win.
/// </summary>
public class AnNut_Manager : BaseMinigame
{
    public static AnNut_Manager? instance;

    public bool canPush = true;
    public AnNut_Nut[] red = Array.Empty<AnNut_Nut>();
    public AnNut_Nut1[] blue = Array.Empty<AnNut_Nut1>();
    public AnNut_Nut2[] yellow = Array.Empty<AnNut_Nut2>();
    public bool win;
    public bool redDone, blueDone, yellowDone;
    public bool redOn, blueOn, yellowOn;
    public Animator? animator;
    public AudioClip? button;
    public AudioClip? right;
    public AudioClip? error;
    public AudioClip? pass;

    void Start() => instance = this;

    /// <summary>Every button of the three groups.</summary>
    public IEnumerable<AnNut_NutBase> AllButtons => red.Cast<AnNut_NutBase>().Concat(blue).Concat(yellow);

    /// <summary>A press of another colour came while a group was in progress: the pad starts again from nothing.</summary>
    public void Wrong()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.FAILURE);
        SoundManager.Instance.PlayContinue(error, 1f);
        animator!.Play("CasioWrong");
        redDone = blueDone = yellowDone = false;
        redOn = blueOn = yellowOn = false;
        foreach (var nut in AllButtons)
        {
            if (nut.pushed) nut.animator!.Play("ButtonUp");
            nut.pushed = false;
            nut.animating = false;
        }
    }

    /// <summary>A group is complete: the right feedback, or the pass and the win when it was the last one.</summary>
    public void CheckWinAnNut()
    {
        if (redDone && blueDone && yellowDone)
        {
            if (win) return;
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
            SoundManager.Instance.PlayContinue(pass, 1f);
            animator!.Play("CasioPass");
            win = true;
            OnWin02();
        }
        else
        {
            SoundManager.Instance.PlayContinue(right, 1f);
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            animator!.Play("CasioRight");
        }
    }
}
