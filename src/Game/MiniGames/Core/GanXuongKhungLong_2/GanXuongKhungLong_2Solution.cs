/// <summary>
/// Fits each bone onto the skeleton; the wrong move drops the skull beside its place. Level 30 is a tenth level,
/// so the shell's rating prompt opens 3 s in: both first wait for it and answer "Later".
/// </summary>
public sealed class GanXuongKhungLong_2Solution : LevelSolution<GanXuongKhungLong_2Scene>
{
    public override void Solve(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        foreach (var bone in Bones()) driver.Carry(bone, bone.rightPos);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        driver.WaitForRatingPromptAndSayLater();
        foreach (var bone in Bones())
            driver.Carry(bone, bone.name == "Bone_0" ? bone.rightPos + new Vector2(0.9f, 0f) : bone.rightPos);
    }

    /// <summary>The listed bones, nearest the camera first.</summary>
    private static List<DoAnDrag> Bones() => Aim.TopFirst(Object.FindObjectOfType<DoAnDragManager>().drags);
}
