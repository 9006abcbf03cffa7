using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A strip of wallpaper, peeled by its corner with the page curl; its hot spot's drag start and end drive the peel.
/// Carried over, it flies off down and to the left while it fades, with a tearing sound.
/// </summary>
public class XeGiayDanTuong_target : Curt_CurlEffectController
{
    public CanvasGroup? CG;
    public Curt_CurlEffectController? Original;
    public EventTrigger? TriggerHotSpot;
    public int CurrentSibling;
    public XeGiayDanTuong? XeGiayDanTuong;

    void Awake()
    {
        XeGiayDanTuong = FindObjectOfType<XeGiayDanTuong>();
        CurrentSibling = transform.GetSiblingIndex();
        CG = GetComponent<CanvasGroup>();
        Init();
    }

    /// <summary>Takes the page references from the first page-curl component of the object and wires the hot spot.</summary>
    public void Init()
    {
        Original = GetComponent<Curt_CurlEffectController>();
        canvas = Original.canvas;
        BookPanel = Original.BookPanel;
        ClippingPlane = Original.ClippingPlane;
        NextPageClip = Original.NextPageClip;
        Shadow = Original.Shadow;
        Left = Original.Left;
        Right = Original.Right;
        RightNext = Original.RightNext;

        TriggerHotSpot = GetComponentInChildren<EventTrigger>();
        if (TriggerHotSpot == null) return;
        foreach (var entry in TriggerHotSpot.triggers) entry.callback.RemoveAllListeners();
        var end = new EventTrigger.Entry { eventID = EventTriggerType.EndDrag };
        end.callback.AddListener(_ =>
        {
            transform.SetSiblingIndex(CurrentSibling);
            OnMouseRelease();
        });
        TriggerHotSpot.triggers.Add(end);
        var begin = new EventTrigger.Entry { eventID = EventTriggerType.BeginDrag };
        begin.callback.AddListener(_ =>
        {
            transform.SetAsLastSibling();
            OnMouseDragRightPage();
        });
        TriggerHotSpot.triggers.Add(begin);
    }

    public override void Flip()
    {
        base.Flip();
        Fly();
        SoundManager.Instance.Play(XeGiayDanTuong != null ? XeGiayDanTuong.Xoet : null, 1f);
        XeGiayDanTuong.instance!.CheckWin();
    }

    /// <summary>Down and to the left while fading out; switched off when the move ends.</summary>
    public void Fly()
    {
        interactable = false;
        Vector3 at = transform.position;
        transform.DOMove(new Vector3(at.x - 75f, at.y - 100f, 0f), 0.35f).OnComplete(() => gameObject.SetActive(false));
        CG!.DOFade(0f, 0.35f);
    }
}
