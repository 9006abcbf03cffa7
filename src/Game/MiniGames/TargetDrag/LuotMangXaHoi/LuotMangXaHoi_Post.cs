using System.Collections;

/// <summary>
/// A post of the feed: two taps within 0.3 s of real time pop a big heart at the finger and turn the post's heart
/// red. Each tap's window may clear only the count that tap left (a later tap's count is that tap's own).
/// </summary>
public class LuotMangXaHoi_Post : MonoBehaviour
{
    /// <summary>The double-tap window, seconds of real time.</summary>
    public const float TapWindow = 0.3f;

    public GameObject? heart;
    public LuotMangXaHoi_HeartIcon? heartIcon;
    public int count;

    private int m_taps;

    /// <summary>Called by the post's tap event.</summary>
    public void Check()
    {
        count++;
        StartCoroutine(Window(++m_taps));
        if (count < 2) return;
        Instantiate(heart!, VorHandDrag.Cursor(), transform.rotation);
        heartIcon!.Tim();
        count = 0;
    }

    private IEnumerator Window(int tap)
    {
        yield return new WaitForSecondsRealtime(TapWindow);
        if (count == 1 && tap == m_taps) count = 0;
    }
}
