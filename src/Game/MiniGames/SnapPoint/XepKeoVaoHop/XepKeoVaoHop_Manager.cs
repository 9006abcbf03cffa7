using Brevanollo.Engine.Tweening;

/// <summary>
/// The candy box: when it holds exactly 30 green candies and nothing else, the lid closes, the box rocks, the other
/// candies drop through everything and the level is won.
/// </summary>
public class XepKeoVaoHop_Manager : SnapDragManager<XepKeoVaoHop_DragObject, XepKeoVaoHop_PointSnap, XepKeoVaoHop_Manager>
{
    public XepKeoVaoHop_DragObject[] dragObjectGreenArray = Array.Empty<XepKeoVaoHop_DragObject>();
    public XepKeoVaoHop_DragObject[] dragObjectOtherArray = Array.Empty<XepKeoVaoHop_DragObject>();

    /// <summary>Raised at the end of the win.</summary>
    public GameObject[] allCol = Array.Empty<GameObject>();

    public XepKeoVaoHop_Nap? nap;
    public XepKeoVaoHop_Box? box;

    /// <summary>The win has begun: candies and lid ignore the pointer.</summary>
    public bool ISWINFace1;

    protected override SnapSound SoundOperation => SnapSound.Play;

    /// <summary>Every candy in the box: the win (the pattern's test; no handler of this game runs it).</summary>
    public override bool IsWinGame()
    {
        foreach (var candy in dragObjectArray)
            if (candy == null || !candy.IsInBox) return false;
        CallWinGame();
        return true;
    }

    /// <summary>The lid closes (then the box rocks), the green candies grow heavy, the others fall through.</summary>
    public override void CallWinGame()
    {
        ISWINFace1 = true;
        if (nap != null) nap.Close();
        foreach (var candy in dragObjectGreenArray) candy.SetWeight();
        foreach (var candy in dragObjectOtherArray) candy.SetTrigger();
    }

    /// <summary>Each raised object grows along y to 8 in 3 s; the level is won.</summary>
    public void TurnOnCol()
    {
        foreach (var go in allCol)
        {
            go.SetActive(true);
            go.transform.DOScaleY(8f, 3f);
        }
        OnWin02();
    }

    public void DontRotate()
    {
        foreach (var candy in dragObjectGreenArray) candy.DontRotate();
    }
}
