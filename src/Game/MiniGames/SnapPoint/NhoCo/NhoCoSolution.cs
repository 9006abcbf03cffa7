using Brevanollo.Levels;

/// <summary>Pulls each tuft with a swipe upward; the wrong move pulls all but one and swipes that one sideways.</summary>
public sealed class NhoCoSolution : LevelSolution<NhoCoScene>
{
    /// <summary>The swipe upward, well past the 2-unit threshold.</summary>
    internal static readonly Vector3 Pull = new(0.4f, 2.8f, 0f);

    public override void Solve(ILevelDriver driver)
    {
        var tufts = Tufts();
        for (int i = 0; i < tufts.Length; i++)
        {
            if (i == 3) driver.HintMoment(At(tufts[i]));
            Swipe(driver, tufts[i], Pull);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var tufts = Tufts();
        for (int i = 0; i < tufts.Length - 1; i++) Swipe(driver, tufts[i], Pull);
        Swipe(driver, tufts[^1], new Vector3(3f, 0f, 0f));
        Swipe(driver, tufts[^1], new Vector3(0.5f, -2.8f, 0f));
    }

    internal static NhoCo_Co[] Tufts() => Object.FindObjectOfType<NhoCo_Manager>().cos;

    internal static Vector3 At(NhoCo_Co tuft) => new(tuft.transform.position.x, tuft.transform.position.y, 0f);

    /// <summary>Presses the tuft and swipes by <paramref name="by"/> in 10 frames.</summary>
    internal static void Swipe(ILevelDriver driver, NhoCo_Co tuft, Vector3 by)
    {
        Vector3 at = At(tuft);
        driver.Carry(at, at + by, frames: 10, settle: 0.4);
    }
}
