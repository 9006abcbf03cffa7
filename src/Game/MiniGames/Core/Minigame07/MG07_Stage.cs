/// <summary>A group of items and silhouettes; complete when every item is placed.</summary>
public class MG07_Stage : MonoBehaviour
{
    public Minigame07? Minigame07;
    public List<MG07_DraggeableItem> ListItem = new();
    public List<MG07_DropZone> ListDropZone = new();
    public Transform? clampBottom;

    void Start()
    {
        Minigame07 = FindObjectOfType<Minigame07>();
        LoadItem();
    }

    /// <summary>Sorts the children active in the hierarchy into items and silhouettes.</summary>
    public void LoadItem()
    {
        ListItem.Clear();
        ListDropZone.Clear();
        foreach (Transform child in transform)
        {
            if (!child.gameObject.activeInHierarchy) continue;
            var item = child.GetComponent<MG07_DraggeableItem>();
            if (item != null)
            {
                ListItem.Add(item);
                continue;
            }
            var zone = child.GetComponent<MG07_DropZone>();
            if (zone != null) ListDropZone.Add(zone);
        }
    }

    public bool isComplete() => Pieces.AllDone(ListItem, item => !item.canDrag);
}
