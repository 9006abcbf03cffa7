using Brevanollo.Levels;

/// <summary>
/// Files the cards in the order of their numbers: each is lifted over the slot until it locks onto the slot's
/// line, then pushed down to the bottom; the wrong move tries the last two cards the other way round.
/// </summary>
public sealed class XepTheSolution : LevelSolution<XepTheScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, swapLast: false);

    public override void WrongMove(ILevelDriver driver) => Play(driver, swapLast: true);

    private static void Play(ILevelDriver driver, bool swapLast)
    {
        var cards = XepThe_Manager.instance!.listCards.ToList();
        if (swapLast) (cards[^1], cards[^2]) = (cards[^2], cards[^1]);
        foreach (var card in cards)
        {
            File(driver, card, hint: card == cards[0]);
            driver.WaitUntil(() => !card.pushingOut, 3);
        }
        driver.Wait(0.5);
    }

    /// <summary>
    /// Lifts a card over the slot (2.4 above the holder), waits for it to lock, pushes it down and lets go; with
    /// <paramref name="hint"/> the hint picture is taken while it is locked over the slot, the push down next.
    /// </summary>
    internal static void File(ILevelDriver driver, XepThe_Card card, float bottom = 0.2f, bool hint = false)
    {
        Vector3 p = card.transform.position;
        Vector3 holder = card.cardHolder!.position;
        driver.Press(new Vector3(p.x, p.y, 0f));
        driver.DragTo(new Vector3(holder.x, holder.y + 2.4f, 0f), 25);
        driver.Wait(0.3);
        if (hint) driver.HintMoment(new Vector3(holder.x, holder.y + bottom, 0f));
        driver.DragTo(new Vector3(holder.x, holder.y + bottom, 0f), 40);
        driver.Release();
        driver.Wait(0.6);
    }
}
