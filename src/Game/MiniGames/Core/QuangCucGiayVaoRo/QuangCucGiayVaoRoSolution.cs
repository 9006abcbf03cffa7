using Brevanollo.Levels;

/// <summary>
/// Throws the ball into each bin in turn: presses the ball, holds still a moment, then flicks 400 pixels in one
/// frame along the direction whose flight (from where the eased follow leaves the ball, at the throw's speed,
/// under gravity) comes down through the bin's mouth; a miss is measured where it crossed the mouth's height and
/// the next try corrects the direction. The wrong move scores three bins and throws the last ball wide.
/// </summary>
public sealed class QuangCucGiayVaoRoSolution : LevelSolution<QuangCucGiayVaoRoScene>
{
    /// <summary>The flick, in reference pixels: long enough (over 350) for a steep throw to shrink the ball.</summary>
    internal const float FlickPixels = 400f;

    public override void Solve(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<QuangCucGiayVaoRo>();
        for (int bin = 0; bin < QuangCucGiayVaoRoScene.BinX.Length; bin++)
        {
            // scored bins disappear: the hint is taken with one bin used up, the ball to flick marked
            if (bin == 1)
            {
                WaitReady(driver, manager);
                Vector3 ball = manager.BallTrans!.position;
                driver.HintMoment(new Vector3(ball.x, ball.y, 0f));
            }
            Score(driver, manager, bin);
        }
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var manager = Object.FindObjectOfType<QuangCucGiayVaoRo>();
        for (int bin = 0; bin < 3; bin++) Score(driver, manager, bin);
        WaitReady(driver, manager);
        Flick(driver, manager, 60f);
        driver.Wait(3.5);
    }

    /// <summary>Throws at bin <paramref name="bin"/> until it is scored (a few tries at most).</summary>
    internal static void Score(ILevelDriver driver, QuangCucGiayVaoRo manager, int bin)
    {
        float x = QuangCucGiayVaoRoScene.BinX[bin];
        float aim = x;
        for (int attempt = 0; attempt < 5; attempt++)
        {
            WaitReady(driver, manager);
            int scored = manager.Currenttarget;
            float angle = AngleFor(manager, aim);
            float crossed = Throw(driver, manager, angle);
            if (manager.Currenttarget > scored) return;
            if (!float.IsNaN(crossed)) aim += x - crossed;
        }
    }

    /// <summary>Runs frames until the ball is back and may be dragged.</summary>
    internal static void WaitReady(ILevelDriver driver, QuangCucGiayVaoRo manager)
        => driver.WaitUntil(() => manager.Ball!.CanDrag && manager.Ball.rb!.bodyType == RigidbodyType2D.Kinematic, 5);

    /// <summary>Flicks at <paramref name="angle"/> degrees from straight up (positive to the right).</summary>
    internal static void Flick(ILevelDriver driver, QuangCucGiayVaoRo manager, float angle)
    {
        Vector3 ball = manager.BallTrans!.position;
        var from = new Vector3(ball.x, ball.y, 0f);
        driver.Press(from);
        driver.Wait(0.12);
        driver.DragTo(from + Direction(angle) * (FlickPixels / SceneKit.ScreenPixelsPerUnit()), 1);
    }

    /// <summary>Throws and follows the ball; returns the x where it came down through the bins' mouth height (NaN when it did not).</summary>
    internal static float Throw(ILevelDriver driver, QuangCucGiayVaoRo manager, float angle)
    {
        Flick(driver, manager, angle);
        float mouth = MouthY;
        float crossed = float.NaN;
        int scored = manager.Currenttarget;
        var ball = manager.BallTrans!;
        float lastY = ball.position.y;
        for (int i = 0; i < 200 && float.IsNaN(crossed) && manager.Currenttarget == scored && !manager.Ball!.CanDrag; i++)
        {
            driver.Wait(1.0 / 60.0);
            float y = ball.position.y;
            if (lastY >= mouth && y < mouth) crossed = ball.position.x;
            lastY = y;
        }
        driver.Release();
        driver.WaitUntil(() => manager.Currenttarget > scored || manager.Ball!.CanDrag, 4);
        return crossed;
    }

    internal static float MouthY => QuangCucGiayVaoRoScene.BinY + QuangCucGiayVaoRoScene.BinSize / 2f * 0.82f;

    internal static Vector3 Direction(float angle)
    {
        float r = angle * Mathf.Deg2Rad;
        return new Vector3(MathF.Sin(r), MathF.Cos(r), 0f);
    }

    /// <summary>
    /// The flick angle whose flight comes down through the mouth height at <paramref name="x"/>: the throw starts
    /// where the follow leaves the ball in the flick's frame, at the impulse over the ball's mass, under gravity.
    /// </summary>
    internal static float AngleFor(QuangCucGiayVaoRo manager, float x)
    {
        var ball = manager.Ball!;
        float speed = ball.ForceBall / ball.rb!.mass;
        float g = -Physics2D.gravity.y * ball.rb.gravityScale;
        float follow = Mathf.Clamp(35f / 60f, 0f, 1f);
        Vector3 start = manager.BallTrans!.position;
        float reach = FlickPixels / SceneKit.ScreenPixelsPerUnit();
        float Cross(float angle)
        {
            Vector3 d = Direction(angle);
            float x0 = start.x + d.x * reach * follow, y0 = start.y + d.y * reach * follow;
            float vx = d.x * speed, vy = d.y * speed;
            float disc = vy * vy - 2f * g * (MouthY - y0);
            if (disc < 0f) return float.NaN;
            float t = (vy + MathF.Sqrt(disc)) / g;
            return x0 + vx * t;
        }
        float lo = -40f, hi = 40f;
        for (int i = 0; i < 40; i++)
        {
            float mid = (lo + hi) / 2f;
            if (Cross(mid) < x) lo = mid;
            else hi = mid;
        }
        return (lo + hi) / 2f;
    }
}
