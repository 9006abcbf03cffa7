/// <summary>Puts each loose gift onto a free spot; the wrong move drops the last one onto the present's spot.</summary>
public sealed class XepHopSinhNhatSolution : LevelSolution<XepHopSinhNhatScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var gifts = Gifts();
        driver.Wait(0.2);
        for (int i = 1; i < gifts.Length; i++) SnapSolutions.Carry(driver, gifts[i].transform, XepHopSinhNhatScene.Spots[i]);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var gifts = Gifts();
        driver.Wait(0.2);
        for (int i = 1; i < gifts.Length - 1; i++) SnapSolutions.Carry(driver, gifts[i].transform, XepHopSinhNhatScene.Spots[i]);
        SnapSolutions.Carry(driver, gifts[^1].transform, XepHopSinhNhatScene.Spots[0] + new Vector3(0.25f, -0.15f, 0f));
    }

    private static XepHopSinhNhat_DragObject[] Gifts() => Object.FindObjectOfType<XepHopSinhNhat_Manager>().dragObjectArray;
}
