using Brevanollo.Levels;

/// <summary>Tilts every blade onto its place by a sideways drag over it; the wrong move leaves the last blade 4 degrees off.</summary>
public sealed class XoayQuatSolution : LevelSolution<XoayQuatScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, 0f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 4f);

    private static void Play(ILevelDriver driver, float miss)
    {
        driver.Wait(0.2);
        var pieces = XoayQuat_Manager.Ins!.pieces;
        for (int i = 0; i < pieces.Length; i++) Tilt(driver, pieces[i], pieces[i].AngleToCorrect + (i == pieces.Length - 1 ? miss : 0f));
        driver.Wait(1.5);
    }

    /// <summary>Presses the blade where its collider is and moves sideways until its tilt is <paramref name="angle"/>.</summary>
    internal static void Tilt(ILevelDriver driver, XoayQuat_Piece piece, float angle)
    {
        var circle = piece.GetComponent<CircleCollider2D>()!;
        Vector3 p = piece.transform.TransformPoint(circle.offset);
        p.z = 0f;
        float turn = angle - XoayQuat_Piece.Signed(piece.transform.eulerAngles.z);
        // Moving right turns clockwise, 0.1 degree a screen pixel, 192 pixels a unit.
        float dx = -turn / XoayQuat_Manager.Ins!.rotateSpeedMultiplier / (Screen.height / 10f);
        driver.Press(p);
        driver.DragTo(p + new Vector3(dx, 0f, 0f), 20);
        driver.Release();
        driver.Wait(0.2);
    }
}
