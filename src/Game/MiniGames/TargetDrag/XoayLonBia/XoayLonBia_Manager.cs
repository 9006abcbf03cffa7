using Brevanollo.Engine.Tweening;

/// <summary>
/// The cans: each is turned by circling a finger round it. At a release, when every can stands within 20 degrees
/// of the first can's angle, they all snap to that angle and the game is won.
/// </summary>
public class XoayLonBia_Manager : BaseMinigame
{
    public const float Tolerance = 20f;

    public static XoayLonBia_Manager? instance;

    public XoayLonBia_Lon[] lon = Array.Empty<XoayLonBia_Lon>();
    public bool win;
    public AudioClip? touch;
    public AudioClip? roll;

    void Start() => instance = this;

    /// <summary>A can's z angle for the test: 0 to 360, where 0 (or less) counts as 360. The test does not wrap.</summary>
    public static float TestAngle(Transform can)
    {
        float z = can.eulerAngles.z;
        return z <= 0f ? 360f : z;
    }

    /// <summary>The win test at every release.</summary>
    public void CheckWinXoayLonBia()
    {
        float a = TestAngle(lon[0].transform);
        foreach (var can in lon)
        {
            float d = Mathf.Abs(TestAngle(can.transform) - a);
            Debug.Log(d.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (d > Tolerance) return;
        }
        Vector3 angles = lon[0].transform.eulerAngles;
        foreach (var can in lon) can.transform.DORotate(angles, 0.3f);
        win = true;
        OnWin02();
    }
}
