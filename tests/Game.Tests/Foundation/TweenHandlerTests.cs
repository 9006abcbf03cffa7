/*
 * Checks how TweenHandler files tweens under text or type keys, and how it kills or forgets them
 * by key. The handler is called through static methods, so its entries can outlive a test. For
 * that reason most keys are fresh GUID texts, and Dispose kills whatever tweens are left. IsActive
 * tells a killed tween from a live one.
 */
using Brevanollo.Engine.Tweening;

namespace Game.Tests.Foundation;

[Collection("Engine")]
public class TweenHandlerTests : IDisposable
{
    private float _value;

    /// <summary>
    /// Lasts 5 seconds, and no test here advances engine time, so a tween turns inactive only by
    /// being killed.
    /// </summary>
    private Tweener NewTween() => DOTween.To(() => _value, x => _value = x, 1f, 5f);

    private static string UniqueKey() => "key_" + Guid.NewGuid().ToString("N");

    public void Dispose()
    {
        DOTween.KillAll();
        GC.SuppressFinalize(this);
    }

    private sealed class KeyA
    {
    }

    private sealed class KeyB
    {
    }

    [Fact]
    public void FilingTwiceKeepsOneEntryAndKillStopsWithoutCompleting()
    {
        var memory = new TweenHandler.TweenMemory();
        bool completed = false;
        var tween = NewTween().OnComplete(() => completed = true);
        memory.AddTween(tween);
        memory.AddTween(tween);
        Assert.Single(memory.ListTween);

        memory.KillAll();
        Assert.False(tween.IsActive());
        Assert.False(completed);
        // KillAll stops the tweens but does not empty the list, so the dead entry is still
        // counted.
        Assert.Single(memory.ListTween);
    }

    [Fact]
    public void KillAllTweenStopsEveryTweenOfTheKeyOnly()
    {
        string key = UniqueKey();
        var a = NewTween();
        var b = NewTween();
        var other = NewTween();
        TweenHandler.AddTween(a, key);
        TweenHandler.AddTweener(key, b);
        TweenHandler.AddTweener(UniqueKey(), other);

        TweenHandler.KillAllTween(key);
        Assert.False(a.IsActive());
        Assert.False(b.IsActive());
        Assert.True(other.IsActive());
    }

    [Fact]
    public void UnknownKeysDoNothingAndDeletedKeysNoLongerReachTheirTweens()
    {
        TweenHandler.KillAllTween(UniqueKey());
        TweenHandler.DeleteTweener(UniqueKey());
        TweenHandler.KillAllTween(typeof(KeyB));
        TweenHandler.DeleteTweener(typeof(KeyB));

        string key = UniqueKey();
        var tween = NewTween();
        TweenHandler.AddTween(tween, key);
        TweenHandler.DeleteTweener(key);
        // Deleting a key only forgets its entries. The tween runs on, and the later kill by that
        // key finds nothing to stop.
        Assert.True(tween.IsActive());
        TweenHandler.KillAllTween(key);
        Assert.True(tween.IsActive());
    }

    [Fact]
    public void TextKeysAndTypeKeysAreIndependent()
    {
        var shared = NewTween();
        var typed = NewTween();
        TweenHandler.AddTween(shared, TweenID.tw_Joystick);
        TweenHandler.AddTweener(typeof(KeyA), shared);
        TweenHandler.AddTweener(typeof(KeyA), typed);

        TweenHandler.KillAllTween(TweenID.tw_Joystick);
        Assert.False(shared.IsActive());
        Assert.True(typed.IsActive());

        TweenHandler.DeleteTweener(TweenID.tw_Joystick);
        // The list of KeyA still holds the tween already killed through the other key. The kill
        // must get past it and reach the second one.
        TweenHandler.KillAllTween(typeof(KeyA));
        Assert.False(typed.IsActive());
        TweenHandler.DeleteTweener(typeof(KeyA));
    }
}
