using System.Collections;

/// <summary>
/// The harvest: every 5 s the manager looks into the basket; when it holds the right fruit and every counted
/// leaf has been torn off, "win_game" is raised at once.
/// </summary>
public class ThuHoachTraiCayController : BaseMinigame
{
    public BoxCollider2D? CheckBox;
    public int numberDau;
    public int numberLeafTarget;
    public int CurrentNumberLeaf;
    public LayerMask LayerMaskToCheck;

    void Start()
    {
        StartCoroutine(CheckRoutine());
    }

    IEnumerator CheckRoutine()
    {
        var wait = new WaitForSeconds(5f);
        while (true)
        {
            yield return wait;
            CheckWin();
        }
    }

    /// <summary>
    /// True when the box's overlap query, in room for <paramref name="number"/> colliders, returns exactly that many,
    /// all tagged <paramref name="rightTag"/>, and every counted leaf is torn off.
    /// </summary>
    public bool BoxCheck(BoxCollider2D box, int number, string rightTag)
    {
        var filter = new ContactFilter2D();
        filter.SetLayerMask(LayerMaskToCheck);
        var results = new Collider2D[number];
        int count = box.OverlapCollider(filter, results);
        if (count != number) return false;
        for (int i = 0; i < count; i++)
            if (!results[i].CompareTag(rightTag)) return false;
        return CurrentNumberLeaf == numberLeafTarget;
    }

    public bool IsWin() => BoxCheck(CheckBox!, numberDau, "target01");

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Stops the check and raises "win_game" at once.</summary>
    public override void OnWin()
    {
        StopAllCoroutines();
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
