using Brevanollo.Levels;

/// <summary>
/// Scrubs each stain with the brush's head, in and out until it is gone. The wrong move scrubs every stain but
/// holds the brush still on the last one, which counts a single touch.
/// </summary>
public sealed class DanhRangSolution : LevelSolution<DanhRangScene>
{
    public override void Solve(ILevelDriver driver)
    {
        var pieces = DanhRang_DirtyPieceManager.Ins!.dirtyPieces;
        driver.HintMoment(At(pieces[0].transform));
        Brush(driver, pieces);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        var pieces = DanhRang_DirtyPieceManager.Ins!.dirtyPieces;
        Brush(driver, pieces.Take(pieces.Length - 1).ToArray(), release: false);
        driver.DragTo(PointerFor(At(pieces[^1].transform)), 15);
        driver.Wait(2);
        driver.Release();
        driver.Wait(1.5);
    }

    internal static DanhRang_ToolBrush Tool() => Object.FindObjectOfType<DanhRang_ToolBrush>();

    internal static Vector3 At(Transform t) => new(t.position.x, t.position.y, 0f);

    /// <summary>The pointer that puts the brush's head on <paramref name="target"/>: the brush is taken by its head.</summary>
    internal static Vector3 PointerFor(Vector3 target) => target;

    /// <summary>Presses the brush and scrubs each stain, moving the head onto it and out sideways until it is gone.</summary>
    internal static void Brush(ILevelDriver driver, IReadOnlyList<DanhRang_DirtyPiece> pieces, bool release = true)
    {
        driver.Press(DanhRangScene.Head(Tool().transform));
        foreach (var piece in pieces)
        {
            Vector3 on = At(piece.transform);
            Vector3 off = on + new Vector3(on.x < 0f ? -0.9f : 0.9f, 0f, 0f);
            for (int i = 0; i < 12 && !piece.IsRemove; i++)
            {
                driver.DragTo(PointerFor(on), 6);
                driver.DragTo(PointerFor(off), 6);
            }
        }
        if (!release) return;
        driver.Release();
        driver.Wait(0.3);
    }
}
