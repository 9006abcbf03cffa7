/// <summary>
/// The bean-sorting manager: every 2 s it looks into both bowls; when the red bowl holds exactly its red beans and
/// nothing else, and the green bowl likewise, the level is won at once.
/// </summary>
public class PhanLoaiDauController : BaseMinigame
{
    /// <summary>Room of the bowl query: it never returns more colliders than this.</summary>
    public const int Room = 10;

    public BoxCollider2D? CheckRedBox;
    public BoxCollider2D? CheckGreenBox;
    public int numberRed;
    public int numberGreen;
    public LayerMask LayerMaskToCheck;

    [NonSerialized] readonly Collider2D[] m_Found = new Collider2D[Room];

    void Start()
    {
        StartCoroutine(CheckEvery(2f, CheckWin));
    }

    /// <summary>Whether the box holds exactly <paramref name="number"/> beans (at most <see cref="Room"/> are seen), all tagged <paramref name="rightTag"/>.</summary>
    public bool BoxCheck(BoxCollider2D? box, int number, string rightTag)
    {
        if (box == null) return false;
        var filter = new ContactFilter2D { useTriggers = false };
        filter.SetLayerMask(LayerMaskToCheck);
        int count = box.OverlapCollider(filter, m_Found);
        if (count != number) return false;
        for (int i = 0; i < number; i++)
            if (!m_Found[i].CompareTag(rightTag)) return false;
        return true;
    }

    public bool IsWin() => BoxCheck(CheckRedBox, numberRed, "target02") && BoxCheck(CheckGreenBox, numberGreen, "target01");

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once and ends the checks.</summary>
    public override void OnWin()
    {
        EventHandler.ExecuteEvent(EventID.m_win_game);
        StopAllCoroutines();
    }
}
