using System.Collections;
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>The intro of the splash: the title texts drop in on strings, then the big digit drops, the
/// strings fade, and the digit tilts so the player can straighten it.</summary>
public class SplashScreen : MonoBehaviour
{
    public Transform[] texts = Array.Empty<Transform>();
    public Transform? two;
    public Ease textEase = Ease.OutBack;
    public float y = 1400f;
    public float time = 0.6f;
    public float twoMoveTime = 0.7f;
    public float delayShow = 0.3f;
    public float delayBtwTwoTxt = 0.25f;
    public float delayShowTwo = 0.2f;
    public Image[] lines = Array.Empty<Image>();

    void Awake()
    {
        foreach (var text in texts) Raise(text);
        if (two != null) Raise(two);
        StartCoroutine(Intro());
    }

    void Raise(Transform t) => t.position = new Vector3(t.position.x, t.position.y + y, t.position.z);

    void Start() => SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.BGM1);

    IEnumerator Intro()
    {
        yield return new WaitForSeconds(delayShow);
        foreach (var text in texts)
        {
            text.DOMoveY(text.position.y - y, time).SetEase(textEase);
            yield return new WaitForSeconds(delayBtwTwoTxt);
        }
        yield return new WaitForSeconds(delayShowTwo);
        if (two == null) yield break;
        var digit = two.GetComponent<TwoNum>();
        if (digit != null) digit.SetTouchable(false);
        two.DOMoveY(two.position.y - y, twoMoveTime).OnComplete(() =>
        {
            foreach (var line in lines) if (line != null) line.DOFade(0f, 0.4f);
            DOVirtual.DelayedCall(0.5f, () =>
            {
                if (two == null) return;
                two.DORotate(new Vector3(0, 0, -60), 0.2f).OnComplete(() =>
                {
                    if (digit != null) digit.SetTouchable(true);
                });
            }, true);
        });
    }
}

/// <summary>The tilted digit of the splash: releasing a press on it straightens it and ends the splash; 12 s
/// end it anyway. On the first run the end loads level 1, later it shows the home screen.</summary>
public class TwoNum : MonoBehaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float Timeout = 12f;

    public Transform[] stars = Array.Empty<Transform>();
    public Vector3 savePos;
    public float distCheck;
    public Vector3 offset;
    /// <summary>The digit's touch area (stands for its collider).</summary>
    public Graphic? touchArea;
    /// <summary>The splash's canvas group and canvas (on the digit's parent).</summary>
    public CanvasGroup? splashGroup;
    public Canvas? splashCanvas;

    bool _pressed;
    bool _ending;

    /// <summary>Times the end of the splash actually ran.</summary>
    public int Ends { get; private set; }

    void Start()
    {
        foreach (var star in stars) if (star != null) star.gameObject.SetActive(false);
        Invoke(nameof(HideSplashScreen), Timeout);
    }

    public void SetTouchable(bool on)
    {
        if (touchArea != null) touchArea.raycastTarget = on;
    }

    public void OnPointerDown(PointerEventData eventData) => _pressed = true;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_pressed) return;
        _pressed = false;
        Release();
    }

    /// <summary>A release of a press that began on the digit.</summary>
    public void Release()
    {
        transform.DORotate(Vector3.zero, 0.5f).OnComplete(() =>
        {
            SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.DING);
            DOVirtual.DelayedCall(0.7f, HideSplashScreen, true);
        });
    }

    public void Show() => StartCoroutine(StarRoutine());

    IEnumerator StarRoutine()
    {
        foreach (var star in stars)
        {
            if (star == null) continue;
            star.gameObject.SetActive(true);
            star.DOScale(star.localScale - 0.3f * transform.localScale, 1f).SetLoops(-1, LoopType.Yoyo);
            yield return new WaitForSeconds(Random.Range(0.1f, 0.3f));
        }
    }

    public void Save() => savePos = transform.position;

    /// <summary>The end of the splash; it runs once (a later release or the timer during the fade-out, or
    /// after it, does nothing).</summary>
    public void HideSplashScreen()
    {
        if (!gameObject.activeInHierarchy || _ending) return;
        _ending = true;
        Ends++;
        var splash = transform.parent != null ? transform.parent.gameObject : gameObject;
        SplashEnd.Run(this, splash, splashCanvas, splashGroup, () =>
        {
            transform.DOKill();
            foreach (var star in stars) if (star != null) star.DOKill();
        }, "Load first scene");
    }
}

/// <summary>The common end of both splashes.</summary>
public static class SplashEnd
{
    public static void Run(MonoBehaviour owner, GameObject splash, Canvas? canvas, CanvasGroup? group, Action stopTweens, string? firstRunLog)
    {
        if (canvas != null)
        {
            canvas.renderMode = RenderMode.ScreenSpaceOverlay;
            canvas.sortingOrder = 60;
        }
        var data = Facade.Instance.PlayerData;
        if (data.IsFirstOpenGame)
        {
            GameManager.Instance.LevelManager.LoadScene(1, () =>
            {
                if (firstRunLog != null) Debug.Log(firstRunLog);
                AdManager.Instance.ShowBanner();
                Facade.Instance.PlayerData.CurrentLevel = 1;
                UIManager.Instance.pfb_MenuGameplay.ActiveNormalPopup(true);
                SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
                SoundManager.Instance.PlayMultiBGM();
            });
            data.IsFirstOpenGame = true;
        }
        else
        {
            UIManager.Instance.pfb_Home.ActiveNormalPopup(true);
            void Finish()
            {
                SoundManager.Instance.StopSound(SoundManager.SoundName.BGM1);
                SoundManager.Instance.PlayMultiBGM();
                splash.SetActive(false);
                owner.StopAllCoroutines();
                stopTweens();
            }
            if (group != null) ScreenKit.Fade(group, 0f, 0.6f).OnComplete(Finish);
            else Finish();
        }
        Debug.Log("Hide splash screen");
    }
}

/// <summary>A string from where its text started to where the text is now.</summary>
public class LabelLine : MonoBehaviour
{
    /// <summary>The string (a thin image anchored at the start point).</summary>
    public RectTransform? lineRenderer;
    Vector3 _start;

    void Start()
    {
        _start = transform.position;
        Update();
    }

    void Update()
    {
        if (lineRenderer == null) return;
        var now = transform.position;
        float scale = Math.Abs(lineRenderer.lossyScale.y) > 1e-6f ? Math.Abs(lineRenderer.lossyScale.y) : 1f;
        lineRenderer.position = now;
        lineRenderer.sizeDelta = new Vector2(lineRenderer.sizeDelta.x, Math.Max(0f, _start.y - now.y) / scale);
    }
}

/// <summary>The gesture hint: 10 s after it is enabled it moves back and forth between two points.</summary>
public class Hand : MonoBehaviour
{
    public Transform? p1, p2;

    void OnEnable()
    {
        DOVirtual.DelayedCall(10f, () =>
        {
            if (this == null || p1 == null || p2 == null) return;
            transform.position = p1.position;
            transform.DOMove(p2.position, 3f).SetDelay(15f).SetLoops(-1, LoopType.Yoyo);
        }, true);
    }
}

/// <summary>The fake loading bar splash: fills in 3 s and ends like the other splash.</summary>
public class SplashScreenIOS : MonoBehaviour
{
    public Image? fill;
    public Text? textLoading;
    public GameObject? LoadingIOS;
    public Canvas? canvasIOS;
    public CanvasGroup? canvasGroupIOS;
    public GameObject? notifGO;
    public float timeFakeLoading = 3f;
    bool _ending;

    void Start()
    {
        if (fill != null) fill.DOFillAmount(1f, timeFakeLoading).SetDelay(0.5f).SetEase(Ease.InCubic).OnComplete(HideSplashScreenIOS);
        SoundManager.Instance.PlayAudioClip(SoundManager.SoundName.BGM1);
        if (notifGO != null) notifGO.SetActive(Facade.Instance.PlayerData.IsFirstOpenGame);
    }

    void Update()
    {
        if (fill != null && textLoading != null)
            textLoading.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:F0} %", Mathf.Clamp01(fill.fillAmount) * 100f);
    }

    public void HideSplashScreenIOS()
    {
        if (!gameObject.activeInHierarchy || _ending) return;
        _ending = true;
        var splash = LoadingIOS != null ? LoadingIOS : gameObject;
        SplashEnd.Run(this, splash, canvasIOS, canvasGroupIOS, () => transform.DOKill(), null);
    }
}
