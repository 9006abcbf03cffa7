/// <summary>
/// The bubble-wrap sheet and the game: a press puts the press point and the rubbing point under the finger, the
/// rubbing point follows the finger; the 113th pop wins.
/// </summary>
public class BopBongBong_Manager : BaseMinigame
{
    public const int PopsToWin = 113;

    public static BopBongBong_Manager? instance;

    public int count;
    public GameObject? hand;
    public GameObject? handDrag;
    public AudioClip? pop;
    public AudioClip? pop1;
    public AudioClip? pop2;
    public AudioClip? scrub;

    void Start() => instance = this;

    void OnMouseDown()
    {
        Vector3 at = VorHandDrag.Cursor();
        hand!.transform.position = at;
        handDrag!.transform.position = at;
        hand.SetActive(true);
        handDrag.SetActive(true);
        SoundManager.Instance.VorPlayLoop(scrub, 1f);
    }

    void OnMouseDrag() => handDrag!.transform.position = VorHandDrag.Cursor();

    void OnMouseUp()
    {
        hand!.SetActive(false);
        handDrag!.SetActive(false);
        SoundManager.Instance.StopAll();
    }

    /// <summary>One more pop; the 113th wins.</summary>
    public void CheckWinBBB()
    {
        count++;
        if (count != PopsToWin) return;
        Debug.Log("YOU WIN");
        OnWin02();
    }

    /// <summary>One of the three pop sounds, at random.</summary>
    public void PlayPopSound()
    {
        var clip = Random.Range(0, 3) switch
        {
            0 => pop,
            1 => pop1,
            _ => pop2,
        };
        SoundManager.Instance.PlayContinue(clip, 1f);
    }
}
