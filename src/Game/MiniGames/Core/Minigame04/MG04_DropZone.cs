/// <summary>A column: its slots from the base point up, its items bottom first; only the top item can move.</summary>
public class MG04_DropZone : MonoBehaviour
{
    public RectTransform? rootTransform;
    public float spaceY;
    public int count;
    public List<MG04_DraggeableItem> ListChildren = new();
    public List<Vector3> ListInitPosition = new();
    public Minigame04? Minigame04;

    void Start()
    {
        if (Minigame04 == null) Minigame04 = GetComponentInParent<Minigame04>();
        OnResetDraggingChildren();
    }

    /// <summary>The slots from the base point up, the items from the column's children, each placed on its slot.</summary>
    public void SaveInitPosition()
    {
        Vector3 root = rootTransform!.position;
        ListInitPosition = new List<Vector3>();
        for (int i = 1; i <= count; i++) ListInitPosition.Add(new Vector3(root.x, root.y + spaceY * i, 0f));
        SaveChildren();
        for (int i = 0; i < ListChildren.Count; i++)
        {
            ListChildren[i].DropZoneParent = this;
            ListChildren[i].transform.position = ListInitPosition[i];
        }
        OnResetDraggingChildren();
    }

    /// <summary>The top item becomes the only draggable one and moves onto its slot.</summary>
    public void RebuildLayout()
    {
        if (ListChildren.Count == 0) return;
        OnResetDraggingChildren();
        int top = ListChildren.Count - 1;
        ListChildren[top].MoveToRightPosition(ListInitPosition[top]);
    }

    public void OnResetDraggingChildren()
    {
        if (ListChildren.Count == 0) return;
        foreach (var item in ListChildren) item.canDrag = false;
        ListChildren[^1].canDrag = true;
    }

    /// <summary>As many items as slots.</summary>
    public bool IsMaxPosition() => ListChildren.Count >= count;

    /// <summary>Every item is of the bottom item's kind (an empty column too).</summary>
    public bool IsFullType()
    {
        foreach (var item in ListChildren)
            if (item.type != ListChildren[0].type) return false;
        return true;
    }

    /// <summary>Editor command: the items among the column's children, in child order.</summary>
    public void SaveChildren()
    {
        ListChildren = new List<MG04_DraggeableItem>();
        for (int i = 0; i < transform.childCount; i++)
        {
            var item = transform.GetChild(i).GetComponent<MG04_DraggeableItem>();
            if (item != null) ListChildren.Add(item);
        }
    }

    /// <summary>
    /// Editor command: the collider keeps its width and is as tall as a slot gap and <see cref="count"/> times the
    /// bottom item's height (in the column's own units).
    /// </summary>
    public void ResetCollider()
    {
        var box = GetComponent<BoxCollider2D>();
        if (box == null || ListChildren.Count == 0 || ListChildren[0].transform is not RectTransform item) return;
        box.size = new Vector2(box.size.x, spaceY / transform.lossyScale.y + item.rect.height * count);
    }
}
