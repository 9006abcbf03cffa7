/// <summary>
/// Level 80 is a tenth level: answers the rating prompt "Later" first. Then taps the eleven parts off, the lowest
/// first (so that none falls over one still to tap), waits for the transformation and drags each piece over its mounting point, where it locks on; the
/// wrong move drags the last piece away from its point. The hint picture is taken as the first piece is dragged.
/// </summary>
public sealed class LapRobotSolution : LevelSolution<LapRobotScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, true);

    public override void WrongMove(ILevelDriver driver) => Play(driver, false);

    private static void Play(ILevelDriver driver, bool lastToo)
    {
        driver.WaitForRatingPromptAndSayLater();
        var manager = LapRobot_Manager.instance!;
        var parts = manager.piece.Cast<LapRobot_Part>().Append(manager.body!).ToList();
        for (int tries = 0; tries < 40 && parts.Count > 0; tries++)
        {
            // The lowest part that the pointer takes where it is, so that no fallen part lies over the next one.
            var next = parts.OrderBy(p => p.transform.position.y)
                .FirstOrDefault(p => PointerRouting.Pick(SceneKit.ScreenPoint(p.transform.position)) == p.gameObject);
            if (next == null)
            {
                driver.Wait(0.3);
                continue;
            }
            driver.Tap(next.transform.position);
            parts.Remove(next);
            driver.Wait(0.3);
        }
        driver.WaitUntil(() => manager.phase2, 2);
        driver.Wait(3.8);
        var pieces = manager.piece.ToList();
        bool hinted = false;
        for (int tries = 0; tries < 40 && pieces.Count > (lastToo ? 0 : 1); tries++)
        {
            var next = pieces.Select(p => (Piece: p, Grab: GrabPoint(p))).FirstOrDefault(c => c.Grab is not null);
            if (next.Piece == null)
            {
                driver.Wait(0.3);
                continue;
            }
            var piece = next.Piece;
            Vector3 grab = next.Grab!.Value;
            if (!hinted) driver.HintMoment(grab);
            hinted = true;
            Vector3 held = grab - piece.transform.position;
            driver.Press(grab);
            driver.DragTo(piece.place!.position + held, 24);
            // The body bobs: follow the point until a drag step finds the piece near enough.
            for (int i = 0; i < 30 && !piece.isOnRightPlace; i++) driver.DragTo(piece.place.position + held, 1);
            driver.Release();
            driver.Wait(0.3);
            pieces.Remove(piece);
        }
        if (!lastToo && pieces.Count == 1)
        {
            // The last piece is put down beside its point.
            var piece = pieces[0];
            Vector3 grab = GrabPoint(piece) ?? piece.transform.position;
            Vector3 away = (piece.transform.position - piece.place!.position).normalized;
            driver.Carry(grab, grab + away * 0.6f, 24);
        }
        driver.Wait(0.5);
    }

    /// <summary>A point inside the piece where the pointer takes it (its middle, or towards a corner), or none.</summary>
    private static Vector3? GrabPoint(LapRobot_Piece piece)
    {
        Vector3 e = piece.GetComponent<SpriteRenderer>().bounds.extents * 0.6f;
        Vector3 c = piece.transform.position;
        foreach (var at in new[] { c, c + new Vector3(e.x, e.y), c + new Vector3(-e.x, e.y), c + new Vector3(e.x, -e.y), c + new Vector3(-e.x, -e.y) })
        {
            Vector3 p = new(at.x, at.y, 0f);
            if (PointerRouting.Pick(SceneKit.ScreenPoint(p)) == piece.gameObject) return p;
        }
        return null;
    }
}
