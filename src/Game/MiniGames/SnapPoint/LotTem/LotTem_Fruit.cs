/// <summary>A fruit with its stack of stickers, peeled in list order: only the first can be peeled.</summary>
public class LotTem_Fruit : MonoBehaviour
{
    public bool IsComplete;
    public int totalRemove;
    public List<LotTem_Lot> lotList = new();

    void Start()
    {
        totalRemove = lotList.Count;
        foreach (var lot in lotList) lot.OnFlip += Remove;
    }

    /// <summary>Counts one peeled sticker; the last completes the fruit, else the next becomes peelable.</summary>
    public void Remove()
    {
        totalRemove -= 1;
        if (totalRemove <= 0)
        {
            IsComplete = true;
            LotTem_Manager.Ins?.CheckWinGame();
            return;
        }
        lotList.RemoveAt(0);
        lotList[0].interactable = true;
    }
}
