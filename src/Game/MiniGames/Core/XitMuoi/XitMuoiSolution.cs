using Brevanollo.Levels;

/// <summary>
/// Picks up the can and holds it on each mosquito in turn, following it, until it drops. The wrong move sprays
/// one of the three and puts the can down.
/// </summary>
public sealed class XitMuoiSolution : ILevelSolution
{
    public string SceneName => XitMuoiScene.Name;

    public void Solve(ILevelDriver driver) => Spray(driver, Mosquitoes().Length, hint: true);

    public void WrongMove(ILevelDriver driver) => Spray(driver, 1, hint: false);

    internal static ConMuoi[] Mosquitoes() => Object.FindObjectOfType<XitMuoi>().muois;

    internal static BinhXit Can() => Object.FindObjectOfType<BinhXit>();

    /// <summary>Holds the can (pressed at its collider's centre) on the first <paramref name="count"/> mosquitoes, then lets go.</summary>
    internal static void Spray(ILevelDriver driver, int count, bool hint)
    {
        var can = Can();
        Vector3 grip = can.GetComponent<Collider2D>().bounds.center;
        driver.Press(new Vector3(grip.x, grip.y, 0f));
        var muois = Mosquitoes();
        for (int i = 0; i < count; i++)
        {
            var muoi = muois[i];
            for (int frame = 0; frame < 1200 && !muoi.isDie; frame++)
            {
                Vector3 at = muoi.transform.position;
                driver.DragTo(new Vector3(at.x, at.y, 0f), 1);
                // Dead mosquitoes leave nothing to show: the hint is the can on the first one.
                if (hint && i == 0 && muoi.health == XitMuoiScene.MaxHealth / 2) driver.HintMoment(at);
            }
        }
        driver.Release();
        driver.Wait(1);
    }
}
