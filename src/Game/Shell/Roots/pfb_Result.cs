using Brevanollo.Engine.Tweening;

/// <summary>The result root with the win popup; showing it plays its two clips.</summary>
public class pfb_Result : UIBehavior
{
    public PopupWin PopupWin = null!;
    public AudioClip? s1;
    public AudioClip? s2;

    public override void ActiveNormalPopup(bool active)
    {
        base.ActiveNormalPopup(active);
        if (!active) return;
        SoundManager.Instance.PlayContinue(s1, 1f);
        DOVirtual.DelayedCall(0.1f, () => SoundManager.Instance.PlayContinue(s2, 1f), true);
    }
}
