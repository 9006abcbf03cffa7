using Brevanollo.Engine.Tweening;

/// <summary>
/// The tap-turning games' pieces (cake slices, manhole covers): placed at their solved angle, they start at a
/// random whole number of steps (an absolute angle) and turn one step clockwise at a tap; a piece is right while
/// its Euler angles equal the solved ones (the engine returns set angles exactly).
/// </summary>
public static class VorStepTurn
{
    /// <summary>Turns <paramref name="piece"/> at once to <paramref name="step"/> x a whole number drawn from [0, <paramref name="steps"/>).</summary>
    public static void StartAtRandomStep(Transform piece, float step, int steps)
        => piece.DORotate(new Vector3(0f, 0f, step * Random.Range(0, steps)), 0f);

    /// <summary>Whether <paramref name="piece"/>'s Euler angles equal <paramref name="solved"/> (the vectors' tolerance).</summary>
    public static bool IsAt(Transform piece, Vector3 solved) => piece.eulerAngles == solved;

    /// <summary>How many clockwise steps of <paramref name="step"/> (of <paramref name="steps"/> to a turn) bring <paramref name="piece"/> to <paramref name="solved"/>.</summary>
    public static int StepsToSolved(Transform piece, Vector3 solved, float step, int steps)
        => ((Mathf.RoundToInt((piece.eulerAngles.z - solved.z) / step) % steps) + steps) % steps;

    /// <summary>A turn of <paramref name="degrees"/> clockwise from the present angles over <paramref name="seconds"/>.</summary>
    public static Tweener TurnClockwise(Transform piece, float degrees, float seconds)
    {
        Vector3 e = piece.eulerAngles;
        return piece.DORotate(new Vector3(e.x, e.y, e.z - degrees), seconds);
    }
}
