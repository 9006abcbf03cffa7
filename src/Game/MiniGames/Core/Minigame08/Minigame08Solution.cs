/// <summary>Taps each tile as many times as it needs to stand upright; the wrong move leaves one tile a quarter short.</summary>
public sealed class Minigame08Solution : LevelSolution<Minigame08Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        foreach (var tile in Tiles()) Turn(driver, tile, QuartersToUpright(tile));
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var tiles = Tiles();
        for (int i = 0; i < tiles.Count - 1; i++) Turn(driver, tiles[i], QuartersToUpright(tiles[i]));
        var last = tiles[^1];
        Turn(driver, last, QuartersToUpright(last) - 1);
    }

    private static List<MG08RotationItem> Tiles() => Aim.ByName<MG08RotationItem>();

    private static int QuartersToUpright(MG08RotationItem tile)
    {
        int quarters = Mathf.RoundToInt(tile.transform.eulerAngles.z / 90f) % 4;
        return (4 - quarters) % 4;
    }

    private static void Turn(ILevelDriver driver, MG08RotationItem tile, int taps)
    {
        for (int i = 0; i < taps; i++) driver.TapAndWait(tile.transform.position, 0.6);
    }
}
