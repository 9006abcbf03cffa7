/// <summary>The dog by the fire: a tap makes it bark and dream a little.</summary>
public class NuongGa_Dog : MonoBehaviour
{
    public Animator? animator;

    private static NuongGa_Manager Manager => NuongGa_Manager.instance!;

    void Start() => animator = GetComponent<Animator>();

    void OnMouseDown()
    {
        if (Manager.win || Manager.cooking) return;
        Manager.PlaySoundContinue(Manager.dog);
        Debug.Log("abc");
        Dream();
    }

    public void Dream() => animator!.Play("DogDreaming");

    /// <summary>Animation event at the end of the dream.</summary>
    public void Normal() => animator!.Play("DogNormal");
}
