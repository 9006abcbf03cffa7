using Brevanollo.Engine.Timeline;
using Brevanollo.Engine.Tweening;
using Fernwick.Client.Components;

/// <summary>The result root with the win popup; showing it plays its two clips and its timeline.</summary>
public class pfb_Result : UIBehavior
{
    public PopupWin PopupWin = null!;
    public PopupLose? PopupLose;
    public PlayableDirector? playableDirector;
    public GameObject? winEF;
    public AudioClip? s1;
    public AudioClip? s2;

    /// <summary>The burst the timeline spawns, the parent of its copy and the title's animator.</summary>
    public GameObject? starTemplate;
    public RectTransform? fxRoot;
    public Animator? titleAnimator;

    /// <summary>Timeline events heard since the last show.</summary>
    public List<string> TimelineEvents { get; } = new();

    void Start()
    {
        var receiver = GetComponent<AnimationEventReceiver>();
        if (receiver != null) receiver.genericEvent += (_, name) => OnTimelineEvent(name);
    }

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (!active)
        {
            if (playableDirector != null) playableDirector.enabled = false;
            return;
        }
        SoundManager.Instance.PlayContinue(s1, 1f);
        DOVirtual.DelayedCall(0.1f, () => SoundManager.Instance.PlayContinue(s2, 1f), true);
        if (PopupLose != null) PopupLose.ForceActivePopup(false);
        TimelineEvents.Clear();
        if (playableDirector == null) return;
        playableDirector.enabled = true;
        Utils.TLReset(playableDirector);
        playableDirector.Play();
    }

    /// <summary>An event clip of the timeline: the burst makes the popup's stars jump.</summary>
    public void OnTimelineEvent(string name)
    {
        TimelineEvents.Add(name);
        if (name != ResultBuilder.BurstEvent || PopupWin == null) return;
        foreach (var star in PopupWin.stars)
        {
            if (star == null) continue;
            star.DOKill();
            star.localScale = Vector3.one;
            star.DOPunchScale(new Vector3(0.35f, 0.35f, 0), 0.5f, 6, 0.6f);
        }
    }
}
