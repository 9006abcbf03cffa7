using Brevanollo.Levels;

/// <summary>
/// Selects the four folders, taps the delete button, opens the bin and carries the files one by one into the
/// black hole; the wrong move lets the last file go short of the hole. The hint picture is taken with the bin
/// open, the first file about to go.
/// </summary>
public sealed class XoaThuMucSolution : LevelSolution<XoaThuMucScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, lastFile: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastFile: false);

    private static void Play(ILevelDriver driver, bool lastFile)
    {
        driver.Wait(0.3);
        OpenBin(driver);
        var files = Object.FindObjectsOfType<XoaThuMuc_File>().OrderBy(f => f.name).ToList();
        driver.HintMoment(files[0].transform.position);
        for (int i = 0; i < files.Count; i++)
        {
            Vector3 to = lastFile || i < files.Count - 1 ? XoaThuMucScene.HoleAt : Vector3.Lerp(files[i].transform.position, XoaThuMucScene.HoleAt, 0.3f);
            Swallow(driver, files[i], to);
        }
        driver.Wait(2.3);
    }

    /// <summary>The folders selected, the delete button tapped, the bin opened.</summary>
    internal static void OpenBin(ILevelDriver driver)
    {
        SelectFolders(driver);
        driver.PressAndRelease(XoaThuMucScene.DeleteAt, 0.05, 0.3);
        driver.PressAndRelease(XoaThuMucScene.BinAt, 0.05, 0.3);
    }

    internal static void SelectFolders(ILevelDriver driver)
    {
        foreach (var at in XoaThuMucScene.FolderAt) driver.PressAndRelease(at, 0.05, 0.15);
    }

    /// <summary>Carries a file onto <paramref name="to"/> (the hole's centre to swallow it) and lets go.</summary>
    internal static void Swallow(ILevelDriver driver, XoaThuMuc_File file, Vector3 to)
        => VorCarry.Carry(driver, file.transform, to, 24, 0.5);
}
