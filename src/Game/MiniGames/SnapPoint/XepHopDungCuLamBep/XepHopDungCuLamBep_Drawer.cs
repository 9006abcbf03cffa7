using Brevanollo.Engine.Tweening;

/// <summary>
/// The kitchen drawer, which is also the game's manager: a tap on it slides it open once; it is won when every
/// tool lies in a compartment.
/// </summary>
public class XepHopDungCuLamBep_Drawer : SnapDragManager<XepHopDungCuLamBep_DragObject, XepHopDungCuLamBep_PointSnap, XepHopDungCuLamBep_Drawer>
{
    public AudioClip? open;

    /// <summary>Where the open drawer stands.</summary>
    public Transform? posOpen;

    public bool isOpen;

    private void OnMouseDown()
    {
        if (isOpen) return;
        isOpen = true;
        if (posOpen != null) transform.DOMove(posOpen.position, 0.5f);
        SoundManager.Instance.Play(open, 1f);
    }
}
