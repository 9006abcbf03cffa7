using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The crooked pictures: won when every picture is right; the last one changes its image and hearts pulse.</summary>
public class ChinhLechTranh_Manager : BaseMinigame
{
    public static ChinhLechTranh_Manager? Ins;

    public ChinhLechTranh_Tranh[] tranhs = Array.Empty<ChinhLechTranh_Tranh>();
    public Transform[] tims = Array.Empty<Transform>();
    public bool WinGame;
    public AudioClip? frame;

    void Awake() => Ins = this;

    public bool IsWinGame()
    {
        if (!Pieces.AllDone(tranhs, static t => t.IsCorrect)) return false;
        SoundManager.Instance.VorStop();
        WinGame = true;
        OnWin02();
        AnimRain();
        StartCoroutine(AnimTim());
        return true;
    }

    public void AnimRain()
    {
        if (tranhs.Length > 0) tranhs[^1].AnimRain();
    }

    /// <summary>One heart a frame: shown, then pulsing between its scale and 0.3 of the manager's scale less, for good.</summary>
    public IEnumerator AnimTim()
    {
        foreach (var tim in tims)
        {
            tim.gameObject.SetActive(true);
            tim.DOScale(tim.localScale - 0.3f * transform.localScale, 1f).SetLoops(-1, LoopType.Yoyo);
            yield return null;
        }
    }
}
