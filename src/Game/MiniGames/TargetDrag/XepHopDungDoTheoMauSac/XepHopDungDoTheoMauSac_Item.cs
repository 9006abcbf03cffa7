/// <summary>A thing of one kind, dragged freely by the kit; it stays where it is let go.</summary>
public class XepHopDungDoTheoMauSac_Item : VorTargetdraggable
{
    public int type;
    public int total;
    public int typeSound;

    private static XepHopDungDoTheoMauSac_Manager Manager => XepHopDungDoTheoMauSac_Manager.instance!;

    protected override void OnMouseDrag() => base.OnMouseDrag();

    public override void EventMouseDown() => SoundManager.Instance.PlayContinue(Manager.soundPick[typeSound], 1f);

    public override void EventMouseUp()
    {
        SoundManager.Instance.PlayContinue(Manager.soundDown[typeSound], 1f);
        Manager.CheckWinXHDDTMS();
    }
}
