/// <summary>
/// One pad button; the three group classes differ only in their group. A press pushes it (locking the pad until
/// its push animation ends), the end of the push judges the press: another group in progress resets the pad,
/// the last button of the group completes the group.
/// </summary>
public abstract class AnNut_NutBase : MonoBehaviour
{
    public Animator? animator;
    public bool pushed;
    public bool animating;

    /// <summary>The button's colour group.</summary>
    public abstract AnNut_Group Group { get; }

    /// <summary>Every button of the same group, this one included.</summary>
    public abstract IReadOnlyList<AnNut_NutBase> GroupList { get; }

    private static AnNut_Manager Manager => AnNut_Manager.instance!;

    void Start() => animator = GetComponent<Animator>();

    void OnMouseDown()
    {
        if (pushed || animating || !Manager.canPush) return;
        SoundManager.Instance.PlayContinue(Manager.button, 1f);
        animator!.Play("Pushing");
        SetOn(Group, true);
        pushed = true;
        animating = true;
        Manager.canPush = false;
    }

    /// <summary>Animation event at the end of "Pushing".</summary>
    public void Pushed()
    {
        Manager.canPush = true;
        animator!.Play("Pushed");
        bool otherOn = Group switch
        {
            AnNut_Group.Red => Manager.blueOn || Manager.yellowOn,
            AnNut_Group.Blue => Manager.redOn || Manager.yellowOn,
            _ => Manager.redOn || Manager.blueOn,
        };
        if (otherOn) Manager.Wrong();
        if (GroupList.All(n => n.pushed))
        {
            SetOn(Group, false);
            SetDone(Group);
            Manager.CheckWinAnNut();
        }
        animating = false;
    }

    /// <summary>Animation event at the end of "ButtonUp".</summary>
    public void ButtonUp()
    {
        animator!.Play("Normal");
        animating = false;
    }

    private static void SetOn(AnNut_Group group, bool on)
    {
        switch (group)
        {
            case AnNut_Group.Red: Manager.redOn = on; break;
            case AnNut_Group.Blue: Manager.blueOn = on; break;
            default: Manager.yellowOn = on; break;
        }
    }

    private static void SetDone(AnNut_Group group)
    {
        switch (group)
        {
            case AnNut_Group.Red: Manager.redDone = true; break;
            case AnNut_Group.Blue: Manager.blueDone = true; break;
            default: Manager.yellowDone = true; break;
        }
    }
}
