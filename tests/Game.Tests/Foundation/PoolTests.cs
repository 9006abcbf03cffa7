/*
 * Tests SmartPool, which keeps one pool per template object and names copies by template and
 * running number. Copies leave through GetPoolObject or Spawn and come back through Despawn,
 * ReturnPool or ReturnPoolAll; PoolOf exposes the pool so that NextId and IdleCount can be
 * checked. Several tests damage the idle set on purpose, by destroying, returning twice or
 * reactivating a copy, and then check what is handed out next. Destroyed objects need a
 * Host.RunFrame before they are gone.
 */
using Core.Pool;

namespace Game.Tests.Foundation;

[Collection("Engine")]
public class PoolTests : EngineFixture
{
    /// <summary>
    /// The returned object is the key to its pool, so a test must keep using this same reference.
    /// </summary>
    private static GameObject Template(string name)
    {
        Resources.RegisterTemplate(name, () => new GameObject(name));
        return Resources.Load<GameObject>(name);
    }

    [Fact]
    public void CopiesAreNumberedFromZeroWithTwoDigitsBelowTen()
    {
        var coin = Template("Coin");
        // All eleven copies stay active, so none can be reused and the numbers run from 0 to 10.
        var names = Enumerable.Range(0, 11).Select(_ => SmartPool.Instance.GetPoolObject(coin, true)!.name).ToList();
        Assert.Equal(new[] { "Coin_00", "Coin_01", "Coin_02", "Coin_03", "Coin_04", "Coin_05", "Coin_06", "Coin_07", "Coin_08", "Coin_09", "Coin_10" }, names);
    }

    [Fact]
    public void PreloadMakesIdleCopiesUnderTheContainerAndReusesThem()
    {
        var gem = Template("Gem");
        SmartPool.Instance.Preload(gem, 5);
        var pool = SmartPool.Instance.PoolOf(gem)!;
        Assert.Equal("Gem_pool", pool.Container.name);
        Assert.Same(SmartPool.Instance.transform, pool.Container.transform.parent);
        Assert.Equal(5, pool.Container.transform.childCount);
        Assert.All(pool.Container.transform.Cast<Transform>(), t => Assert.False(t.gameObject.activeSelf));
        Assert.Equal(5, pool.NextId);
        Assert.Equal(5, pool.IdleCount);

        // Five copies are already idle, so asking for five again makes none. Preload fills up to
        // the amount rather than adding it.
        SmartPool.Instance.Preload(gem, 5);
        Assert.Equal(5, pool.NextId);
        Assert.Equal(5, pool.IdleCount);
    }

    [Fact]
    public void DestroyedIdleCopiesAreSkippedAndNewOnesMadeWhenNoneIsLeft()
    {
        var gem = Template("Gem");
        var a = SmartPool.Instance.GetPoolObject(gem, true)!;
        var b = SmartPool.Instance.GetPoolObject(gem, true)!;
        SmartPool.Instance.Despawn(a);
        SmartPool.Instance.Despawn(b);
        // Leaves a dead entry among the idle copies. Destroy takes effect at the end of the frame,
        // hence the frame step that follows.
        Object.Destroy(b);
        Host.RunFrame();

        var again = SmartPool.Instance.GetPoolObject(gem, true)!;
        Assert.Same(a, again);
        Assert.True(again.activeSelf);
        var made = SmartPool.Instance.GetPoolObject(gem, false)!;
        // Numbers 00 and 01 went to a and b. The number of the destroyed copy is not used again,
        // so the next is 02.
        Assert.Equal("Gem_02", made.name);
        Assert.False(made.activeSelf);
        Assert.Same(SmartPool.Instance.PoolOf(gem), made.GetComponent<PoolIdentify>().pool);
    }

    [Fact]
    public void ACopyGivenBackTwiceIsHandedOutOnce()
    {
        var gem = Template("Gem");
        var a = SmartPool.Instance.GetPoolObject(gem, true)!;
        SmartPool.Instance.Despawn(a);
        // Were the copy stored twice, the two requests below would give the same object to two
        // users.
        SmartPool.Instance.Despawn(a);

        var first = SmartPool.Instance.Spawn(gem, Vector3.zero, Quaternion.identity)!;
        var second = SmartPool.Instance.GetPoolObject(gem, true)!;
        Assert.Same(a, first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void ACopyActiveAgainAfterItWasGivenBackIsNotSpawned()
    {
        var gem = Template("Gem");
        var a = SmartPool.Instance.GetPoolObject(gem, true)!;
        SmartPool.Instance.Despawn(a);
        // Switched on behind the pool's back while still listed as idle. Spawn has to pass over
        // it, or it would move an object that is in use.
        a.SetActive(true);

        var spawned = SmartPool.Instance.Spawn(gem, new Vector3(1, 2, 3), Quaternion.Euler(0, 0, 90), new Vector3(2, 2, 2))!;
        Assert.NotSame(a, spawned);
        Assert.Equal(new Vector3(1, 2, 3), spawned.transform.position);
        Assert.Equal(new Vector3(2, 2, 2), spawned.transform.localScale);
        Assert.True(spawned.activeSelf);
    }

    [Fact]
    public void ObjectsNoPoolMadeAreOnlyDeactivatedAndMissingTemplatesGiveNone()
    {
        var stray = new GameObject("stray");
        // This object did not come from a pool, so it is switched off but neither destroyed nor
        // moved under a container.
        SmartPool.Instance.Despawn(stray);
        Assert.False(stray.activeSelf);
        Assert.True(stray != null);
        SmartPool.Instance.SetParentToPool(stray);
        Assert.Null(stray.transform.parent);

        Assert.Null(SmartPool.Instance.GetPoolObject(null, true));
        Assert.Null(SmartPool.Instance.Spawn(null, Vector3.zero, Quaternion.identity));
        var gone = new GameObject("gone");
        // The variable still holds a reference, but the engine treats the object as null, so this
        // differs from passing a plain null.
        Object.DestroyImmediate(gone);
        Assert.Null(SmartPool.Instance.GetPoolObject(gone, true));
    }

    [Fact]
    public void DestroyPoolForgetsItAndNumberingStartsAgain()
    {
        var gem = Template("Gem");
        SmartPool.Instance.Preload(gem, 2);
        var oldContainer = SmartPool.Instance.PoolOf(gem)!.Container;
        SmartPool.Instance.DestroyPool(gem);
        Assert.Null(SmartPool.Instance.PoolOf(gem));
        // The pool is forgotten at once, but its container only disappears when the frame ends.
        Host.RunFrame();
        Assert.True(oldContainer == null);

        Assert.Equal("Gem_00", SmartPool.Instance.GetPoolObject(gem, true)!.name);
        // The old pool had reached 2; the new one starts at 0 and stands at 1 after a single copy.
        Assert.Equal(1, SmartPool.Instance.PoolOf(gem)!.NextId);
    }

    [Fact]
    public void ReturnPoolGivesBackActiveCopiesAndReturnPoolAllReachesActiveOnes()
    {
        var gem = Template("Gem");
        var a = SmartPool.Instance.GetPoolObject(gem, true)!;
        var b = SmartPool.Instance.GetPoolObject(gem, true)!;
        SmartPool.Instance.ReturnPool(gem);
        Assert.False(a.activeSelf);
        Assert.False(b.activeSelf);
        Assert.Equal(2, SmartPool.Instance.PoolOf(gem)!.IdleCount);

        var c = SmartPool.Instance.GetPoolObject(gem, true)!;
        SmartPool.Instance.ReturnPoolAll();
        Assert.False(c.activeSelf);
        // One of the two idle copies was taken out and returned, so the count is 2 again and not
        // 3.
        Assert.Equal(2, SmartPool.Instance.PoolOf(gem)!.IdleCount);
    }

    [Fact]
    public void ASceneLoadForgetsPoolsWhoseContainerIsGone()
    {
        SceneManager.Register("PoolTestScene", () => new GameObject("floor"));
        // Made before the first use of Instance here and kept across loads. Containers are
        // children of the pool manager, so Coin's container survives the load with it.
        var keeper = new GameObject("keeper").AddComponent<SmartPool>();
        Object.DontDestroyOnLoad(keeper.gameObject);
        var gem = Template("Gem");
        var coin = Template("Coin");
        SmartPool.Instance.Preload(gem, 1);
        SmartPool.Instance.Preload(coin, 1);
        // Removes only Gem's container. The scene load should then drop Gem's pool and leave
        // Coin's alone.
        Object.Destroy(SmartPool.Instance.PoolOf(gem)!.Container);
        Host.RunFrame();

        Assert.True(Host.LoadScene("PoolTestScene"));
        Assert.Null(SmartPool.Instance.PoolOf(gem));
        Assert.NotNull(SmartPool.Instance.PoolOf(coin));
        // Number 00 is the preloaded copy, which shows that the surviving pool still hands out its
        // idle copies.
        Assert.Equal("Coin_00", SmartPool.Instance.GetPoolObject(coin, true)!.name);
    }
}
