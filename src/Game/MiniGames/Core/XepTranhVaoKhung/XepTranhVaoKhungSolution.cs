using Brevanollo.Levels;

/// <summary>Hangs each picture in its frame; the wrong move tries the square cat in the wide frame.</summary>
public sealed class XepTranhVaoKhungSolution : ILevelSolution
{
    public string SceneName => XepTranhVaoKhungScene.Name;

    public void Solve(ILevelDriver driver)
    {
        foreach (var picture in Pictures()) Hang(driver, picture, picture.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        var pictures = Pictures();
        Hang(driver, pictures[0], pictures[0].rightPos);
        Hang(driver, pictures[2], pictures[1].rightPos);
        Hang(driver, pictures[1], pictures[2].rightPos);
    }

    internal static Tranh_Dragable[] Pictures() => Object.FindObjectOfType<XepTranhVaoKhung>().drags;

    /// <summary>Pressed where it lies, dragged so that it ends on the point, let go; then time for the slide.</summary>
    internal static void Hang(ILevelDriver driver, Tranh_Dragable picture, Vector2 to)
    {
        Vector3 at = picture.transform.position;
        driver.Carry(new Vector3(at.x, at.y, 0f), new Vector3(to.x, to.y, 0f), settle: 0.7);
    }
}
