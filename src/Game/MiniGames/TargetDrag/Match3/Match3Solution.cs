/// <summary>
/// Seven times: the three items of one picture, each tapped where the pointer takes it, then the second's wait
/// for the tray's check. The wrong move first fills the tray with two of one picture and another one (they fall
/// back), then makes six triples only.
/// </summary>
public sealed class Match3Solution : LevelSolution<Match3Scene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, true);

    private static void Play(ILevelDriver driver, bool wrong)
    {
        driver.Wait(1.5);
        for (int round = 0; round < Match3_Manager.TriplesToWin; round++)
        {
            bool mismatch = wrong && round == 0;
            var loose = Loose();
            var picture = loose.GroupBy(Picture).OrderByDescending(g => g.Count()).First().Key;
            var three = loose.Where(i => Picture(i) == picture).Take(3).ToList();
            if (mismatch) three[2] = loose.First(i => Picture(i) != picture);
            if (round == 0) driver.HintMoment(three[0].transform.position);
            foreach (var item in three) Tap(driver, item);
            driver.Wait(mismatch ? 4.0 : 1.6);
        }
        driver.Wait(0.5);
    }

    /// <summary>The items on the heap (not in the tray), settled.</summary>
    internal static List<Match3_Item> Loose()
        => Object.FindObjectsOfType<Match3_Item>().Where(i => !Match3_Manager.instance!.InTray(i)).ToList();

    internal static Sprite Picture(Match3_Item item) => item.GetComponent<SpriteRenderer>().sprite!;

    /// <summary>Taps <paramref name="item"/> at a point where the pointer takes it and waits for its flight to the tray.</summary>
    internal static void Tap(ILevelDriver driver, Match3_Item item)
    {
        Vector3 at = item.transform.position;
        foreach (var d in new[] { Vector3.zero, new Vector3(0.12f, 0f, 0f), new Vector3(-0.12f, 0f, 0f), new Vector3(0f, 0.12f, 0f), new Vector3(0f, -0.12f, 0f) })
            if (PointerRouting.Pick(SceneKit.ScreenPoint(at + d)) == item.gameObject)
            {
                at += d;
                break;
            }
        driver.Press(new Vector3(at.x, at.y, 0f));
        driver.Release();
        driver.Wait(0.6);
    }
}
