/*
 * Holds the pieces and decides the win from them, with Ins as their way in. A tapped piece calls
 * IsWinGame and, on true, DisablePipeActive and then AnimWater.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The pipe run: won when every piece stands at an accepted angle; then the water runs and floods the screen.</summary>
public class XepOngNuoc_PipeManager : BaseMinigame
{
    public static XepOngNuoc_PipeManager Ins = null!;

    public XepOngNuoc_PartPipe[] pipeArray = Array.Empty<XepOngNuoc_PartPipe>();
    public Transform? WaterFlowTF;
    public Transform? WaterBGTF;
    public AudioClip? rot;
    public AudioClip? water;
    public Vector3 topEdge;

    private void Awake() => Ins = this;

    private IEnumerator Start()
    {
        yield return new WaitForSeconds(0.2f);
        topEdge = Camera.main.ViewportToWorldPoint(new Vector3(1f, 1f, 1f));
        Vector3 p = WaterBGTF!.position;
        // The negated top edge is the bottom of the view when the camera is centred on y = 0.
        WaterBGTF.position = new Vector3(p.x, -topEdge.y, p.z);
    }

    public void PlayRotSound() => SoundManager.Instance.PlayContinue(rot, 1f);

    /// <summary>
    /// Also reports the win through OnWin02, so it is no mere query; the caller then disables the
    /// colliders, which keeps later taps from reporting it again.
    /// </summary>
    public bool IsWinGame()
    {
        foreach (var pipe in pipeArray)
            if (!pipe.IsCorrectRotate()) return false;
        OnWin02();
        return true;
    }

    public void DisablePipeActive()
    {
        foreach (var pipe in pipeArray) pipe.DisableCollider();
    }

    public void AnimWater()
    {
        SoundManager.Instance.PlayContinue(water, 1f);
        WaterFlowTF!.DOScaleY(8f, 2f).OnComplete(() => WaterBGTF!.DOScaleY(15f, 5f).SetEase(Ease.OutQuart));
    }
}
