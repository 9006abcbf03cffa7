using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>
/// The shirt-ironing manager: shirt 1 slides onto the ironing spot; when its wrinkles are gone its sparkles pulse,
/// it leaves and shirt 2 slides in; when shirt 2's wrinkles are gone its sparkles pulse and the game is won.
/// </summary>
public class LaQuanAo_Manager : BaseMinigame
{
    public static LaQuanAo_Manager? Ins;

    public LaQuanAo_Dirty[] dirties1 = Array.Empty<LaQuanAo_Dirty>();
    public LaQuanAo_Dirty[] dirties2 = Array.Empty<LaQuanAo_Dirty>();
    public Transform? shirt01TF;
    public Transform? shirt02TF;
    public Transform? desShirt01Tf;
    public Transform? desShirt02Tf;
    public Transform[] stars01 = Array.Empty<Transform>();
    public Transform[] stars02 = Array.Empty<Transform>();
    public AudioClip? la;
    public AudioClip? cloth;

    void Awake()
    {
        Ins = this;
    }

    void Start() => AnimShirt01();

    public void AnimShirt01() => SlideIn(shirt01TF);

    public void AnimShirt02() => SlideIn(shirt02TF);

    /// <summary>After 1 s of unscaled time the shirt moves onto the ironing spot and turns upright.</summary>
    private void SlideIn(Transform? shirt)
    {
        if (shirt == null || desShirt02Tf == null) return;
        Vector3 spot = desShirt02Tf.position;
        DOVirtual.DelayedCall(1f, () =>
        {
            shirt.DOMove(spot, 1.5f).SetEase(Ease.OutSine);
            shirt.DORotate(Vector3.zero, 2f).SetEase(Ease.InOutQuad);
        });
    }

    public bool CheckIsWinLvl1()
    {
        foreach (var dirty in dirties1)
            if (!dirty.IsRemove) return false;
        StartCoroutine(DisableShirt01());
        return true;
    }

    public bool CheckIsWinLvl2()
    {
        foreach (var dirty in dirties2)
            if (!dirty.IsRemove) return false;
        StartCoroutine(WinShirt02());
        OnWin02();
        return true;
    }

    /// <summary>Shirt 1's sparkles, then after 3 s it leaves and shirt 2 comes.</summary>
    public IEnumerator DisableShirt01()
    {
        yield return SparklePulse.Run(stars01, transform.localScale);
        DOVirtual.DelayedCall(3f, () =>
        {
            if (shirt01TF != null && desShirt01Tf != null) shirt01TF.DOMove(desShirt01Tf.position, 2f);
            AnimShirt02();
        });
    }

    public IEnumerator WinShirt02()
    {
        yield return SparklePulse.Run(stars02, transform.localScale);
    }
}
