using Brevanollo.Levels;

/// <summary>
/// For each picture: takes the screws of its bars out from the top bar down, peels its tapes off past the middle,
/// then turns it upright (a little counter-clockwise of its rest angle, where it snaps); the wrong move leaves the
/// last picture crooked.
/// </summary>
public sealed class ThaoOcChinhTranhSolution : LevelSolution<ThaoOcChinhTranhScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, straightenLast: true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, straightenLast: false);

    private static void Play(ILevelDriver driver, bool straightenLast)
    {
        var pictures = ThaoOcChinhTranh_Manager.instance!.tranhs;
        for (int p = 0; p < pictures.Count; p++)
        {
            var tranh = pictures[p];
            foreach (var bar in tranh.bars.ToList())
                foreach (var screw in bar.screws) VorScrews.Unscrew(driver, screw);
            driver.Wait(0.6);
            foreach (var tape in tranh.bangDinhs.ToList()) Peel(driver, tape);
            if (p < pictures.Count - 1 || straightenLast) Straighten(driver, tranh, 5f);
        }
        driver.Wait(0.5);
    }

    /// <summary>
    /// Presses the tape by its bottom-right corner, pulls it <paramref name="share"/> of its width to the left and
    /// holds a moment (the curled corner eases after the finger) before letting go.
    /// </summary>
    internal static void Peel(ILevelDriver driver, ThaoOcChinhTranh_BangDinh tape, float share = 1.1f)
    {
        Vector3 c = tape.transform.position;
        Vector2 half = ThaoOcChinhTranhScene.TapeSize / 2f;
        var corner = new Vector3(c.x + half.x * 0.85f, c.y - half.y * 0.7f, 0f);
        driver.Press(corner);
        driver.DragTo(corner + new Vector3(-2f * half.x * share, 0.05f, 0f), 20);
        driver.Wait(0.5);
        driver.Release();
        driver.Wait(0.6);
    }

    /// <summary>Turns the picture with a finger on its edge until it stands at <paramref name="angle"/>, holds a moment and lets go.</summary>
    internal static void Straighten(ILevelDriver driver, ThaoOcChinhTranh_Tranh tranh, float angle)
    {
        Vector3 centre = tranh.transform.position;
        float radius = ThaoOcChinhTranhScene.PictureSize * 0.3f;
        float z = tranh.transform.eulerAngles.z;
        float by = Mathf.DeltaAngle(z, angle);
        // A point of the picture along its own x axis: the finger keeps that direction.
        driver.Press(TurnGestures.PointAt(centre, radius, z));
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(by) / 6f));
        for (int i = 1; i <= steps; i++) driver.DragTo(TurnGestures.PointAt(centre, radius, z + by * i / steps), 2);
        driver.Wait(1);
        driver.Release();
        driver.Wait(0.5);
    }
}
