using Brevanollo.Levels;

/// <summary>
/// Fills the slots from the left: the card that belongs in the next slot is dragged along the hand onto it, the
/// cards it passes each moving up one; the wrong move sorts the first card only.
/// </summary>
public sealed class XepBaiSolution : LevelSolution<XepBaiScene>
{
    public override void Solve(ILevelDriver driver) => Play(driver, XepBaiScene.Cards);

    /// <summary>Only the first card is put in its slot: the hand of the start is more than one move from its order.</summary>
    public override void WrongMove(ILevelDriver driver) => Play(driver, 1);

    private static void Play(ILevelDriver driver, int slots)
    {
        var cards = XepBai_Manager.instance!.card;
        for (int s = 0; s < slots; s++)
        {
            var card = cards[s];
            if (card.lastPlace != s) MoveTo(driver, card, s);
        }
        driver.Wait(0.5);
    }

    /// <summary>Where a press takes the card: its left side.</summary>
    internal static Vector3 Grip(XepBai_Bai card)
    {
        Vector3 p = card.transform.TransformPoint(XepBaiScene.GripLocal);
        return new Vector3(p.x, p.y, 0f);
    }

    /// <summary>Drags the card along the hand until it owns slot <paramref name="slot"/>, and lets go.</summary>
    internal static void MoveTo(ILevelDriver driver, XepBai_Bai card, int slot)
    {
        Vector3 grip = Grip(card);
        float dx = card.place[slot].position.x - card.transform.position.x;
        driver.Press(grip);
        driver.DragTo(grip + new Vector3(dx, 0.4f, 0f), 40);
        driver.Release();
        driver.Wait(0.5);
    }
}
