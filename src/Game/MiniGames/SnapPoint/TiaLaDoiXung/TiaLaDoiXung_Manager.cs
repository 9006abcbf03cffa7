using System.Collections;

/// <summary>
/// The symmetric-trimming manager: wins when every leaf that must go has been pulled while no leaf that must
/// stay is falling; a leaf that must stay, reaching the ground, makes it and every fallen leaf grow back.
/// </summary>
public class TiaLaDoiXung_Manager : BaseMinigame
{
    public static TiaLaDoiXung_Manager? Ins;

    public TiaLaDoiXung_La[] laOks = Array.Empty<TiaLaDoiXung_La>();
    public TiaLaDoiXung_La[] laFakes = Array.Empty<TiaLaDoiXung_La>();
    public AudioClip? la;

    void Awake()
    {
        Ins = this;
    }

    public bool CheckWinGame()
    {
        foreach (var ok in laOks)
            if (!ok.IsLeaving) return false;
        foreach (var fake in laFakes)
            if (fake.IsLeaving) return false;
        DisableAllCollider();
        OnWin02();
        return true;
    }

    /// <summary>Every fallen leaf that must stay grows back at once, then the fallen ones that must go.</summary>
    public void ResetAllLa()
    {
        foreach (var fake in laFakes)
            if (!fake.gameObject.activeSelf) fake.ResetLa();
        ResetAllLaOk();
    }

    /// <summary>Every fallen leaf that must go grows back 0.1 to 0.3 s later, each after its own wait.</summary>
    public void ResetAllLaOk()
    {
        foreach (var ok in laOks)
            if (!ok.gameObject.activeSelf) StartCoroutine(ResetLater(ok));
    }

    private static IEnumerator ResetLater(TiaLaDoiXung_La leaf)
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.3f));
        leaf.ResetLa();
    }

    public void DisableAllCollider()
    {
        foreach (var ok in laOks) ok.DisableCollider();
        foreach (var fake in laFakes) fake.DisableCollider();
    }
}
