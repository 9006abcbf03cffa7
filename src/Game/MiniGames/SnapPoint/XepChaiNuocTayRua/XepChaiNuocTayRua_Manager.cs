/// <summary>
/// The two shelves of cleaning bottles: won when every bottle of both shelves stands at its right index; the win
/// turns off every bottle's collider.
/// </summary>
public class XepChaiNuocTayRua_Manager : BaseMinigame
{
    /// <summary>
    /// Null until Awake has run; if a second instance wakes, it takes over the reference.
    /// </summary>
    public static XepChaiNuocTayRua_Manager? Ins;

    public List<XepChaiNuocTayRua_Column> dragList1;
    public List<XepChaiNuocTayRua_PointSnap> posList1;
    public List<XepChaiNuocTayRua_Column> dragList2;
    public List<XepChaiNuocTayRua_PointSnap> posList2;
    /// <summary>
    /// Clear gap between the edges of neighbouring bottles; ArrangeDrag adds half of each width to
    /// it.
    /// </summary>
    public float SPACE = 0.5f;
    public AudioClip? pick;
    public AudioClip? slide;

    public XepChaiNuocTayRua_Manager()
    {
        dragList1 = new List<XepChaiNuocTayRua_Column>();
        posList1 = new List<XepChaiNuocTayRua_PointSnap>();
        dragList2 = new List<XepChaiNuocTayRua_Column>();
        posList2 = new List<XepChaiNuocTayRua_PointSnap>();
    }

    void Awake() => Ins = this;

    public void PlaySound(AudioClip? clip) => SoundManager.Instance.PlayContinue(clip, 1f);

    /// <summary>
    /// More than a query: a true result means the win steps have already run. Only indices are
    /// compared, not positions, so currentIndex must be up to date before the call; an empty shelf
    /// counts as solved.
    /// </summary>
    public bool CheckWinGame()
    {
        foreach (var bottle in dragList1)
            if (bottle.currentIndex != bottle.correctIndex) return false;
        foreach (var bottle in dragList2)
            if (bottle.currentIndex != bottle.correctIndex) return false;
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        foreach (var bottle in dragList1.Concat(dragList2))
        {
            var box = bottle.GetComponent<Collider2D>();
            if (box != null) box.enabled = false;
        }
        OnWin02();
        return true;
    }

    /// <summary>Two bottles of one shelf trade their list entries and their indices.</summary>
    public void Trade(List<XepChaiNuocTayRua_Column> bottles, XepChaiNuocTayRua_Column a, XepChaiNuocTayRua_Column b)
    {
        // Both lookups come before any write, so a failed trade changes nothing. Bottles from
        // different shelves end here too, as one of them gives -1. The transforms are not moved.
        int ia = bottles.IndexOf(a), ib = bottles.IndexOf(b);
        if (ia < 0 || ib < 0)
        {
            Debug.Log("One or both elements do not exist in the list.");
            return;
        }
        (bottles[ia], bottles[ib]) = (b, a);
        (a.currentIndex, b.currentIndex) = (b.currentIndex, a.currentIndex);
    }

    // Authoring tools, run while the scene is built; the suffix 2 is the second shelf.

    public void SwapRandom() => SwapRandom(dragList1, posList1);
    public void SwapRandom2() => SwapRandom(dragList2, posList2);
    public void ArrangeDrag() => ArrangeDrag(dragList1);
    public void ArrangeDrag2() => ArrangeDrag(dragList2);
    public void ArrangePos() => ArrangePos(dragList1, posList1);
    public void ArrangePos2() => ArrangePos(dragList2, posList2);
    public void CurrentDragIndexPos() => CurrentDragIndexPos(dragList1);
    public void CurrentDragIndexPos2() => CurrentDragIndexPos(dragList2);

    private static void SwapRandom(List<XepChaiNuocTayRua_Column> bottles, List<XepChaiNuocTayRua_PointSnap> places)
    {
        // A copy, because each drawn place is removed so that no two bottles share one; the
        // shelf's own list stays whole.
        var left = new List<XepChaiNuocTayRua_PointSnap>(places);
        foreach (var bottle in bottles)
        {
            // The upper bound is exclusive, so k is a valid index while places remain; there must
            // be at least as many places as bottles.
            int k = Random.Range(0, left.Count);
            bottle.transform.position = left[k].initPos;
            left.RemoveAt(k);
        }
    }

    private void ArrangeDrag(List<XepChaiNuocTayRua_Column> bottles)
    {
        // Reorders the shelf's list itself, left to right, but leaves each currentIndex as it was
        // until CurrentDragIndexPos runs.
        bottles.Sort((a, b) => a.transform.position.x.CompareTo(b.transform.position.x));
        // The leftmost bottle is the anchor and stays put; the others take its y.
        for (int i = 1; i < bottles.Count; i++)
        {
            Vector3 prev = bottles[i - 1].transform.position;
            // With SPACE 0.5, widths 1.0 and 0.6 and the previous bottle at -2, x is -2 + 0.5 +
            // 0.8 = -0.7.
            float x = prev.x + SPACE + (bottles[i - 1].sizeX + bottles[i].sizeX) * 0.5f;
            bottles[i].transform.position = new Vector3(x, prev.y, 0f);
        }
    }

    private static void ArrangePos(List<XepChaiNuocTayRua_Column> bottles, List<XepChaiNuocTayRua_PointSnap> places)
    {
        // Pairs by list index and stops at the shorter list. Only the transform moves; initPos,
        // which SwapRandom reads, changes through SetInitPos.
        for (int k = 0; k < places.Count && k < bottles.Count; k++) places[k].transform.position = bottles[k].transform.position;
    }

    private static void CurrentDragIndexPos(List<XepChaiNuocTayRua_Column> bottles)
    {
        // Numbers from 0 in list order, so it matches the shelf from left to right only after
        // ArrangeDrag has sorted the list.
        for (int k = 0; k < bottles.Count; k++) bottles[k].currentIndex = k;
    }
}
