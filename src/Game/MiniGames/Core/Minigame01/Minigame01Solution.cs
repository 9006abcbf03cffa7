/// <summary>Carries each piece home; the wrong move leaves the last one short of its place.</summary>
public sealed class Minigame01Solution : LevelSolution<Minigame01Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var piece in Aim.ByName<DrageableObject_01>()) driver.Carry(piece.transform.position, piece.InitPos);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var pieces = Aim.ByName<DrageableObject_01>();
        for (int i = 0; i < pieces.Count - 1; i++) driver.Carry(pieces[i].transform.position, pieces[i].InitPos);
        var last = pieces[^1];
        driver.Carry(last.transform.position, last.InitPos + new Vector3(0f, -1.6f, 0f));
    }
}
