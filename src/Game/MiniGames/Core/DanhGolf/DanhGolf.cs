/// <summary>The mini-golf: the ball sinks itself; the win is raised at once when it calls.</summary>
public class DanhGolf : BaseMinigame
{
    /// <summary>Raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();

    public void Win() => OnWin();
}
