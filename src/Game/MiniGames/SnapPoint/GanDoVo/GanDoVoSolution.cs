/// <summary>
/// For each shard, scrolls the band until one of its two gaps stands in the middle of the window, then carries
/// the shard into it. The wrong move drops the last shard into a gap that is not its own.
/// </summary>
public sealed class GanDoVoSolution : LevelSolution<GanDoVoScene>
{
    /// <summary>World units the band scrolls per world unit of finger travel at 60 frames a second: the touch area's
    /// 0.5 per screen pixel and second, 192 pixels a unit.</summary>
    private const float ScrollPerUnit = 0.5f * 192f / 60f;

    public override void Solve(ILevelDriver driver)
    {
        driver.Wait(0.2);
        foreach (var frag in Frags()) Mend(driver, frag, frag);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.Wait(0.2);
        var frags = Frags();
        for (int i = 0; i < frags.Length - 1; i++) Mend(driver, frags[i], frags[i]);
        Mend(driver, frags[^1], frags[0]);
    }

    /// <summary>Brings a gap of <paramref name="gapsOf"/> into view and carries <paramref name="frag"/> onto it.</summary>
    private static void Mend(ILevelDriver driver, GanDoVo_Frag frag, GanDoVo_Frag gapsOf)
    {
        Transform gap = Nearest(gapsOf);
        if (MathF.Abs(gap.position.x) > 0.9f)
        {
            float travel = -gap.position.x / ScrollPerUnit;
            var from = new Vector3(travel > 0f ? -1.2f : 1.2f, GanDoVoScene.BandY, 0f);
            driver.Press(from);
            driver.DragTo(from + new Vector3(travel, 0f, 0f), 30);
            driver.Release();
            driver.Wait(0.1);
            gap = Nearest(gapsOf);
        }
        SnapSolutions.Carry(driver, frag.transform, gap.position);
    }

    /// <summary>The one of the shard's two gaps nearest the window's middle.</summary>
    private static Transform Nearest(GanDoVo_Frag frag)
    {
        var a = frag.PointSnapArray[0].transform;
        var b = frag.PointSnapArray[1].transform;
        return MathF.Abs(a.position.x) <= MathF.Abs(b.position.x) ? a : b;
    }

    private static GanDoVo_Frag[] Frags() => Object.FindObjectOfType<GanDoVo_FragManager>().fragArray;
}
