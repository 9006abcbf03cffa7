/// <summary>On a screw's animator object: the vanishing animation's last event calls <see cref="Done"/>, which
/// leaves the screw hidden.</summary>
public class ThaoOcVit_Animation : MonoBehaviour
{
    public Animator? animator;

    void Start()
    {
        animator = GetComponent<Animator>();
    }

    public void Done()
    {
        animator!.Play("Invisible");
    }
}
