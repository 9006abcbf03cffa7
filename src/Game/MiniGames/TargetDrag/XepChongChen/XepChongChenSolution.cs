using Brevanollo.Levels;

/// <summary>
/// Slides every bowl onto the centre line, lets the stack settle, then lifts the bowls above the stack one by
/// one in the order of the finished stack from the first bowl out of place; the wrong move leaves out the last
/// lift. Level 100 is a tenth level: both answer the rating prompt "Later" first.
/// </summary>
public sealed class XepChongChenSolution : LevelSolution<XepChongChenScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, lastLift: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, lastLift: false);

    private static void Play(ILevelDriver driver, bool lastLift)
    {
        driver.WaitForRatingPromptAndSayLater();
        var bowls = XepChongChen_Manager.instance!.chen;
        foreach (var bowl in bowls) Centre(driver, bowl);
        driver.Wait(1.5);
        var lifts = Lifts(bowls);
        int count = lastLift ? lifts.Count : lifts.Count - 1;
        for (int i = 0; i < count; i++) Lift(driver, lifts[i], bowls);
        driver.Wait(0.5);
    }

    /// <summary>Slides a bowl sideways onto the centre line.</summary>
    internal static void Centre(ILevelDriver driver, XepChongChen_Chen bowl)
    {
        Vector3 p = bowl.transform.position;
        driver.Carry(new Vector3(p.x, p.y, 0f), new Vector3(0f, p.y, 0f), 12, settle: 0.2);
    }

    /// <summary>The bowls to lift, in the order of their places, from the lowest place not yet held by its bowl.</summary>
    internal static List<XepChongChen_Chen> Lifts(IReadOnlyList<XepChongChen_Chen> bowls) => VorStackLift.Lifts(bowls, static b => b.place!);

    /// <summary>Lifts a bowl straight up above the others and lets it drop onto the stack.</summary>
    internal static void Lift(ILevelDriver driver, XepChongChen_Chen bowl, IReadOnlyList<XepChongChen_Chen> bowls)
        => VorStackLift.Lift(driver, bowl, bowls, static b => b.defaultSizeY);
}
