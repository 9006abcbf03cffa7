/// <summary>
/// The chicken over the fire and the game's win: its roast marks it cooked and later burnt; a tap on the cooked
/// chicken wins, a tap on the burnt one puts the fire out and makes it raw again.
/// </summary>
public class NuongGa_Chicken : BaseMinigame
{
    public Animator? animator;
    public int count;

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    void Start() => animator = GetComponent<Animator>();

    /// <summary>Animation event of the roast.</summary>
    public void Cooked()
    {
        count++;
        Manager.stars!.Play();
        animator!.Play("ChickenCooked");
    }

    /// <summary>Animation event, later in the roast.</summary>
    public void Burnt()
    {
        count++;
        animator!.Play("ChickenBurnt");
    }

    void OnMouseDown()
    {
        if (Manager.win) return;
        if (count == 1)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            Manager.PlaySoundContinue(Manager.ding);
            Manager.reset = true;
            animator!.Play("ChickenFinal");
            Debug.Log("YouWin");
            OnWin02();
            Manager.win = true;
        }
        else if (count == 2)
        {
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
            Manager.PlaySoundContinue(Manager.pick);
            Manager.reset = true;
            animator!.Play("ChickenRaw");
            count = 0;
        }
    }
}
