/// <summary>Plugs each plug into the socket above it; the wrong move pushes the last plug onto a socket that is
/// already taken.</summary>
public sealed class GhimODienSolution : LevelSolution<GhimODienScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var plugs = Plugs();
        driver.WaitForRatingPromptAndSayLater();
        for (int i = 0; i < plugs.Length; i++) SnapSolutions.Carry(driver, plugs[i].transform, Socket(i));
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var plugs = Plugs();
        driver.WaitForRatingPromptAndSayLater();
        for (int i = 0; i < plugs.Length - 1; i++) SnapSolutions.Carry(driver, plugs[i].transform, Socket(i));
        SnapSolutions.Carry(driver, plugs[^1].transform, Socket(2) + new Vector3(0.15f, -0.1f, 0f));
    }

    private static Vector3 Socket(int i) => GhimODienScene.Sockets[i];

    private static GhimODien_DragObject[] Plugs() => Object.FindObjectOfType<GhimODien_Manager>().dragObjectArray;
}
