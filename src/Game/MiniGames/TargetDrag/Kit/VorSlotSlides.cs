using Brevanollo.Levels;

/// <summary>
/// The solutions of the row-ordering games (a piece slid along the row trades with each piece it passes): the
/// slides that sort a row, and the gesture that slides a piece along the row slowly enough to meet every slot.
/// </summary>
public static class VorSlotSlides
{
    /// <summary>The longest step of a slide in one frame: well inside a slot's reach of 0.1 on either side.</summary>
    public const float Step = 0.05f;

    /// <summary>
    /// The slides that sort <paramref name="row"/> (the piece numbers by slot; slot i expects piece i): from the
    /// left, the piece each slot expects is slid there from where it stands, which shifts the pieces between one
    /// slot along. Each slide is (piece, slot); <paramref name="row"/> ends sorted.
    /// </summary>
    public static List<(int Piece, int To)> Plan(List<int> row)
    {
        var slides = new List<(int, int)>();
        for (int t = 0; t < row.Count; t++)
        {
            int at = row.IndexOf(t);
            if (at == t) continue;
            row.RemoveAt(at);
            row.Insert(t, t);
            slides.Add((t, t));
        }
        return slides;
    }

    /// <summary>Presses at <paramref name="from"/>, slides along x to <paramref name="toX"/> in steps of at most <see cref="Step"/>, lets go.</summary>
    public static void Slide(ILevelDriver driver, Vector3 from, float toX, double settle = 0.5)
    {
        int frames = Math.Max(6, (int)MathF.Ceiling(Mathf.Abs(toX - from.x) / Step));
        driver.Carry(new Vector3(from.x, from.y, 0f), new Vector3(toX, from.y, 0f), frames, settle: settle);
    }
}
