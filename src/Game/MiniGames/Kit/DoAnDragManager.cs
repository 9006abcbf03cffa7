/// <summary>
/// The manager of a game of food pieces (<see cref="DoAnDrag"/>): won through the base's win when every listed
/// piece lies in its place. The food table and the mirror derive from it; the skeleton scene carries it as it is.
/// </summary>
public class DoAnDragManager : BaseMinigame
{
    public DoAnDrag[] drags = Array.Empty<DoAnDrag>();
    public float randomX;
    public float randomY;
    public float randomRot;

    public override bool IsHaveHint() => true;

    public override void CheckWin()
    {
        if (!Pieces.AllDone(drags, d => d.IsDone)) return;
        Debug.Log("Win");
        OnWin();
    }

    /// <summary>Editor command: scatters the pieces over the random area, each keeping its z.</summary>
    public void RanPos()
    {
        foreach (var drag in drags)
        {
            float x = Random.Range(-randomX, randomX);
            float y = Random.Range(-randomY, randomY);
            drag.transform.position = new Vector3(x, y, drag.transform.position.z);
        }
    }

    /// <summary>Editor command: tilts every piece by up to the largest tilt either way.</summary>
    public void RanRot()
    {
        foreach (var drag in drags)
            drag.transform.rotation = Quaternion.Euler(0f, 0f, Random.Range(-randomRot, randomRot));
    }
}
