/// <summary>The collection case: won when every insect sits in a compartment; the passed win test first turns every
/// insect's collider off, so the win runs once.</summary>
public class SuuTapConTrung_Manager : SnapDragManager<SuuTapConTrung_DragObject, SuuTapConTrung_PointSnap, SuuTapConTrung_Manager>
{
    protected override void OnWinning() => DisableAllCollider();
}
