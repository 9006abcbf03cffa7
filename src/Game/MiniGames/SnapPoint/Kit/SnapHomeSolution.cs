namespace Brevanollo.Levels;

/// <summary>
/// The solution of a snap-point game whose pieces each have a home point: after the start (the fly-out), every
/// piece is carried onto its home in the order of the manager's list; the wrong move drops the last one beside it.
/// A game's solution derives from it under its own name and says what differs.
/// </summary>
public abstract class SnapHomeSolution<TScene, TDrag, TPoint, TManager> : LevelSolution<TScene>
    where TScene : LevelScene<TScene>
    where TDrag : SnapDragCore<TDrag, TPoint, TManager>
    where TPoint : SnapPoint
    where TManager : SnapManagerCore<TDrag, TPoint, TManager>
{
    /// <summary>Where the wrong move drops the last piece, from its home: out of reach.</summary>
    protected virtual Vector3 WrongOffset => new(0f, -0.7f, 0f);

    /// <summary>Frames of each carry's drag.</summary>
    protected virtual int CarryFrames => 20;

    /// <summary>The pieces to carry, in order: the manager's list.</summary>
    protected virtual IEnumerable<TDrag> Pieces(TManager manager) => manager.dragObjectArray;

    /// <summary>Before the first carry: the 1 s flight of the pieces.</summary>
    protected virtual void Begin(ILevelDriver driver) => driver.Wait(1.1);

    /// <summary>After the last carry (a step that wins after the pieces are in).</summary>
    protected virtual void Finish(ILevelDriver driver)
    {
    }

    public override void Solve(ILevelDriver driver)
    {
        Begin(driver);
        foreach (var piece in Pieces(Object.FindObjectOfType<TManager>()).ToArray()) SnapSolutions.CarryHome(driver, piece, frames: CarryFrames);
        Finish(driver);
    }

    public override void WrongMove(ILevelDriver driver)
    {
        Begin(driver);
        var pieces = Pieces(Object.FindObjectOfType<TManager>()).ToArray();
        for (int i = 0; i < pieces.Length - 1; i++) SnapSolutions.CarryHome(driver, pieces[i], frames: CarryFrames);
        SnapSolutions.CarryHome(driver, pieces[^1], WrongOffset, CarryFrames);
        Finish(driver);
    }
}
