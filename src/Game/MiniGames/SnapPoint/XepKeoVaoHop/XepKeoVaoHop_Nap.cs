using Brevanollo.Engine.Tweening;

/// <summary>The box's lid on its hinge: a tap opens or closes it in 1 s (0 open, 90 closed); the win closes it.</summary>
public class XepKeoVaoHop_Nap : MonoBehaviour
{
    public bool isOpen;

    private void OnMouseDown()
    {
        if (XepKeoVaoHop_Manager.Ins!.ISWINFace1) return;
        transform.DOKill();
        isOpen = !isOpen;
        transform.DORotate(new Vector3(0f, 0f, isOpen ? 0f : 90f), 1f);
    }

    /// <summary>Shut, then the box rocks.</summary>
    public void Close()
    {
        isOpen = false;
        transform.DOKill();
        transform.DORotate(new Vector3(0f, 0f, 90f), 1f).OnComplete(() => XepKeoVaoHop_Manager.Ins!.box!.RotateBox());
    }
}
