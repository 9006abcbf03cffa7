using Brevanollo.Levels;

/// <summary>Carries each food onto its plate; the wrong move drops the last one just beside its plate.</summary>
public sealed class XepBanDoAnSolution : ILevelSolution
{
    public string SceneName => XepBanDoAnScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var drag in Drags()) Carry(driver, drag, drag.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var drags = Drags();
        for (int i = 0; i < drags.Length - 1; i++) Carry(driver, drags[i], drags[i].rightPos);
        var last = drags[^1];
        Carry(driver, last, last.rightPos + new Vector2(last.distCheck + 0.25f, 0f));
    }

    private static DoAnDrag[] Drags() => Object.FindObjectOfType<XepBanDoAn>().drags;

    /// <summary>Presses the piece where it lies and drags it so that it ends on <paramref name="to"/>.</summary>
    internal static void Carry(ILevelDriver driver, ObjectDragable piece, Vector2 to)
    {
        Vector3 grab = piece.transform.position;
        driver.Press(new Vector3(grab.x, grab.y, 0f));
        driver.DragTo(new Vector3(to.x, to.y, 0f), 20);
        driver.Release();
        driver.Wait(0.7);
    }
}
