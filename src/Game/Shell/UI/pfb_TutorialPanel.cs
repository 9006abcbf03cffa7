using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The tutorial root: darkens the screen around a focus rectangle with a pulsing frame, shows a guide text,
/// moves a hand from one point to another, and turns its button into the caller's action. Nothing creates
/// it by default; tutorial steps instantiate the resource "pfb_TutorialPanel".
/// </summary>
public class pfb_TutorialPanel : UIBehavior
{
    public RectTransform? rectangleFocus;
    public Transform? panel;
    public Button? btnClick;
    public Transform? FX_Tutorial;
    public float ScaleFXVal = 1f;
    public Vector2 InitSizeDelta;
    public GameObject? LayoutForcus, LayoutMoveHand;
    public GameObject? GuideTxtZone;
    public Text? GuideTxt;
    public RectTransform? HandTut;

    protected override void Awake()
    {
        base.Awake();
        if (FX_Tutorial != null) ScaleFXVal = FX_Tutorial.localScale.x;
        if (rectangleFocus != null) InitSizeDelta = rectangleFocus.sizeDelta;
    }

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (!active) StopAllCoroutines();
    }

    /// <summary>Focus on a UI element (scaled by <paramref name="scale"/>, moved by <paramref name="offset"/>).</summary>
    public void SetFocus(Transform trans, float scale, bool withPanel, Vector3 offset)
    {
        if (trans is not RectTransform target)
        {
            Debug.LogError("SetFocus needs a UI element.");
            return;
        }
        Prepare(withPanel);
        if (rectangleFocus == null) return;
        rectangleFocus.position = target.position;
        ApplyFocus(target.rect.size, scale, offset);
    }

    /// <summary>Focus on an area given by its anchored position and size.</summary>
    public void SetFocus(Vector2 rectPos, Vector2 rectSize, float scale, bool withPanel, Vector3 offset)
    {
        Prepare(withPanel);
        if (rectangleFocus == null) return;
        rectangleFocus.anchoredPosition = rectPos;
        ApplyFocus(rectSize, scale, offset);
    }

    void Prepare(bool withPanel)
    {
        gameObject.SetActive(true);
        if (panel != null) panel.gameObject.SetActive(withPanel);
        if (rectangleFocus != null) rectangleFocus.gameObject.SetActive(true);
    }

    void ApplyFocus(Vector2 size, float scale, Vector3 offset)
    {
        var focus = rectangleFocus!;
        var p = focus.anchoredPosition3D;
        focus.anchoredPosition3D = new Vector3(p.x + offset.x, p.y + offset.y, offset.z);
        focus.sizeDelta = size * scale;
        if (FX_Tutorial == null) return;
        float sx = InitSizeDelta.x != 0 ? size.x / InitSizeDelta.x : 1f, sy = InitSizeDelta.y != 0 ? size.y / InitSizeDelta.y : 1f;
        FX_Tutorial.localScale = new Vector3(sx * ScaleFXVal * scale, sy * ScaleFXVal * scale, 0);
        FX_Tutorial.position = focus.position;
    }

    /// <summary>The panel's button runs only <paramref name="callback"/> from now on.</summary>
    public void AddEventCallback(Action? callback)
    {
        if (btnClick == null) return;
        btnClick.onClick.RemoveAllListeners();
        btnClick.onClick.AddListener(() => callback?.Invoke());
    }

    public void SetLayoutVersion(int version)
    {
        if (LayoutForcus != null) LayoutForcus.SetActive(version == 1);
        if (LayoutMoveHand != null) LayoutMoveHand.SetActive(version == 2);
    }

    /// <summary>The hand moves from <paramref name="anchorStart"/> to <paramref name="anchorEnd"/> in 1.4 s,
    /// rests 0.5 s, and starts again, for ever.</summary>
    public void SetFocusDrag(Vector3 anchorStart, Vector3 anchorEnd)
    {
        if (GuideTxtZone != null) GuideTxtZone.SetActive(false);
        if (HandTut == null) return;
        float w = HandTut.rect.width;
        var from = new Vector2(anchorStart.x + w, anchorStart.y);
        HandTut.DOKill();
        HandTut.anchoredPosition = from;
        DOTween.Sequence()
            .Append(HandTut.DOAnchorPos(new Vector2(anchorEnd.x + w, anchorEnd.y), 1.4f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(HandTut);
    }

    public void SetGuideText(string txt)
    {
        if (GuideTxtZone != null) GuideTxtZone.SetActive(true);
        if (GuideTxt != null) GuideTxt.text = txt;
    }
}
