using Brevanollo.Levels;

/// <summary>Carries each piece home; the wrong move leaves the last one short of its place.</summary>
public sealed class Minigame01Solution : ILevelSolution
{
    public string SceneName => Minigame01Scene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var piece in Pieces()) Carry(driver, piece, piece.InitPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var pieces = Pieces();
        for (int i = 0; i < pieces.Count - 1; i++) Carry(driver, pieces[i], pieces[i].InitPos);
        var last = pieces[^1];
        Carry(driver, last, last.InitPos + new Vector3(0f, -1.6f, 0f));
    }

    private static List<DrageableObject_01> Pieces()
    {
        var pieces = new List<DrageableObject_01>(Object.FindObjectsOfType<DrageableObject_01>());
        pieces.Sort((a, b) => string.CompareOrdinal(a.name, b.name));
        return pieces;
    }

    private static void Carry(ILevelDriver driver, DrageableObject_01 piece, Vector3 to)
    {
        driver.Press(piece.transform.position);
        driver.DragTo(to, 20);
        driver.Release();
        driver.Wait(0.5);
    }
}
