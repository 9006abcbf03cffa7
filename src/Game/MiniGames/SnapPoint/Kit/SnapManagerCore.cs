/// <summary>
/// What every snap-point manager shares: the list of drag objects the win test and the hint walk, the static
/// <see cref="Ins"/> set when the manager is created, turning every collider off, the hint and the authoring
/// tools. The clips and their sound operation are on <see cref="SnapManagerBase"/>.
/// </summary>
public abstract class SnapManagerCore<TDrag, TPoint, TSelf> : SnapManagerBase
    where TDrag : SnapDragCore<TDrag, TPoint, TSelf>
    where TPoint : SnapPoint
    where TSelf : SnapManagerCore<TDrag, TPoint, TSelf>
{
    /// <summary>Every drag object of the scene, in the order the win test and the hint walk them.</summary>
    public TDrag[] dragObjectArray = Array.Empty<TDrag>();

    /// <summary>The running manager, set when it is created.</summary>
    public static TSelf? Ins;

    protected virtual void Awake() => Ins = (TSelf)this;

    /// <summary>The win test; it calls <c>OnWin02</c> itself when it succeeds.</summary>
    public abstract bool IsWinGame();

    public void DisableAllCollider()
    {
        foreach (var drag in dragObjectArray)
            if (drag != null) drag.DisableCollider();
    }

    /// <summary>The first listed object that is not right runs its hint move; with none left, a log line.</summary>
    public virtual void Hint()
    {
        foreach (var drag in dragObjectArray)
        {
            if (drag == null || drag.IsRightForHint()) continue;
            drag.HintDragObject();
            return;
        }
        Debug.Log("All Object Correct");
    }

    /// <summary>The win without a last move: <c>OnWin02</c>, then every collider off.</summary>
    public virtual void CallWinGame()
    {
        OnWin02();
        DisableAllCollider();
    }

    // Level-authoring tools. No code calls them in play; scenes run them while they are built.

    /// <summary><see cref="dragObjectArray"/> = <paramref name="among"/> or, without it, every drag object of the
    /// game in the scene.</summary>
    public void GetAllDragObject(IEnumerable<TDrag>? among = null)
        => dragObjectArray = (among ?? FindObjectsOfType<TDrag>()).ToArray();

    /// <summary>The authoring pass of a game whose every piece has the one point of its own name: each piece finds it
    /// among <paramref name="points"/>, the list takes <paramref name="pieces"/>, and the layers are set.</summary>
    public void GatherByName(IReadOnlyCollection<TDrag> pieces, IReadOnlyCollection<TPoint> points)
    {
        foreach (var piece in pieces) piece.FindOneRefPointSnap(points);
        GetAllDragObject(pieces);
        SetLayerAllDragObject();
    }

    /// <summary>The k-th listed object, counted from 1, gets sorting order k and z = k * -0.001.</summary>
    public virtual void SetLayerAllDragObject()
    {
        for (int i = 0; i < dragObjectArray.Length; i++)
        {
            var drag = dragObjectArray[i];
            var sr = drag.GetComponent<SpriteRenderer>();
            if (sr != null) sr.sortingOrder = i + 1;
            drag.SetZBaseOneOrderLayer(i + 1);
        }
    }

    /// <summary>Scatters the listed objects: x and y from [-3, 3] (z kept), then a turn of a whole number of
    /// degrees from -30 to 29.</summary>
    public virtual void RandomDragObject() => Scatter(3f, -30, 30);

    /// <summary>
    /// Every listed object gets x and y from [-<paramref name="range"/>, <paramref name="range"/>] (z kept; no
    /// move without a range), then a turn of a whole number of degrees from <paramref name="minTurn"/> to
    /// <paramref name="maxTurn"/> - 1.
    /// </summary>
    protected void Scatter(float? range, int minTurn, int maxTurn)
    {
        foreach (var drag in dragObjectArray)
        {
            if (range is { } r)
            {
                Vector3 p = drag.transform.position;
                float x = Random.Range(-r, r);
                float y = Random.Range(-r, r);
                drag.transform.position = new Vector3(x, y, p.z);
            }
            drag.transform.eulerAngles = new Vector3(0f, 0f, Random.Range(minTurn, maxTurn));
        }
    }

    /// <summary>Every listed object onto its home point with that point's pose.</summary>
    public virtual void MoveAllDragObjectToCorrectPos()
    {
        foreach (var drag in dragObjectArray) drag.MoveToCorrectPos();
    }
}
