using Brevanollo.Levels;

/// <summary>
/// Picks the sponge up and wipes the board row by row, left to right and back, rows closer than the erased square,
/// then lets go. The wrong move wipes only the upper half of the board. The hint picture is taken halfway.
/// </summary>
public sealed class LauBangSolution : LevelSolution<LauBangScene>
{
    public override void Solve(ILevelDriver driver) => Wipe(driver, 1f);

    public override void WrongMove(ILevelDriver driver) => Wipe(driver, 0.5f);

    /// <summary>Wipes the upper <paramref name="share"/> of the board in rows, from the top down.</summary>
    internal static void Wipe(ILevelDriver driver, float share)
    {
        var sponge = Object.FindObjectOfType<GieLau>();
        var bang = Object.FindObjectOfType<Bang>();
        Bounds b = bang.boxCol!.bounds;
        float half = bang.penSize / SceneKit.PixelsPerUnit;
        float step = half * 1.5f;
        float left = b.min.x + half * 0.6f, right = b.max.x - half * 0.6f;
        float top = b.max.y - half * 0.6f, bottom = Mathf.Lerp(b.max.y, b.min.y, share) + half * 0.6f;
        Vector3 at = sponge.transform.position;
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.DragTo(new Vector3(left, top, 0f), 20);
        bool rightwards = true;
        int rows = 0;
        for (float y = top; ; y -= step)
        {
            float row = Math.Max(y, bottom);
            // the solved board shows nothing of the dirt: the hint is the board half wiped, the next row marked
            if (share >= 1f && rows++ == 3) driver.HintMoment(new Vector3(rightwards ? left : right, row, 0f));
            driver.DragTo(new Vector3(rightwards ? left : right, row, 0f), 4);
            driver.DragTo(new Vector3(rightwards ? right : left, row, 0f), 30);
            rightwards = !rightwards;
            if (row <= bottom) break;
        }
        driver.Release();
        driver.Wait(0.5);
    }
}
