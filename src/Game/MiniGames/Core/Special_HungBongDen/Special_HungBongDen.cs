using System.Collections;
using System.Globalization;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The bonus level: the first press on the pillow starts a rain of ten light bulbs; the bulbs caught on the
/// pillow are counted, and 2.4 s after the rain the reward popup offers that many hints for a rewarded video.
/// The level is won when the popup's panel is closed.
/// </summary>
public class Special_HungBongDen : BaseMinigame
{
    public Text? txtNumBulb;
    public GameObject? BongDenPref;
    public int m_Count;
    public Special_HungBongDen_UIPopup? UIPopup;
    public AudioClip? pillow;
    public AudioClip? popUpSound;
    public AudioClip? music;
    public bool isStarted;

    /// <summary>Bulbs caught; setting it shows "x" and the number.</summary>
    public int Count
    {
        get => m_Count;
        set
        {
            m_Count = value;
            if (txtNumBulb != null) txtNumBulb.text = "x" + value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Starts the rain once; later calls do nothing.</summary>
    public void StartSpawn()
    {
        if (isStarted) return;
        isStarted = true;
        StartCoroutine(RandomSpawn());
    }

    /// <summary>Ten bulbs at random times, then, 2.4 s later in real time, the popup.</summary>
    public IEnumerator RandomSpawn()
    {
        for (int i = 0; i < 10; i++)
        {
            SpawnRandom();
            yield return new WaitForSeconds(Random.Range(0.2f, 2.5f));
        }
        DOVirtual.DelayedCall(2.4f, OpenPopup, true);
    }

    void OpenPopup()
    {
        SoundManager.Instance.PlayContinue(music, 1f);
        if (UIPopup == null) return;
        UIPopup.NumberEarn = Count;
        UIPopup.UpdateUI();
        UIPopup.ActivePopup();
    }

    /// <summary>A bulb at a random x across the top, above the view, at the root of the scene.</summary>
    public void SpawnRandom()
    {
        if (BongDenPref == null) return;
        Instantiate(BongDenPref, new Vector3(Random.Range(-7f, 7f), 16f, 0f), Quaternion.identity);
    }

    /// <summary>For a control the scene may bind: the delayed win.</summary>
    public void OnClickWin() => OnWin02();
}
