using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// A label peeled like a page: the page curl, with the ripping sound while it is pulled, a light haptic when a
/// press on the label is let go over it, and, once it flips off, a 0.7 s fade after which it is hidden and counted.
/// </summary>
public class Lotnhan_target : Curt_CurlEffectController
{
    public Lotnhan? Lotnhan;

    [NonSerialized] CanvasGroup? m_Group;

    protected override void Start()
    {
        base.Start();
        m_Group = GetComponent<CanvasGroup>();
        Lotnhan = FindObjectOfType<Lotnhan>();
        OnFlip += Flipped;
    }

    /// <summary>Asks for the ripping sound (also when the label no longer peels), then grabs the corner.</summary>
    public override void OnMouseDragRightPage()
    {
        if (Lotnhan != null) SoundManager.Instance.Play(Lotnhan.ripping, 1f);
        base.OnMouseDragRightPage();
    }

    /// <summary>Stops the pooled sounds but the third, then lets the corner go.</summary>
    public override void OnMouseRelease()
    {
        SoundManager.Instance.Stop();
        base.OnMouseRelease();
    }

    void OnMouseUpAsButton()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
    }

    void Flipped()
    {
        if (Lotnhan != null) SoundManager.Instance.PlayContinue(Lotnhan.outSound, 1f);
        interactable = false;
        if (m_Group == null) return;
        m_Group.DOFade(0f, 0.7f).OnComplete(() =>
        {
            gameObject.SetActive(false);
            if (Lotnhan == null) return;
            Lotnhan.m_numbertarget++;
            Lotnhan.CheckWin();
        });
    }
}
