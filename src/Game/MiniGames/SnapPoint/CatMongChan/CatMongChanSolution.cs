using Brevanollo.Levels;

/// <summary>Holds the clipper's blade on each nail in turn until it is trimmed; the wrong move leaves the last
/// nail long.</summary>
public sealed class CatMongChanSolution : LevelSolution<CatMongChanScene>
{
    public override void Solve(ILevelDriver driver) => Trim(driver, CatMongChanScene.Toes.Length);

    public override void WrongMove(ILevelDriver driver) => Trim(driver, CatMongChanScene.Toes.Length - 1);

    private static void Trim(ILevelDriver driver, int count)
    {
        var nails = CatMongChan_Manager.Ins.nails;
        driver.Press(CatMongChanScene.ClipperAt);
        for (int i = 0; i < count; i++)
        {
            driver.DragTo(CatMongChanScene.Overhang(i) - CatMongChanScene.BladeOffset, 20);
            var nail = nails[i];
            driver.WaitUntil(() => nail.IsCorrect, 6);
        }
        driver.DragTo(CatMongChanScene.ClipperAt, 20);
        driver.Release();
        driver.Wait(1.5);
    }
}
