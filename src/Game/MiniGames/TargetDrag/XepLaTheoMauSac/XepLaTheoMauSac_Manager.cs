/// <summary>
/// The row of leaves: after each leaf settles, won when every leaf is home, and (a second test) when every
/// place holds the leaf it expects.
/// </summary>
public class XepLaTheoMauSac_Manager : BaseMinigame
{
    /// <summary>How near its home a leaf must lie for the first test.</summary>
    public const float HomeReach = 0.1f;

    public static XepLaTheoMauSac_Manager? instance;

    public XepLaTheoMauSac_La[] las = Array.Empty<XepLaTheoMauSac_La>();
    public XepLaTheoMauSac_Place[] places = Array.Empty<XepLaTheoMauSac_Place>();

    void Awake()
    {
        if (instance == null) instance = this;
    }

    /// <summary>Every leaf within 0.1 of its home position.</summary>
    public void CheckWinXLTMS1()
    {
        foreach (var la in las)
            if (Vector2.Distance(la.transform.position, la.defaultPosition) > HomeReach) return;
        Win();
    }

    /// <summary>Every place holding the leaf of its number.</summary>
    public void CheckWinXLTMS2()
    {
        foreach (var place in places)
            if (place.la == null || place.la.number != place.number) return;
        Win();
    }

    private void Win()
    {
        foreach (var la in las) la.win = true;
        OnWin02();
    }
}
