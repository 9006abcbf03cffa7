/// <summary>
/// Carries the painting so that its ring ends on the nail; the wrong move hangs it a little to the side, close
/// enough for the glow but off the nail.
/// </summary>
public sealed class BucHinhNgheThuatSolution : LevelSolution<BucHinhNgheThuatScene>
{
    public override void Solve(ILevelDriver driver) => Hang(driver, Vector3.zero);

    public override void WrongMove(ILevelDriver driver) => Hang(driver, new Vector3(0.3f, 0f, 0f));

    /// <summary>Presses the painting's centre and drags until its ring is <paramref name="miss"/> from the nail.</summary>
    private static void Hang(ILevelDriver driver, Vector3 miss)
    {
        var manager = Object.FindObjectOfType<BucHinhNgheThuat_Manager>();
        Vector3 ringFromCentre = manager.holdHand!.position - manager.transform.position;
        VorCarry.Carry(driver, manager.transform, manager.place!.position + miss - ringFromCentre, 40);
    }
}
