using Brevanollo.Engine.Services;
using Brevanollo.Levels;

/// <summary>
/// Fits each bone onto the skeleton; the wrong move drops the skull beside its place. Level 30 is a tenth level,
/// so the shell's rating prompt opens 3 s in: both first wait for it and answer "Later".
/// </summary>
public sealed class GanXuongKhungLong_2Solution : ILevelSolution
{
    /// <summary>The "Later" button of the rating prompt, in reference-screen pixels.</summary>
    private static readonly Vector2 LaterButton = new(540f + 190f, 960f - 120f);

    public string SceneName => GanXuongKhungLong_2Scene.Name;

    public void Solve(ILevelDriver driver)
    {
        AnswerRatingPrompt(driver);
        foreach (var bone in LapGuongVoSolution.TopFirst()) XepBanDoAnSolution.Carry(driver, bone, bone.rightPos);
    }

    public void WrongMove(ILevelDriver driver)
    {
        AnswerRatingPrompt(driver);
        var bones = LapGuongVoSolution.TopFirst();
        foreach (var bone in bones)
            XepBanDoAnSolution.Carry(driver, bone, bone.name == "Bone_0" ? bone.rightPos + new Vector2(0.9f, 0f) : bone.rightPos);
    }

    private static void AnswerRatingPrompt(ILevelDriver driver)
    {
        if (!driver.WaitUntil(() => RatePrompt.IsOpen, 4)) return;
        driver.Wait(0.2);
        driver.TapScreen(LaterButton);
        driver.WaitUntil(() => !RatePrompt.IsOpen, 2);
        driver.Wait(0.2);
    }
}
