/// <summary>The shape-turning game's manager: its scene decides when the shapes fit and calls <see cref="Win"/>.</summary>
public class XoayHinhChoKhop : BaseMinigame
{
    /// <summary>Bound in the scene to the event raised when the shapes fit; nothing guards a second call.</summary>
    public void Win() => OnWin();

    /// <summary>Stops the manager's routines and raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();
}
