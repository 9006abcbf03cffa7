using Brevanollo.Levels;

/// <summary>
/// Peels each label: presses its corner ring, pulls the corner over to the panel's bottom-left corner, holds it
/// there while the corner catches up and lets go, then waits for the fade. The wrong move peels two labels and
/// lifts the third one's corner only a little, so it falls back.
/// </summary>
public sealed class LotnhanSolution : LevelSolution<LotnhanScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var labels = Labels();
        for (int i = 0; i < labels.Count; i++)
        {
            // with every label gone the picture shows nothing of the task: the hint is taken after the first
            if (i == 1) driver.HintMoment(Corner(labels[i]));
            Peel(driver, labels[i], 1f);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var labels = Labels();
        Peel(driver, labels[0], 1f);
        Peel(driver, labels[1], 1f);
        Peel(driver, labels[2], 0.3f);
    }

    internal static List<Lotnhan_target> Labels() => Aim.ByName<Lotnhan_target>();

    /// <summary>The world point of the label's hot spot.</summary>
    internal static Vector3 Corner(Lotnhan_target label)
    {
        Vector3 p = label.BookPanel!.Find("HotSpot")!.position;
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>The world point of a panel-local point of the label.</summary>
    internal static Vector3 World(Lotnhan_target label, Vector3 local)
    {
        Vector3 p = label.BookPanel!.TransformPoint(local);
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Pulls the corner <paramref name="share"/> of the way from the bottom-right corner to the bottom-left one and lets go.</summary>
    internal static void Peel(ILevelDriver driver, Lotnhan_target label, float share)
    {
        Vector3 corner = Corner(label);
        Vector3 to = World(label, Vector3.Lerp(label.ebr, label.ebl, share) + new Vector3(0f, 10f, 0f));
        driver.Press(corner);
        driver.DragTo(to, 24);
        driver.Wait(0.8);
        driver.Release();
        driver.Wait(share >= 1f ? 1.0 : 0.4);
    }
}
