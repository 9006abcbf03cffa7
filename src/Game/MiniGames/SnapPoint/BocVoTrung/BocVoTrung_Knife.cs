/*
 * Turns one tap into a timed sequence: the knife slides down, the egg's halves part, and the win
 * is reported through the manager. BocVoTrungScene builds both clips and assigns _animEggSplited.
 */
using System.Collections;
using Brevanollo.Engine.Tweening;

/// <summary>The knife: fades in once the egg is peeled; a tap slices the egg in two.</summary>
public class BocVoTrung_Knife : MonoBehaviour
{
    public const string SlideState = "BocVoTrung_Slide";
    public const string SplitState = "BocVoTrung_Split";

    public SpriteRenderer? _spriteRenderer;
    public Animator? _anim;
    public Animator? _animEggSplited;

    private void Awake()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _anim = GetComponent<Animator>();
    }

    public void AnimShow()
    {
        _spriteRenderer!.color = new Color(0f, 0f, 0f, 0f);
        _spriteRenderer.DOColor(new Color(1f, 1f, 1f, 1f), 0.5f);
    }

    private void OnMouseDown()
    {
        SoundManager.Instance.PlayContinue(BocVoTrung_Manager.Ins.cut, 1f);
        _anim!.enabled = true;
        _anim.Play(SlideState);
        // Without its collider the knife takes no second tap, which would start Split again and
        // report another win.
        GetComponent<Collider2D>().enabled = false;
        StartCoroutine(Split());
    }

    private IEnumerator Split()
    {
        // The slide curve lasts 0.5 seconds, so the egg splits as the knife arrives.
        yield return new WaitForSecondsRealtime(0.5f);
        _animEggSplited!.enabled = true;
        _animEggSplited.Play(SplitState);
        // The split curves take up to 0.6 seconds, leaving 0.4 to see the halves.
        yield return new WaitForSecondsRealtime(1f);
        BocVoTrung_Manager.Ins.OnWin02();
    }
}
