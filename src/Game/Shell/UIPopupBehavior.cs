using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// Base of every popup inside a root: fades in and out over 0.6 s, or shows and hides at once; runs
/// <see cref="CallbackAfterInactive"/> when a fade-out completes.
/// </summary>
public class UIPopupBehavior : MonoBehaviour
{
    public const float FadeSeconds = 0.6f;

    protected CanvasGroup? canvasGroup;
    public Button? btnClose;

    /// <summary>Run when a fade-out has finished; read at that moment.</summary>
    public Action? CallbackAfterInactive;

    protected virtual void Start()
    {
        ProcessCanvasGroup();
        if (btnClose != null) btnClose.onClick.AddListener(() => OnClose());
    }

    public virtual void ProcessCanvasGroup()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        if (canvasGroup == null) canvasGroup = gameObject.AddComponent<CanvasGroup>();
    }

    CanvasGroup Group
    {
        get
        {
            if (canvasGroup == null) ProcessCanvasGroup();
            return canvasGroup!;
        }
    }

    /// <summary>Shows (fade to 1) or hides (fade to 0, then the after-hide action). Interactable and raycast
    /// blocking change at once.</summary>
    public virtual void ActiveNormalPopup(bool b)
    {
        var group = Group;
        group.interactable = b;
        group.blocksRaycasts = b;
        DOTween.Kill(group, false);
        if (b)
        {
            Fade(group, 1f);
        }
        else
        {
            Fade(group, 0f).OnComplete(() => CallbackAfterInactive?.Invoke());
        }
    }

    /// <summary>Shows or hides at once; no after-hide action runs.</summary>
    public virtual void ForceActivePopup(bool b)
    {
        var group = Group;
        group.interactable = b;
        group.blocksRaycasts = b;
        DOTween.Kill(group, false);
        group.alpha = b ? 1f : 0f;
    }

    /// <summary>The canvas group's alpha tweened to <paramref name="alpha"/> over the fade time (target: the group).</summary>
    static Tweener Fade(CanvasGroup group, float alpha) =>
        DOTween.To(() => group.alpha, a => group.alpha = a, alpha, FadeSeconds).SetTarget(group);

    public virtual void Init()
    {
    }

    public virtual void IUpdateUI()
    {
    }

    public virtual void OnClose()
    {
        ActiveNormalPopup(false);
    }
}
