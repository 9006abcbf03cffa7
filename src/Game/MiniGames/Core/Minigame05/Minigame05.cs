/// <summary>Turn every piece upright.</summary>
public class Minigame05 : BaseMinigame
{
    public List<MG05_RotateItem> ListMG05Item = new();

    void Awake()
    {
        ListMG05Item = new List<MG05_RotateItem>(FindObjectsOfType<MG05_RotateItem>());
    }

    public bool IsWin() => Pieces.AllDone(ListMG05Item, item => item.isComplete);

    public override void CheckWin() => WinOnceWhen(IsWin());

    public override void OnWin() => WinWithSound(SoundManager.SoundName.GAMEWIN);

    /// <summary>Editor command: the first rotating piece of each child, in child order.</summary>
    public void SavePrimitivePosition()
    {
        ListMG05Item.Clear();
        foreach (Transform child in transform)
        {
            var item = child.GetComponentInChildren<MG05_RotateItem>();
            if (item != null) ListMG05Item.Add(item);
        }
    }
}
