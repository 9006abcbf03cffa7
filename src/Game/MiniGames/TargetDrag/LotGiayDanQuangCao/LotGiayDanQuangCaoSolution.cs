/// <summary>
/// Tears each poster off with one long swipe towards the middle of the wall, the top one first, and lets it fall;
/// the wrong move only lifts the eighth poster's corner, so one poster too few is gone.
/// </summary>
public sealed class LotGiayDanQuangCaoSolution : LevelSolution<LotGiayDanQuangCaoScene>
{
    /// <summary>A swipe this long tears a poster off at once.</summary>
    internal const float TearSwipe = 2.4f;

    public override void Solve(ILevelDriver driver) => Play(driver, TearSwipe);

    public override void WrongMove(ILevelDriver driver) => Play(driver, 0.7f);

    private static void Play(ILevelDriver driver, float lastSwipe)
    {
        driver.Wait(0.3);
        var manager = LotGiayDanQuangCao_Manager.instance!;
        var left = manager.posters.ToList();
        for (int n = 0; n < LotGiayDanQuangCao_Manager.PostersToWin; n++)
        {
            var (poster, grab) = Free(left);
            left.Remove(poster);
            if (n == 0) driver.HintMoment(grab);
            Swipe(driver, grab, n == LotGiayDanQuangCao_Manager.PostersToWin - 1 ? lastSwipe : TearSwipe);
            driver.WaitUntil(() => poster == null, 4);
        }
    }

    /// <summary>Presses at <paramref name="grab"/> and swipes <paramref name="length"/> towards the middle, then a little down.</summary>
    internal static void Swipe(ILevelDriver driver, Vector3 grab, float length)
    {
        float side = grab.x > 0f ? -1f : 1f;
        driver.Press(grab);
        driver.DragTo(grab + new Vector3(side * length, 0f, 0f), 16);
        driver.DragTo(grab + new Vector3(side * length, -0.3f, 0f), 4);
        driver.Release();
    }

    /// <summary>A poster with a point that the pointer takes as that poster (no other lies over it there), with that point.</summary>
    internal static (LotGiayDanQuangCao_Poster Poster, Vector3 Grab) Free(IReadOnlyList<LotGiayDanQuangCao_Poster> posters)
    {
        foreach (var poster in posters.OrderByDescending(p => p.GetComponent<SpriteRenderer>().sortingOrder))
        {
            Vector3 c = poster.transform.position;
            for (float dy = 0.5f; dy >= -0.5f; dy -= 0.25f)
                for (float dx = -0.4f; dx <= 0.4f; dx += 0.2f)
                {
                    var at = new Vector3(c.x + dx, c.y + dy, 0f);
                    if (PointerRouting.Pick(SceneKit.ScreenPoint(at)) == poster.gameObject) return (poster, at);
                }
        }
        return (posters[0], posters[0].transform.position);
    }
}
