using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A sheet peeled off the picture with the page curl: its grab starts the tearing sound and its release stops it;
/// flipped, it fades away in 0.7 s and counts for the manager.
/// </summary>
public class vetranhdan_book : Curt_CurlEffectController
{
    public vetranhdanController? vetranhdanController;
    public CanvasGroup? canvasGroup;

    protected override void Start()
    {
        base.Start();
        canvasGroup = GetComponent<CanvasGroup>();
        vetranhdanController = FindObjectOfType<vetranhdanController>();
        OnFlip += () =>
        {
            interactable = false;
            canvasGroup!.DOFade(0f, 0.7f).OnComplete(() =>
            {
                gameObject.SetActive(false);
                vetranhdanController!.m_NumberXe++;
                vetranhdanController.CheckWin();
            });
        };
    }

    protected override void OnGrab()
    {
        SoundManager.Instance.Play(vetranhdanController != null ? vetranhdanController.xe : null, 1f);
    }

    public override void ReleasePage()
    {
        if (pageDragging) SoundManager.Instance.Stop();
        base.ReleasePage();
    }

    void OnMouseUp()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }
}
