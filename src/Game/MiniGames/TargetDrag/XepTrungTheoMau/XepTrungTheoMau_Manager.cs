/// <summary>
/// The egg tray: sixteen eggs in four rows of four hollows, traded two at a time. Won when every row holds eggs
/// of one colour, or, by a second test, every column does.
/// </summary>
public class XepTrungTheoMau_Manager : BaseMinigame
{
    /// <summary>The reference hollow of each row (0 to 3) and of each column (0 to 3).</summary>
    public static readonly int[] RowReference = { 0, 4, 8, 12 };
    public static readonly int[] ColumnReference = { 14, 13, 12, 15 };

    public static XepTrungTheoMau_Manager? instance;

    public bool win;
    public XepTrungTheoMau_Space[] space = Array.Empty<XepTrungTheoMau_Space>();
    public AudioClip? pick;
    public AudioClip? down;

    void Start() => instance = this;

    /// <summary>
    /// After a drop on a hollow: the row test for the first two hollows of hollow 0's column holding its colour,
    /// the column test for each further one.
    /// </summary>
    public void CheckWinXTTM()
    {
        var first = space[0];
        int count = 0;
        foreach (var s in space)
        {
            if (s.column != first.column || TypeIn(s) != TypeIn(first)) continue;
            count++;
            if (count <= 2) CheckWinByType0();
            else CheckWinByType1();
        }
    }

    /// <summary>Every row holds the colour of its reference hollow.</summary>
    public void CheckWinByType0()
    {
        if (win) return;
        foreach (var s in space)
        {
            if (s.row < 0 || s.row > 3) continue;
            if (TypeIn(s) != TypeIn(space[RowReference[s.row]])) return;
        }
        win = true;
        OnWin02();
    }

    /// <summary>Every column holds the colour of its reference hollow.</summary>
    public void CheckWinByType1()
    {
        if (win) return;
        foreach (var s in space)
        {
            if (s.column < 0 || s.column > 3) continue;
            if (TypeIn(s) != TypeIn(space[ColumnReference[s.column]])) return;
        }
        win = true;
        OnWin02();
    }

    private static int TypeIn(XepTrungTheoMau_Space s) => s.egg != null ? s.egg.type : -1;
}
