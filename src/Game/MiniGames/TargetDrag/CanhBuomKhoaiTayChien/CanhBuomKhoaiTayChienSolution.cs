using Brevanollo.Levels;

/// <summary>
/// Carries the chopsticks so that the sail ends on the mast point; the wrong move leaves it 0.25 beside it,
/// inside the outline but off the point.
/// </summary>
public sealed class CanhBuomKhoaiTayChienSolution : ILevelSolution
{
    public string SceneName => CanhBuomKhoaiTayChienScene.Name;

    public void Solve(ILevelDriver driver) => Bring(driver, Vector3.zero);

    public void WrongMove(ILevelDriver driver) => Bring(driver, new Vector3(0.25f, 0f, 0f));

    /// <summary>Drags the chopsticks so that the sail's hold point ends <paramref name="miss"/> from the mast point.</summary>
    internal static void Bring(ILevelDriver driver, Vector3 miss, int frames = 40)
    {
        var manager = CanhBuomKhoaiTayChien.instance!;
        Vector3 sailFromGrab = manager.holdHand!.position - manager.transform.position;
        VorCarry.Carry(driver, manager.transform, manager.place!.position + miss - sailFromGrab, frames);
    }
}
