/// <summary>The stone-placing game: won at the release that finds every cell of the board complete.</summary>
public class XepDa : BaseMinigame
{
    public ODa[] ODas = Array.Empty<ODa>();
    public AudioClip? pick;
    public AudioClip? drop;

    public override void CheckWin()
    {
        foreach (var cell in ODas)
        {
            if (cell.CheckDone()) continue;
            Debug.Log(cell.name);
            return;
        }
        OnWin();
    }

    /// <summary>
    /// Authoring command: every stone piece of the board-wiping game in the scene (its class is named
    /// "CucDa2") is turned to a random whole angle from 10 to 139 degrees.
    /// </summary>
    public void Rot()
    {
        foreach (var piece in FindObjectsOfType<ObjectDragable>())
        {
            if (piece.GetType().Name != "CucDa2") continue;
            piece.transform.eulerAngles = new Vector3(0f, 0f, Random.Range(10, 140));
        }
    }
}
