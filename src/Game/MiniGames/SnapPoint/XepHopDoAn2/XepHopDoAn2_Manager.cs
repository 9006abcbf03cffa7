/// <summary>The food stacks: won when every column holds six items of one kind.</summary>
public class XepHopDoAn2_Manager : BaseMinigame
{
    public static XepHopDoAn2_Manager? Ins;

    public XepHopDoAn2_Column[] columns = Array.Empty<XepHopDoAn2_Column>();
    public XepHopDoAn2_DragObject[] dragObjects = Array.Empty<XepHopDoAn2_DragObject>();
    public AudioClip? clipPick;
    public AudioClip? clipDown;

    void Awake() => Ins = this;

    /// <summary>The win test: every column's flag as last recomputed.</summary>
    public bool CheckIsWinGame()
    {
        foreach (var column in columns)
            if (!column.IsCorrect) return false;
        DisableAllColumn();
        OnWin02();
        return true;
    }

    public void DisableAllColumn()
    {
        foreach (var column in columns) column.DisableColumn();
    }

    public void PlayPick() => SoundManager.Instance.PlayContinue(clipPick, 1f);

    public void PlayDown() => SoundManager.Instance.PlayContinue(clipDown, 1f);

    /// <summary>Authoring: deals the items into the columns, six each, picked at random.</summary>
    public void Swap()
    {
        var remaining = new List<XepHopDoAn2_DragObject>(dragObjects);
        foreach (var column in columns)
        {
            column.dragObjectListInColumn.Clear();
            for (int i = 0; i < 6; i++)
            {
                int pick = Random.Range(0, remaining.Count);
                var item = remaining[pick];
                remaining.RemoveAt(pick);
                item.transform.position = column.GetLastPos();
                column.dragObjectListInColumn.Add(item);
            }
        }
    }
}
