using Brevanollo.Levels;

/// <summary>Slides every can's band onto its place; the wrong move leaves the last band half a unit off.</summary>
public sealed class XoayLonMatchSolution : LevelSolution<XoayLonMatchScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, 0f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 0.5f);

    private static void Play(ILevelDriver driver, float miss)
    {
        driver.Wait(0.2);
        var lons = XoayLonMatch_Manager.Ins!.lons;
        for (int i = 0; i < lons.Length; i++) Slide(driver, lons[i], lons[i].correctPos + (i == lons.Length - 1 ? miss : 0f));
        driver.Wait(1.5);
    }

    /// <summary>Presses the can and moves the finger sideways by as much as the band must go to stand at <paramref name="localX"/>.</summary>
    internal static void Slide(ILevelDriver driver, XoayLonMatch_Lon lon, float localX)
    {
        Vector3 p = lon.transform.position;
        p.z = 0f;
        float d = localX - lon.dogTF!.localPosition.x;
        // Pressed on the side the finger leaves from, so it stays on the screen.
        p.x -= Mathf.Sign(d) * 0.6f;
        driver.Press(p);
        driver.DragTo(p + new Vector3(d, 0f, 0f), 20);
        driver.Release();
        driver.Wait(0.2);
    }
}
