/// <summary>
/// Stack sorting: the items are dealt at random into the columns; won when every column holds one kind and no
/// kind is spread over two columns. A hint gathers the next kind into the next column.
/// </summary>
public class Minigame04 : BaseMinigame
{
    public List<MG04_DropZone> ListDropZone = new();
    public List<MG04_DraggeableItem> ListDragItems = new();
    public int hintIndex;

    void Awake() => Confuse();

    void Start()
    {
        if (ListDropZone.Count == 0) ListDropZone = new List<MG04_DropZone>(GetComponentsInChildren<MG04_DropZone>());
    }

    /// <summary>Deals every item of the scene into a random column that still has room.</summary>
    public void Confuse()
    {
        ListDropZone = new List<MG04_DropZone>(FindObjectsOfType<MG04_DropZone>());
        var items = new List<MG04_DraggeableItem>(FindObjectsOfType<MG04_DraggeableItem>());
        foreach (var item in items) item.transform.SetParent(transform, true);
        var candidates = new List<MG04_DropZone>(ListDropZone);
        foreach (var item in items)
        {
            if (candidates.Count == 0)
            {
                Debug.LogError("Minigame04: the columns have too few slots for every item");
                break;
            }
            int pick = Random.Range(0, candidates.Count);
            var column = candidates[pick];
            item.transform.SetParent(column.transform, true);
            if (column.transform.childCount - 1 >= column.count) candidates.RemoveAt(pick);
        }
        ListDropZone = new List<MG04_DropZone>(FindObjectsOfType<MG04_DropZone>());
        foreach (var column in ListDropZone) column.SaveInitPosition();
        ListDragItems = items;
    }

    public bool IsWin()
    {
        foreach (var column in ListDropZone)
            if (!column.IsFullType()) return false;
        var kinds = new HashSet<int>();
        foreach (var column in ListDropZone)
            if (column.ListChildren.Count > 0 && !kinds.Add(column.ListChildren[0].type)) return false;
        return true;
    }

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin()
    {
        WinWithSound(SoundManager.SoundName.GAMEWIN);
        foreach (var item in FindObjectsOfType<MG04_DraggeableItem>()) item.enabled = false;
    }

    /// <summary>
    /// Gathers every item of the next kind into the column at <see cref="hintIndex"/> and deals the items of that
    /// column and the later ones again into the later columns; columns before it are left as they are.
    /// </summary>
    public void Hinting()
    {
        if (ListDragItems.Count == 0 || hintIndex >= ListDropZone.Count) return;
        var freed = new List<MG04_DraggeableItem>();
        for (int i = hintIndex; i < ListDropZone.Count; i++)
        {
            var column = ListDropZone[i];
            foreach (var item in column.ListChildren)
            {
                item.transform.SetParent(transform, true);
                freed.Add(item);
            }
            column.ListChildren.Clear();
        }

        var target = ListDropZone[hintIndex];
        int kind = ListDragItems[0].type;
        foreach (var item in ListDragItems.FindAll(item => item.type == kind))
        {
            foreach (var c in ListDropZone) c.ListChildren.Remove(item);
            item.transform.SetParent(target.transform, true);
            target.ListChildren.Add(item);
            ListDragItems.Remove(item);
        }
        Debug.Log(hintIndex + " " + ListDropZone.Count);

        // Every other item left to sort, and every freed item of a kind gathered before, goes into a column with room.
        var leftovers = new List<MG04_DraggeableItem>(ListDragItems);
        foreach (var item in freed)
            if (item.type != kind && !leftovers.Contains(item)) leftovers.Add(item);
        foreach (var item in leftovers)
        {
            // an item dealt again out of an earlier column leaves its room there
            foreach (var c in ListDropZone) c.ListChildren.Remove(item);
            var column = ColumnWithRoom();
            if (column == null)
            {
                Debug.LogError("Minigame04: no column has room for " + item.name);
                break;
            }
            column.ListChildren.Add(item);
            item.transform.SetParent(column.transform, true);
        }

        foreach (var column in ListDropZone) column.SaveInitPosition();
        hintIndex++;
        CheckWin();
    }

    /// <summary>A random column after the hint's column that has room; else the first other column with room; else the hint's own.</summary>
    private MG04_DropZone? ColumnWithRoom()
    {
        var later = new List<MG04_DropZone>();
        for (int i = hintIndex + 1; i < ListDropZone.Count; i++)
            if (!ListDropZone[i].IsMaxPosition()) later.Add(ListDropZone[i]);
        if (later.Count > 0) return later[Random.Range(0, later.Count)];
        for (int i = 0; i < ListDropZone.Count; i++)
            if (i != hintIndex && !ListDropZone[i].IsMaxPosition()) return ListDropZone[i];
        return ListDropZone[hintIndex].IsMaxPosition() ? null : ListDropZone[hintIndex];
    }
}
