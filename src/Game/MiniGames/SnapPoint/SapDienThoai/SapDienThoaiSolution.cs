using Brevanollo.Levels;

/// <summary>Carries the plug by its body until its tip is on the socket and waits for the charge; the wrong move
/// lets it go just short of the socket.</summary>
public sealed class SapDienThoaiSolution : LevelSolution<SapDienThoaiScene>
{
    public override void Solve(ILevelDriver driver)
    {
        PlugTo(driver, SapDienThoaiScene.SocketAt);
        driver.Wait(8.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        PlugTo(driver, SapDienThoaiScene.SocketAt + new Vector3(0.3f, -0.25f, 0f));
        driver.Wait(8.5);
    }

    /// <summary>Takes the plug by its body and brings its tip to <paramref name="tip"/>.</summary>
    internal static void PlugTo(ILevelDriver driver, Vector3 tip)
    {
        var plug = Object.FindObjectOfType<SapDienThoai_Charge>().transform;
        driver.Carry(plug.position + SapDienThoaiScene.Grip, tip + SapDienThoaiScene.Grip, frames: 30, hold: 0.2, settle: 0.8);
    }
}
