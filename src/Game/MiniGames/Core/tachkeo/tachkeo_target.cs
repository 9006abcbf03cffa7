using Brevanollo.Engine.Tweening;

/// <summary>
/// A sweet: the first accepted tap opens it (it shakes and shrinks away). A wrong sweet locks every sweet and, one
/// second of real time later, has the manager close all sweets opened since the last revert.
/// </summary>
public class tachkeo_target : MonoBehaviour
{
    /// <summary>Set while the revert a wrong sweet started is pending; every tap is ignored meanwhile.</summary>
    public static bool IsWrong;

    public Collider2D? _collider;
    public bool isSplit;
    public int countToSplit;
    public Vector3 initScale;
    public bool IsCorrectCandy;

    void Awake()
    {
        _collider = GetComponent<Collider2D>();
        initScale = transform.localScale;
    }

    void Start()
    {
        countToSplit = 0;
    }

    void OnMouseDown()
    {
        var manager = tachkeoController.Ins;
        if (isSplit || IsWrong || manager == null || manager.ISWINGAME) return;
        SoundManager.Instance.PlayContinue(manager.nut, 1f);
        countToSplit--;
        transform.DOShakePosition(0.2f, 0.04f, 2, 90f, false, true);
        if (countToSplit > 0) return;
        manager.tachkeoList.Add(this);
        if (!IsCorrectCandy) IsWrong = true;
        isSplit = true;
        if (_collider != null) _collider.enabled = false;
        transform.DOScale(Vector3.zero, 0.5f);
        if (IsCorrectCandy) return;
        DOVirtual.DelayedCall(1f, () =>
        {
            manager.RevertAll();
            IsWrong = false;
        }, true);
    }

    void OnMouseUp()
    {
        var manager = tachkeoController.Ins;
        if (manager == null || manager.ISWINGAME) return;
        manager.CheckWin();
    }

    /// <summary>Grows back to its size in 0.5 s, closed and tappable again.</summary>
    public void Revert()
    {
        transform.DOScale(initScale, 0.5f);
        isSplit = false;
        if (_collider != null) _collider.enabled = true;
    }
}
