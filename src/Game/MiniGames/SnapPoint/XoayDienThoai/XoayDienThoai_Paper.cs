using Brevanollo.Engine.Tweening;

/// <summary>The note with the number: a tap dips it down and back.</summary>
public class XoayDienThoai_Paper : MonoBehaviour
{
    public bool isAppear;

    void OnMouseDown()
    {
        if (isAppear) return;
        SoundManager.Instance.PlayContinue(XoayDienThoai_Manager.Ins!.paperSound, 1f);
        isAppear = true;
        transform.DOMove(transform.position + new Vector3(0f, -0.3f, 0f), 0.5f).OnComplete(() =>
        {
            isAppear = false;
            transform.DOMove(transform.position + new Vector3(0f, 0.3f, 0f), 0.2f);
        });
    }
}
