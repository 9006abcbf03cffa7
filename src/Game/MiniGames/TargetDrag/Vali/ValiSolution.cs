using Brevanollo.Levels;

/// <summary>
/// Carries every thing onto its spot in the suitcase; the wrong move lets the last one go half a unit short. The
/// hint picture is taken half way.
/// </summary>
public sealed class ValiSolution : LevelSolution<ValiScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Play(driver, new Vector3(0f, -0.5f, 0f));

    private static void Play(ILevelDriver driver, Vector3 lastMiss)
    {
        driver.Wait(0.3);
        var items = Object.FindObjectsOfType<ItemDrag>();
        for (int i = 0; i < items.Length; i++)
        {
            // Closed, the suitcase shows nothing of the task: the hint shows it half packed, the next thing about to go.
            if (i == items.Length / 2) driver.HintMoment(items[i].transform.position);
            Pack(driver, items[i], i == items.Length - 1 ? lastMiss : Vector3.zero);
        }
        driver.Wait(1.5);
    }

    /// <summary>Carries <paramref name="item"/> from where it lies onto its spot (or <paramref name="miss"/> from it).</summary>
    internal static void Pack(ILevelDriver driver, ItemDrag item, Vector3 miss = default)
        => VorCarry.Carry(driver, item.transform, item.place!.position + miss, 16, 0.3);
}
