using Brevanollo.Engine.Tweening;

/// <summary>
/// The alarm clock: complete when every part sits on a place; then it rings, its bells shaking for good. The
/// ordered parts are accepted in the order of <see cref="correctObjectList"/>, used as a queue; the list is checked
/// when the scene has been built, so that it holds exactly the ordered parts.
/// </summary>
public class LapDongHo_Manager : SnapDragManager<LapDongHo_DragObject, LapDongHo_PointSnap, LapDongHo_Manager>
{
    /// <summary>The ordered parts in placing order.</summary>
    public List<LapDongHo_DragObject> correctObjectList = new();

    /// <summary>The bells, shaken when the clock rings.</summary>
    public Transform[] bellTF = Array.Empty<Transform>();

    protected override SnapSound SoundOperation => SnapSound.Play;

    protected override void Awake()
    {
        base.Awake();
        CheckCorrectObjectList();
    }

    /// <summary>
    /// Makes sure <see cref="correctObjectList"/> holds every ordered part of <c>dragObjectArray</c> once and nothing
    /// else: entries that are missing, repeated or not ordered are a scene fault that would leave an ordered part
    /// without its turn. Such a list is logged and mended: the ordered parts it lists keep their order, the missing
    /// ones follow in the order of <c>dragObjectArray</c>. True when the list was right.
    /// </summary>
    public bool CheckCorrectObjectList()
    {
        var ordered = dragObjectArray.Where(d => d != null && d.isOrderObject).ToList();
        var mended = new List<LapDongHo_DragObject>();
        foreach (var part in correctObjectList)
            if (part != null && ordered.Contains(part) && !mended.Contains(part)) mended.Add(part);
        foreach (var part in ordered)
            if (!mended.Contains(part)) mended.Add(part);
        if (mended.SequenceEqual(correctObjectList)) return true;
        Debug.LogWarning($"LapDongHo_Manager: the placing order listed {correctObjectList.Count} parts, not the {ordered.Count} ordered parts; it is mended.");
        correctObjectList = mended;
        return false;
    }

    /// <summary>The first part of the order, or none when the order is done.</summary>
    public LapDongHo_DragObject? GetFirstDragObjectCorrect() => correctObjectList.Count > 0 ? correctObjectList[0] : null;

    /// <summary>Takes the first part off the order.</summary>
    public void RemoveLastDragObjectCorrect()
    {
        if (correctObjectList.Count > 0) correctObjectList.RemoveAt(0);
    }

    /// <summary>True when every part sits on a place; plays nothing and does not win by itself.</summary>
    public override bool IsWinGame()
    {
        foreach (var drag in dragObjectArray)
            if (drag == null || drag.currentPointSnap == null) return false;
        return true;
    }

    /// <summary>The win, then the bells shake back and forth for good.</summary>
    public override void CallWinGame()
    {
        OnWin02();
        foreach (var bell in bellTF)
            if (bell != null)
                bell.DOShakePosition(8f, 0.05f, 50, 90f, false, true, ShakeRandomnessMode.Full).SetLoops(-1, LoopType.Yoyo);
    }
}
