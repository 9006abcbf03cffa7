using Brevanollo.Levels;

/// <summary>
/// Takes each key to the slot of its padlock, lets its tip touch the hole, then pushes it in to the far end. The
/// wrong move pushes every key home into the next padlock's slot.
/// </summary>
public sealed class MoOKhoaSolution : LevelSolution<MoOKhoaScene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var (name, _, padlock, _) in MoOKhoaScene.Sets) Insert(driver, KeyNamed(name), padlock);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var sets = MoOKhoaScene.Sets;
        for (int i = 0; i < sets.Length; i++) Insert(driver, KeyNamed(sets[i].Name), sets[(i + 1) % sets.Length].Lock);
    }

    internal static Key KeyNamed(string name) => Object.FindObjectsOfType<Key>().First(k => k.name == name);

    /// <summary>The key's tip to the mouth of the padlock's slot, then pushed in past the far end, and let go.</summary>
    internal static void Insert(ILevelDriver driver, Key key, Vector3 padlock)
    {
        Vector3 hole = MoOKhoaScene.HoleOf(padlock);
        Vector3 at = key.transform.position;
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.DragTo(hole + new Vector3(MoOKhoaScene.KeyLength / 2f + 0.15f, 0.05f, 0f), 24);
        driver.Wait(0.1);
        driver.DragTo(hole - new Vector3(MoOKhoaScene.BladeEnd + 0.3f, 0f, 0f), 20);
        driver.Release();
        driver.Wait(0.4);
    }
}
