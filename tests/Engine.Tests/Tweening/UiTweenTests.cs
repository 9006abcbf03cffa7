/*
 * Checks the tween shortcuts for objects with a colour, a fill amount, a material or an anchored
 * position. A test makes the object, starts tweens on it and lets the host run frames, which moves
 * the tweens on by 1/60 s each, so 30 frames are 0.5 s. Results are read back from the object
 * itself.
 */
using Brevanollo.Engine.Tweening;
using Brevanollo.Engine.UI;

namespace Engine.Tests.Tweening;

[Collection("Engine")]
public class UiTweenTests : HostTweenTestBase
{
    sealed class Tinted : IHasColor, IHasFillAmount
    {
        public Color color { get; set; } = Color.white;
        public float fillAmount { get; set; }
    }

    sealed class TintedComponent : MonoBehaviour, IHasColor
    {
        public Color color { get; set; } = Color.white;
    }

    /// <summary>
    /// The colour turns red half way through the fade. The red survives to the end, which shows
    /// that the fade writes alpha alone and does not restore the white it began with.
    /// </summary>
    [Fact]
    public void FadeChangesOnlyAlphaAndColourChangesAll()
    {
        var s = new Tinted();
        s.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        host.RunFrames(15);
        s.color = new Color(1f, 0f, 0f, s.color.a);
        host.RunFrames(15);
        Assert.Equal(new Color(1f, 0f, 0f, 0f), s.color);

        s.DOColor(new Color(0f, 0f, 1f, 1f), 0.5f).SetEase(Ease.Linear);
        host.RunFrames(15);
        Assert.Equal(new Color(0.5f, 0f, 0.5f, 0.5f), s.color);
    }

    /// <summary>
    /// Tinted stores whatever it is given, so the limit to 0..1 must come from DOFillAmount.
    /// </summary>
    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void FillAmountEndIsClamped(float end, float expected)
    {
        var s = new Tinted { fillAmount = 0.5f };
        s.DOFillAmount(end, 0.3f);
        host.RunFrames(20);
        Assert.Equal(expected, s.fillAmount);
    }

    [Fact]
    public void CanvasGroupFadeAndKillByTheGroup()
    {
        var g = new GameObject("popup", typeof(RectTransform)).AddComponent<CanvasGroup>();
        g.DOFade(0f, 0.6f);
        host.RunFrames(10);
        Assert.Equal(1, g.DOKill());
        float a = g.alpha;
        host.RunFrames(10);
        Assert.Equal(a, g.alpha);
        Assert.True(a < 1f && a > 0f);
    }

    [Fact]
    public void MaterialColourFadeAndNamedValues()
    {
        var m = new Material(Material.defaultSprite);
        m.SetFloat("_Cut", 0f);
        m.DOFade(0f, 0.4f);
        m.DOFloat(2f, "_Cut", 0.4f);
        m.DOColor(Color.red, "_Tint", 0.4f).From(Color.black);
        host.RunFrames(24);
        Assert.Equal(new Color(1f, 1f, 1f, 0f), m.color);
        Assert.Equal(2f, m.GetFloat("_Cut"));
        Assert.Equal(Color.red, m.GetColor("_Tint"));
        m.DOColor(Color.blue, 0.2f);
        // The three tweens of 0.4 s ended at frame 24, so the kill finds one tween, and completing
        // it writes blue without another frame.
        Assert.Equal(1, m.DOKill(complete: true));
        Assert.Equal(Color.blue, m.color);
    }

    /// <summary>
    /// Destroying the object must end the tween quietly, leaving the logs empty.
    /// </summary>
    [Fact]
    public void ComponentsWithAColourAreTargetsAndDieWithTheirObject()
    {
        var c = new GameObject("sprite").AddComponent<TintedComponent>();
        Tween t = c.DOFade(0f, 1f);
        host.RunFrames(5);
        Assert.Equal(1, DOTween.TotalActiveTweens());
        Assert.True(DOTween.IsTweening(c));
        Object.Destroy(c.gameObject);
        host.RunFrames(2);
        Assert.False(t.IsActive());
        Assert.Empty(logs);
    }

    [Fact]
    public void AnchoredMovesAndSize()
    {
        var rt = (RectTransform)new GameObject("ui", typeof(RectTransform)).transform;
        rt.anchoredPosition = new Vector2(10f, 20f);
        rt.DOAnchorPos(new Vector2(0f, -100f), 0.5f);
        host.RunFrames(30);
        Assert.Equal(new Vector2(0f, -100f), rt.anchoredPosition);
        rt.DOAnchorPosX(50f, 0.5f);
        rt.DOSizeDelta(new Vector2(300f, 200f), 0.5f);
        host.RunFrames(30);
        Assert.Equal(new Vector2(50f, -100f), rt.anchoredPosition);
        Assert.Equal(new Vector2(300f, 200f), rt.sizeDelta);
        rt.DOShakeAnchorPos(0.3f, 10f);
        // The delay of 0.5 s lets the 0.3 s shake end before the punch starts. Both are over by
        // frame 48 and must leave the position where it was.
        rt.DOPunchAnchorPos(new Vector2(5f, 5f), 0.3f).SetDelay(0.5f);
        host.RunFrames(60);
        Assert.Equal(new Vector2(50f, -100f), rt.anchoredPosition);
    }

    /// <summary>
    /// The move takes 84 frames and the pause 30, so a loop is 114. Frame 42 is half way, frame 99
    /// lies in the pause and still shows 100, and frame 115 is one frame into the next loop, at
    /// about 1.2.
    /// </summary>
    [Fact]
    public void LoopingSequenceOfAnAnchoredMoveAndAPause()
    {
        var rt = (RectTransform)new GameObject("hand", typeof(RectTransform)).transform;
        DOTween.Sequence()
            .Append(rt.DOAnchorPos(new Vector2(100f, 0f), 1.4f).From(new Vector2(0f, 0f)).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .SetLoops(-1);
        Assert.Equal(Vector2.zero, rt.anchoredPosition);
        host.RunFrames(42);
        Assert.Equal(50f, rt.anchoredPosition.x, 2);
        host.RunFrames(42 + 15);
        Assert.Equal(100f, rt.anchoredPosition.x, 2);
        host.RunFrames(15 + 1);
        Assert.True(rt.anchoredPosition.x < 5f, $"{rt.anchoredPosition.x}");
    }
}
