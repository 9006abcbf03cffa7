using Brevanollo.Engine.Tweening;

/// <summary>
/// A wall thing that hangs on a rack: let go over a rack it snaps to its spot and stays; held over the rack it
/// falls and collides as it would anywhere. The win check follows half a second after each release.
/// </summary>
public class XepDoTreoTuong_Item2 : XepDoTreoTuong_Hung
{
    public const float CheckDelay = 0.5f;

    public bool canSnap = true;

    protected override void Lifted() => canSnap = false;

    protected override void Released() => canSnap = true;

    public override void EventMouseUp()
    {
        base.EventMouseUp();
        LetGo();
        DOVirtual.DelayedCall(CheckDelay, Manager.CheckWinXDTT, true);
    }

    void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<XepDoTreoTuong_Gia>() == null) return;
        if (canSnap)
        {
            ColliderIsTrigger(-1);
            RigidbodyIsStatic();
            transform.DOMove(defaultPosition, 0.3f);
            isRight = true;
        }
        else
        {
            ColliderIsNotTrigger(-1);
            RigidbodyIsDynamic();
            isRight = false;
        }
    }
}
