/// <summary>
/// The stacking games' solutions (bowls, totem blocks): pieces in one column whose places are their heights in
/// the finished stack are put in order by lifting them above the others one by one and letting them drop.
/// </summary>
public static class VorStackLift
{
    /// <summary>The pieces to lift, in the order of their places, from the lowest place not yet held by its piece.</summary>
    public static List<T> Lifts<T>(IReadOnlyList<T> pieces, Func<T, Transform> place) where T : Component
    {
        var now = pieces.OrderBy(b => b.transform.position.y).ToList();
        var wanted = pieces.OrderBy(b => place(b).position.y).ToList();
        int k = 0;
        while (k < wanted.Count && now[k] == wanted[k]) k++;
        return wanted.Skip(k).ToList();
    }

    /// <summary>
    /// Presses <paramref name="piece"/> <paramref name="grabX"/> right of its centre, slides it straight up until it
    /// clears the others by <paramref name="clearance"/>, lets go and waits <paramref name="settle"/> seconds.
    /// </summary>
    public static void Lift<T>(ILevelDriver driver, T piece, IReadOnlyList<T> pieces, Func<T, float> height,
        float grabX = 0f, float clearance = 0.3f, double settle = 1.5) where T : Component
    {
        float top = pieces.Where(b => b != piece).Max(b => b.transform.position.y + height(b) / 2f);
        Vector3 p = piece.transform.position;
        driver.Carry(new Vector3(p.x + grabX, p.y, 0f), new Vector3(p.x + grabX, top + height(piece) / 2f + clearance, 0f), 20, settle: settle);
    }
}
