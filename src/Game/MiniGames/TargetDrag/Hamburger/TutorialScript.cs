/// <summary>
/// The recipe card: pressed it comes down and grows so that the order can be read, let go it goes back; the
/// ends of its two moves call <see cref="GotDown"/> and <see cref="GotUp"/>.
/// </summary>
public class TutorialScript : MonoBehaviour
{
    private static HamburgerManager Manager => HamburgerManager.instance!;

    void OnMouseDown()
    {
        Debug.Log("Rung");
        Manager.PlaySound(Manager.paperMove);
        GetComponent<Animator>().Play("TutorialDown");
    }

    void OnMouseUp()
    {
        Manager.PlaySound(Manager.paperMove);
        GetComponent<Animator>().Play("TutorialUp");
    }

    public void GotDown() => GetComponent<Animator>().Play("TutorialAppeared");

    public void GotUp() => GetComponent<Animator>().Play("TutorialDefault");
}
