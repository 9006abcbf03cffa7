using System.Collections;

/// <summary>
/// The pointing hands: three seconds in, a hand points at the stamp and the stamp is freed; the first pick-up
/// moves the hand to the first spot, the first seal takes it away.
/// </summary>
public class DongDau_Tutorial : MonoBehaviour
{
    public GameObject? Hand1;
    public GameObject? Hand2;
    public DongDau_Dau? dau;

    void Start()
    {
        StartCoroutine(Show());
    }

    private IEnumerator Show()
    {
        yield return new WaitForSecondsRealtime(3f);
        Hand1!.SetActive(true);
        dau!.ok = false;
    }

    /// <summary>The stamp was picked up.</summary>
    public void Step1()
    {
        Hand1!.SetActive(false);
        Hand2!.SetActive(true);
    }

    /// <summary>The first spot was sealed.</summary>
    public void Step2()
    {
        Hand2!.SetActive(false);
        gameObject.SetActive(false);
    }
}
