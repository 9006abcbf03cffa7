using Brevanollo.Engine.Tweening;

/// <summary>The decor that moves at the win: a second later its body slides along x to its end mark in 2 s.</summary>
public class XoayHopVatLy_BoxDecorMove : MonoBehaviour
{
    public Transform? endTarget;
    public Rigidbody2D? _rb;

    public void StartMove()
    {
        if (_rb == null || endTarget == null) return;
        _rb.DOMoveX(endTarget.position.x, 2f).SetDelay(1f);
    }
}
