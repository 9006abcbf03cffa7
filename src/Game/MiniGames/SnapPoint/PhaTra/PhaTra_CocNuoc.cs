/*
 * Runs the glass through one pour: a tap plays the clip, the clip's event calls the manager, which
 * drains this glass and fills the kettle together, and the kettle then sends the glass back.
 */
using Brevanollo.Engine.Tweening;

/// <summary>The glass of water: tapped once the kettle is open, its animation carries it over the kettle and pours.</summary>
public class PhaTra_CocNuoc : MonoBehaviour
{
    public const string PourState = "PhaTra_CocNuoc";
    public const string BackState = "PhaTra_Back";

    public bool isFullWater = true;
    public Animator? _anim;
    public Transform? waterTF;
    public Transform? waterPot;

    private void Awake()
    {
        _anim = GetComponent<Animator>();
        _anim.enabled = false;
    }

    private void OnMouseDown()
    {
        var m = PhaTra_Manager.Ins;
        // An accepted tap clears isFullWater and nothing here sets it again, so the glass pours
        // only once.
        if (!isFullWater || !m.binhSieuToc!.IsOpen) return;
        SoundManager.Instance.PlayContinue(m.pick, 1f);
        isFullWater = false;
        _anim!.enabled = true;
        _anim.Play(PourState);
    }

    /// <summary>The pouring moment of the animation.</summary>
    public void TriggerAnimPoor() => PhaTra_Manager.Ins.HandleWaterCocNuoc();

    public void WaterDecrease()
    {
        var sound = SoundManager.Instance;
        sound.VorPlayLoop(PhaTra_Manager.Ins.fill, 1f);
        // 0.5 s of falling stream plus 2 s of draining ends at 2.5 s, level with the kettle's
        // delayed rise.
        waterPot!.DOScaleY(3.26f, 0.5f).OnComplete(() =>
            waterTF!.DOScaleY(0f, 2f).OnComplete(() =>
            {
                sound.VorStop();
                waterPot!.gameObject.SetActive(false);
            }));
    }

    public void PlayBackAnim() => _anim!.Play(BackState);
}
