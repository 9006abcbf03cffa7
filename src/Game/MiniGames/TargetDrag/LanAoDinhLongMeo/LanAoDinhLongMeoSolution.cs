/// <summary>
/// Picks the roller up and rolls it over each hair left, on and off it until it is gone; the wrong move rolls
/// once across the shirt, which wears every hair it meets but takes none away. The hint picture is taken at the
/// first move (the solved shirt shows no hair).
/// </summary>
public sealed class LanAoDinhLongMeoSolution : LevelSolution<LanAoDinhLongMeoScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var roller = LanAoDinhLongMeo_Manager.instance!;
        driver.HintMoment(roller.transform.position);
        driver.Press(roller.transform.position);
        foreach (var hair in roller.longs.ToList())
        {
            Vector3 at = hair.transform.position;
            driver.DragTo(at, 10);
            for (int pass = 0; pass < 4 && hair.gameObject.activeSelf; pass++)
            {
                driver.DragTo(at + new Vector3(pass % 2 == 0 ? 1.2f : -1.2f, 0f, 0f), 8);
                driver.DragTo(at, 8);
            }
        }
        driver.Release();
        driver.Wait(0.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var roller = LanAoDinhLongMeo_Manager.instance!;
        Rect area = LanAoDinhLongMeoScene.HairArea;
        driver.Press(roller.transform.position);
        driver.DragTo(new Vector3(area.xMin - 1f, area.center.y, 0f), 20);
        driver.DragTo(new Vector3(area.xMax + 1f, area.center.y, 0f), 40);
        driver.Release();
        driver.Wait(0.5);
    }
}
