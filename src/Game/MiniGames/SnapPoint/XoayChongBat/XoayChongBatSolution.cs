using Brevanollo.Levels;

/// <summary>
/// From the second bowl up, drags each bowl until its star stands over the bottom bowl's star (the bowls above go
/// with it, the ones below stay); the wrong move leaves the top bowl's star half a unit off. Level 140 is a tenth
/// level: both answer the rating prompt "Later" first.
/// </summary>
public sealed class XoayChongBatSolution : LevelSolution<XoayChongBatScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, miss: 0f);

    public override void WrongMove(ILevelDriver driver) => Play(driver, miss: 0.5f);

    private static void Play(ILevelDriver driver, float miss)
    {
        driver.WaitForRatingPromptAndSayLater();
        var m = XoayChongBat_Manager.Ins!;
        for (int k = 1; k < m.bats.Length; k++) Turn(driver, m, k, k == m.bats.Length - 1 ? miss : 0f);
        driver.Wait(0.5);
    }

    /// <summary>The scroll that brings bowl <paramref name="k"/>'s nearer star over the reference star, plus <paramref name="off"/>.</summary>
    internal static float Needed(XoayChongBat_Manager m, int k, float off = 0f)
    {
        float d = m.nut1s[0].position.x + off - m.nut1s[k].position.x;
        float w = XoayChongBatScene.TileWidth;
        d -= Mathf.Round(d / w) * w;
        return d;
    }

    /// <summary>Presses bowl <paramref name="k"/> and drags sideways, correcting until the star is within 0.02 of its aim.</summary>
    internal static void Turn(ILevelDriver driver, XoayChongBat_Manager m, int k, float off = 0f)
    {
        var box = m.bats[k].GetComponent<BoxCollider2D>()!;
        Vector3 p = m.bats[k].transform.position + (Vector3)box.offset;
        // Pressed near the far end, so the finger has the bowl's width to travel.
        p.x -= Mathf.Sign(Needed(m, k, off)) * 1.5f;
        p.z = 0f;
        driver.Press(p);
        // A first guess of the band's scroll per unit of finger motion (screen pixels x speed x frame time),
        // then the scroll each move really made.
        float perUnit = Screen.height / 10f * m.bats[k].speed / 60f;
        for (int i = 0; i < 6; i++)
        {
            float d = Needed(m, k, off);
            if (Mathf.Abs(d) < 0.02f) break;
            float move = d / perUnit;
            float mark = m.nut1s[k].position.x;
            p.x += move;
            driver.DragTo(p, 30);
            float made = m.nut1s[k].position.x - mark;
            if (Mathf.Abs(made) > 0.01f && Mathf.Abs(made) < XoayChongBatScene.TileWidth / 2f) perUnit = made / move;
        }
        driver.Release();
        driver.Wait(0.2);
    }
}
