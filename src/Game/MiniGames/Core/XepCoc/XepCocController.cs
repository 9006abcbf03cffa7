/// <summary>
/// The cup-stacking game: cups become available one at a time, and every 3 s the check boxes are looked into;
/// the level is won at the first check that finds every cup available and each box holding exactly its number of
/// cups, all upright.
/// </summary>
public class XepCocController : BaseMinigame
{
    /// <summary>The seconds between two checks.</summary>
    public const float CheckSeconds = 3f;

    /// <summary>A cup counts as upright when |dot(its rotation, identity)| is above this (within about 0.16 degrees).</summary>
    public const float UprightDot = 0.999999f;

    /// <summary>A check box and the number of cups it must hold.</summary>
    [Serializable]
    public class CheckerData
    {
        public int NumberCoc = 3;
        public BoxCollider2D? CheckBox;
    }

    public List<XepCoc_DrageableObject> ListCoc = new();
    public List<CheckerData> ListChecker = new();
    public LayerMask LayerMaskToCheck;

    private readonly Collider2D[] m_room = new Collider2D[10];

    private void Start()
    {
        StartCoroutine(PeriodicCheck.Every(CheckSeconds, CheckWin));
    }

    /// <summary>Makes the next cup available: the first unavailable one from the end of <see cref="ListCoc"/>.</summary>
    public void OnReleaseNewGlass()
    {
        for (int i = ListCoc.Count - 1; i >= 0; i--)
        {
            if (ListCoc[i].canDrag) continue;
            ListCoc[i].OnRelease();
            return;
        }
    }

    /// <summary>The box holds exactly its number of cups (at most 10 are found), every one of them upright.</summary>
    public bool BoxCheck(CheckerData checker)
    {
        if (checker.CheckBox == null) return false;
        int found = OverlapRoom.Count(checker.CheckBox, LayerMaskToCheck, m_room);
        if (found != checker.NumberCoc) return false;
        if (found == 0) return true;
        for (int i = 0; i < found; i++)
        {
            // q and -q are the same turn: the sign of the dot product says nothing.
            if (Mathf.Abs(Quaternion.Dot(m_room[i].transform.rotation, Quaternion.identity)) <= UprightDot) return false;
        }
        return true;
    }

    public bool IsWin()
    {
        foreach (var cup in ListCoc)
            if (!cup.canDrag) return false;
        foreach (var checker in ListChecker)
            if (!BoxCheck(checker)) return false;
        return true;
    }

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Stops the manager's routines and raises "win_game" at once.</summary>
    public override void OnWin() => StopAndRaiseWin();
}
