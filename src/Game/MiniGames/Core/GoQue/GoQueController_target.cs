using Brevanollo.Engine.Tweening;

/// <summary>
/// A stick: tapped when its drawing order is the one that may be taken, it straightens, drops into the tray and
/// flies off the top; tapped out of turn it shakes.
/// </summary>
public class GoQueController_target : BaseMinigame
{
    public GoQueController? GoQueController;
    public int sortOrder;
    public bool isDone;

    void Start()
    {
        if (GoQueController == null) GoQueController = FindObjectOfType<GoQueController>();
        sortOrder = GetComponent<SpriteRenderer>().sortingOrder;
    }

    void OnMouseDown()
    {
        if (isDone || GoQueController == null) return;
        if (GoQueController.IsRightQue(sortOrder))
        {
            transform.DOKill();
            isDone = true;
            transform.DORotate(Vector3.zero, 0.35f);
            Vector3 end = GoQueController.EndTransform != null ? GoQueController.EndTransform.position : Vector3.zero;
            transform.DOMove(end - new Vector3(0f, 4f, 0f), 0.35f);
            GoQueController.SetNextSortOrder(sortOrder);
            DOVirtual.DelayedCall(0.4f, () => transform.DOMoveY(200f, 0.5f).OnComplete(() => gameObject.SetActive(false)), true);
            GoQueController.Ins?.PlayQueBay();
        }
        else
        {
            transform.DOShakePosition(0.3f, 1f, 10, 90f, false, true);
            GoQueController.Ins?.PlayPickQue();
            VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.HEAVY);
        }
    }
}
