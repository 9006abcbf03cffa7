using Brevanollo.Levels;

/// <summary>
/// Holds the can so that its cloud covers each caterpillar until it drops, then flicks each dead leaf aside.
/// The wrong move sprays every caterpillar but nudges the last leaf less than its flick needs.
/// </summary>
public sealed class NhoLaSolution : LevelSolution<NhoLaScene>
{
    public override void Solve(ILevelDriver driver)
    {
        SprayAll(driver);
        var leaves = NhoLa_Manager.Ins!.laDies;
        for (int i = 0; i < leaves.Length; i++)
        {
            if (i == 1) driver.HintMoment(At(leaves[i].transform));
            Flick(driver, leaves[i], new Vector3(1.6f, 0.4f, 0f));
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        SprayAll(driver);
        var leaves = NhoLa_Manager.Ins!.laDies;
        for (int i = 0; i < leaves.Length - 1; i++) Flick(driver, leaves[i], new Vector3(1.6f, 0.4f, 0f));
        Flick(driver, leaves[^1], new Vector3(0.6f, 0.2f, 0f));
    }

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>Presses the can, carries its cloud onto each caterpillar in turn and waits there until it drops.</summary>
    internal static void SprayAll(ILevelDriver driver)
    {
        var bottle = Object.FindObjectOfType<NhoLa_BinhXit>();
        Vector3 grab = At(bottle.transform);
        driver.Press(grab);
        foreach (var sau in NhoLa_Manager.Ins!.saus)
        {
            driver.DragTo(At(sau.transform) - NhoLaScene.CloudOffset, 15);
            driver.WaitUntil(() => sau.IsLeave, 4);
        }
        driver.DragTo(grab, 15);
        driver.Release();
        driver.Wait(0.3);
    }

    internal static void Flick(ILevelDriver driver, NhoLa_LaDie leaf, Vector3 by)
    {
        Vector3 at = At(leaf.transform);
        driver.Carry(at, at + by, frames: 8, settle: 0.5);
    }
}
