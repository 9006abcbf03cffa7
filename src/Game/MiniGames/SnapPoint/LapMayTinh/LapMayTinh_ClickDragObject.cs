/// <summary>The picker of the keys: it takes the key under the finger until every key is in a hole, then never again.</summary>
public class LapMayTinh_ClickDragObject : SnapPicker<LapMayTinh_Piece>
{
    protected override bool CanPick => LapMayTinh_ComputerManager.Ins is not { isWinSnapPos: true };
}
