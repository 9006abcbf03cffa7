/// <summary>A stone: a drag-and-snap piece whose press and release play the board's clips; every release checks the board.</summary>
public class CucDa_2 : ObjectDragable
{
    public XepDa? lv;

    public override void EventMouseDown()
    {
        if (lv != null) SoundManager.Instance.PlayContinue(lv.pick, 1f);
    }

    /// <summary>Runs before the snap test, so the board sees the stone where it was let go.</summary>
    public override void EventMouseUp()
    {
        if (lv == null) return;
        SoundManager.Instance.PlayContinue(lv.drop, 1f);
        lv.CheckWin();
    }
}
