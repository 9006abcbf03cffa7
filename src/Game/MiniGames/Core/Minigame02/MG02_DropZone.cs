/// <summary>The row of cards: the slot of each place, the cards in their recorded order, and the hint.</summary>
public class MG02_DropZone : MonoBehaviour
{
    public List<MG02_Draggeable> ListChildrents = new();
    public List<Vector3> ListInitPos = new();
    public Minigame02Controller? Minigame02;

    void Start()
    {
        if (Minigame02 == null) Minigame02 = FindObjectOfType<Minigame02Controller>();
    }

    /// <summary>Editor command: records the row's cards in their order and the world position of every place.</summary>
    public void SaveInitPos()
    {
        ListChildrents = new List<MG02_Draggeable>();
        ListInitPos = new List<Vector3>();
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            var card = child.GetComponent<MG02_Draggeable>();
            if (card != null) ListChildrents.Add(card);
            ListInitPos.Add(child.position);
        }
    }

    /// <summary>Every recorded card that is not being dragged slides to the slot of its place.</summary>
    public void RebuildLayout()
    {
        foreach (var card in ListChildrents)
            if (!card.Dragging) card.RebuildUI();
    }

    /// <summary>Puts the first card out of its recorded place into it.</summary>
    public void Hint()
    {
        for (int i = 0; i < ListChildrents.Count; i++)
        {
            var card = ListChildrents[i];
            if (card.transform.GetSiblingIndex() == i) continue;
            card.transform.SetSiblingIndex(i);
            RebuildLayout();
            return;
        }
    }
}
