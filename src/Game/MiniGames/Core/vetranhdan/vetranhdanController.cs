using System.Collections;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// Paint, then peel: step 1 paints the picture; when the painter's count runs low, lifting the finger moves to step 2,
/// where four sheets are peeled off the picture. The fourth sheet gone, a frame pops onto the picture and the level
/// is won.
/// </summary>
public class vetranhdanController : BaseMinigame
{
    /// <summary>Sheets to peel off in step 2.</summary>
    public const int SheetsToPeel = 4;

    public GameObject? effect;
    public GameObject? EndFrame;
    public GameObject? DrawableObj;
    public SpriteRenderer? Step1_RawPage;
    public SpriteRenderer? Step2_RawPage;
    public CanvasGroup? CG_Step01;
    public CanvasGroup? CG_Step02;
    public int m_NumberXe;
    public Vector3 defaultFrameScale;
    public AudioClip? draw;
    public AudioClip? xe;
    public AudioClip? dap;
    public AudioClip? magic;

    /// <summary>Sheets peeled so far; setting it checks the win.</summary>
    public int NumberXe
    {
        get => m_NumberXe;
        set
        {
            m_NumberXe = value;
            CheckWin();
        }
    }

    void Start()
    {
        defaultFrameScale = EndFrame!.transform.localScale;
    }

    public bool IsWin() => m_NumberXe == SheetsToPeel;

    public override void CheckWin()
    {
        if (m_NumberXe != SheetsToPeel) return;
        EndFrame!.SetActive(true);
        EndFrame.transform.localScale = defaultFrameScale * 1.3f;
        EndFrame.transform.DOScale(defaultFrameScale, 0.1f);
        effect!.SetActive(true);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.MEDIUM);
        SoundManager.Instance.PlayContinue(dap, 1f);
        OnWin02();
        StartCoroutine(Delay(1f));
    }

    /// <summary>Called by the painter: the painting layer goes, the step-1 art fades out and the step-2 art in.</summary>
    public void ChangeToStep2()
    {
        DrawableObj!.SetActive(false);
        Step1_RawPage!.DOFade(0f, 1.3f);
        CG_Step01!.DOFade(0f, 1.3f);
        Step2_RawPage!.gameObject.SetActive(true);
        Step2_RawPage.DOFade(1f, 1.3f);
        CG_Step02!.DOFade(1f, 1.3f);
    }

    /// <summary>The win's own wait: after <paramref name="time"/> seconds of real time the effect goes.</summary>
    public new IEnumerator Delay(float time)
    {
        yield return new WaitForSecondsRealtime(time);
        effect!.SetActive(false);
    }
}
