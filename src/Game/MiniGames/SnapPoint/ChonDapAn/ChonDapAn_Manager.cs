/// <summary>The quiz: won when every listed card sits in its right slot; then no card can be moved.</summary>
public class ChonDapAn_Manager : SnapDragManager<ChonDapAn_DragObject, ChonDapAn_PointSnap, ChonDapAn_Manager>
{
    protected override float PickVolume => 0.5f;

    protected override void OnWinning() => DisableAllCollider();
}
