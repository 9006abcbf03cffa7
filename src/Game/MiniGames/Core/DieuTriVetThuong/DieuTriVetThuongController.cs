using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

/// <summary>
/// The wound care: first the old plaster is peeled off with the page curl (it fades away after its flip), then
/// cream is rubbed onto the wound with the tube; letting go of the tube with the cream full wins at once.
/// </summary>
public class DieuTriVetThuongController : BaseMinigame
{
    public bool isDoneStep01;
    public bool isDoneStep02;
    public Image? imgWound;
    public Image? imgurgo;
    public Image? imgCream;
    public Curt_CurlEffectController? CurlController;

    void Start()
    {
        CurlController!.OnFlip += CallbackAfterFlip;
    }

    /// <summary>The plaster flipped off: no second peel; it fades away and the first step is done.</summary>
    public void CallbackAfterFlip()
    {
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        CurlController!.interactable = false;
        imgurgo!.DOFade(0f, 1.3f).OnComplete(() =>
        {
            imgurgo!.gameObject.SetActive(false);
            isDoneStep01 = true;
        });
    }

    public bool IsWin() => isDoneStep01 && isDoneStep02;

    public override void CheckWin()
    {
        if (IsWin()) OnWin();
    }

    /// <summary>Raises "win_game" at once; 0.4 s later the wound and the cream are gone.</summary>
    public override void OnWin()
    {
        DOVirtual.DelayedCall(0.4f, () =>
        {
            imgWound!.gameObject.SetActive(false);
            imgCream!.gameObject.SetActive(false);
        }, true);
        EventHandler.ExecuteEvent(EventID.m_win_game);
    }
}
