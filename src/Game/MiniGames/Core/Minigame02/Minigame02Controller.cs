using Brevanollo.Engine.Tweening;

/// <summary>Which test decides the card row's win.</summary>
public enum CheckWinType
{
    ChildIndex = 0,
    Type = 1,
    Space = 2,
}

/// <summary>The card row: won when the cards stand in the recorded order (or one of two recorded type sequences).</summary>
public class Minigame02Controller : BaseMinigame
{
    public List<int> ListSiblingIndexPrimitive = new();
    public List<int> ListSiblingIndexType = new();
    public List<int> ListSiblingIndexType2 = new();
    public CheckWinType CheckType = CheckWinType.ChildIndex;
    public MG02_DropZone? MG02_DropZone;
    public Tween? TWCheckWin;

    public bool IsWin()
    {
        if (CheckType == CheckWinType.ChildIndex) return RowMatches(ListSiblingIndexPrimitive);
        return RowMatches(ListSiblingIndexType) || RowMatches(ListSiblingIndexType2);
    }

    /// <summary>
    /// Every place of the row holds a card whose type is the list's value for that place; a place without a
    /// card, or past the end of the list, is a difference.
    /// </summary>
    private bool RowMatches(List<int> types)
    {
        Transform row = MG02_DropZone!.transform;
        for (int i = 0; i < row.childCount; i++)
        {
            var card = row.GetChild(i).GetComponent<MG02_Draggeable>();
            if (card == null || i >= types.Count || card.type != types[i]) return false;
        }
        return true;
    }

    /// <summary>Tests the row 0.1 s (real time) after the last of a burst of calls.</summary>
    public override void CheckWin()
    {
        TWCheckWin.Kill();
        TWCheckWin = DOVirtual.DelayedCall(0.1f, () =>
        {
            if (IsWin()) OnWin();
        }, true);
    }

    public override void OnWin()
    {
        base.OnWin();
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.GAMEWIN);
        foreach (var card in FindObjectsOfType<MG02_Draggeable>()) card.enabled = false;
    }

    /// <summary>Opens the shell's hint panel.</summary>
    public void CallHint() => OnHint();

    /// <summary>Editor command: records what the win test compares with, from the row as it stands.</summary>
    public void SaveDataWin()
    {
        var zone = MG02_DropZone!;
        if (CheckType == CheckWinType.ChildIndex)
        {
            zone.SaveInitPos();
            ListSiblingIndexPrimitive = new List<int>();
            foreach (var card in zone.ListChildrents) ListSiblingIndexPrimitive.Add(card.transform.GetSiblingIndex());
        }
        else
        {
            ListSiblingIndexType = new List<int>();
            foreach (var card in zone.ListChildrents) ListSiblingIndexType.Add(card.type);
        }
    }
}
