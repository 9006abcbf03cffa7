/// <summary>Plugs each cable into the socket of its colour, taps every screw in, then taps the cover shut and waits
/// for the screen; the wrong move swaps two cables and taps the cover, which stays open.</summary>
public sealed class SuaMayChoiGameSolution : LevelSolution<SuaMayChoiGameScene>
{
    public override void Solve(ILevelDriver driver)
    {
        Repair(driver, swap: false);
        driver.TapAndWait(Cover().transform.position, 6.5);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Repair(driver, swap: true);
        driver.TapAndWait(Cover().transform.position, 7);
    }

    /// <summary>Every plug into its socket (the first two into each other's when <paramref name="swap"/>), then every
    /// screw tapped and 2 s for it to go in.</summary>
    internal static void Repair(ILevelDriver driver, bool swap)
    {
        var manager = Object.FindObjectOfType<SuaMayChoiGame_Manager>();
        driver.Wait(0.2);
        var plugs = manager.objectBaseArray.OfType<SuaMayChoiGame_DragObject>().ToArray();
        for (int i = 0; i < plugs.Length; i++)
        {
            var plug = plugs[i];
            int socket = swap && i < 2 ? plugs[1 - i].correctIndexSnapPoint : plug.correctIndexSnapPoint;
            SnapSolutions.Carry(driver, plug.transform, plug.PointSnapArray[socket].transform.position);
        }
        foreach (var screw in manager.objectBaseArray.OfType<SuaMayChoiGame_OcObject>()) driver.TapAndWait(screw.transform.position, 0.1);
        driver.Wait(2.1);
    }

    private static SuaMayChoiGame_Nap Cover() => Object.FindObjectOfType<SuaMayChoiGame_Nap>();
}
