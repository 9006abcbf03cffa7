/*
 * Moves a row of pages sideways under a drag and settles it on one of them. OnDrag shifts the row
 * from panelLocation, the resting place of the current page; EndDrag picks the page, starts the
 * tween and switches page objects on or off. panelLocation and currentPage must therefore change
 * together. While isSnaping is set, OnDrag and EndDrag do nothing.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>The home pager: the pages follow the finger and snap to the next or previous page when the drag
/// passed a fifth of a page, else back.</summary>
public class PageSwiper : MonoBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float Threshold = 0.2f;
    public const float SnapSeconds = 0.3f;

    public pfb_Home? pfb_Home;
    public Vector3 panelLocation;
    public int totalPages = 1;
    public int currentPage = 1;
    public int WidthConfig = 720;
    public List<RectTransform> ListUIPages = new();
    public bool isSnaping;

    RectTransform? rectTransform;
    HorizontalLayoutGroup? horizontalLayoutGroup;
    ContentSizeFitter? fiter;

    void Awake()
    {
        rectTransform = GetComponent<RectTransform>();
        horizontalLayoutGroup = GetComponent<HorizontalLayoutGroup>();
        fiter = GetComponent<ContentSizeFitter>();
    }

    void Start()
    {
        panelLocation = transform.localPosition;
        WidthConfig = (int)Constant.FixedResolution.x;
    }

    public void OnBeginDrag(PointerEventData data)
    {
        // An active layout group or size fitter can overwrite positions and sizes while the row is
        // being moved.
        if (horizontalLayoutGroup != null) horizontalLayoutGroup.enabled = false;
        if (fiter != null) fiter.enabled = false;
    }

    public void OnDrag(PointerEventData data)
    {
        if (isSnaping) return;
        float difference = data.position.x - data.pressPosition.x;
        transform.DOKill();
        transform.localPosition = new Vector3(panelLocation.x + difference, panelLocation.y, panelLocation.z);
    }

    public void OnEndDrag(PointerEventData data) => EndDrag(data.pressPosition.x, data.position.x);

    /// <summary>The end of a drag from screen x <paramref name="press"/> to <paramref name="x"/>.</summary>
    public void EndDrag(float press, float x)
    {
        if (isSnaping) return;
        // OnComplete clears this flag, and a killed tween does not complete. Code that kills this
        // transform's tweens during a snap must reset it, or drags stay ignored.
        isSnaping = true;
        // Positive when the finger moved left. With WidthConfig 720, a press at 700 and a release
        // at 500 give 0.28 and turn the page; a release at 600 gives 0.14 and springs back.
        float f = (press - x) / WidthConfig;
        if (Math.Abs(f) < Threshold)
        {
            transform.DOKill();
            transform.DOLocalMove(panelLocation, SnapSeconds).SetEase(Ease.Linear).OnComplete(() => isSnaping = false);
            pfb_Home?.UpdateDots();
            return;
        }
        // An outward drag on the first or last page matches neither case, so the row returns to
        // where it was.
        var target = panelLocation;
        if (f > 0 && currentPage < totalPages)
        {
            currentPage++;
            target += new Vector3(-WidthConfig, 0, 0);
        }
        else if (f < 0 && currentPage > 1)
        {
            currentPage--;
            target += new Vector3(WidthConfig, 0, 0);
        }
        transform.DOKill();
        transform.DOLocalMove(target, SnapSeconds).SetEase(Ease.Linear).OnComplete(() => isSnaping = false);
        pfb_Home?.UpdateDots();
        panelLocation = target;
        // Page numbers start at 1, list indexes at 0. On page 1 of 4 this gives prev 1 and next 2,
        // so pages 3 and 4 go off. Math.Clamp throws when totalPages is below 1.
        int prev = Math.Clamp(currentPage - 1, 1, totalPages), next = Math.Clamp(currentPage + 1, 1, totalPages);
        for (int i = 0; i < ListUIPages.Count; i++)
        {
            int number = i + 1;
            if (number != prev && number != currentPage && number != next) ListUIPages[i].gameObject.SetActive(false);
        }
        foreach (int number in new[] { prev, next, currentPage })
            if (number - 1 < ListUIPages.Count) ListUIPages[number - 1].gameObject.SetActive(true);
    }
}
