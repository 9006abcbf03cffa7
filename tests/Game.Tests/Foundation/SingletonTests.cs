/*
 * Compares two singleton bases. MonoSingleton creates a temporary instance with a warning when
 * none is found, destroys a second component and runs Init once per type; Singleton returns null
 * instead, finds inactive objects and tolerates a second component. The small manager types give
 * each test its own static state, and their counters show how often Init and Awake ran. Tests
 * create objects in a set order, since the first one to wake or be looked up becomes the instance.
 */
namespace Game.Tests.Foundation;

// One manager type per case: the "initialised" flag of a singleton type lasts for the whole run.
public class TempManager : MonoSingleton<TempManager>
{
    /// <summary>
    /// Static counts last beyond a single test, so the exact values checked below hold only while
    /// one test uses this type.
    /// </summary>
    public static int Inits;
    public static int Wakes;

    public override void Init() => Inits++;

    protected override void Awake()
    {
        // Runs the base step first, so the count adds to the singleton's own wake-up instead of
        // replacing it.
        base.Awake();
        Wakes++;
    }
}

public class HiddenManager : MonoSingleton<HiddenManager>
{
}

public class DuplicatedManager : MonoSingleton<DuplicatedManager>
{
    public static int Inits;

    public override void Init() => Inits++;
}

public class ReplacedManager : MonoSingleton<ReplacedManager>
{
    public static int Inits;

    public override void Init() => Inits++;
}

public class QuitManager : MonoSingleton<QuitManager>
{
}

/// <summary>
/// Uses the other base, which has no temporary instance to fall back on.
/// </summary>
public class KitSingleton : Singleton<KitSingleton>
{
}

[Collection("Engine")]
public class SingletonTests : EngineFixture
{
    [Fact]
    public void MissingInstanceIsCreatedTemporarilyAndInitialisedOnce()
    {
        var first = TempManager.Instance;
        Assert.NotNull(first);
        Assert.Equal("Temp Instance of Game.Tests.Foundation.TempManager", first.gameObject.name);
        Assert.True(TempManager.isTemporaryInstance);
        Assert.Equal(1, TempManager.Wakes);
        Assert.Equal(1, TempManager.Inits);
        Assert.Equal(new[] { "No instance of Game.Tests.Foundation.TempManager, a temporary one is created." }, LinesOf(LogType.Warning));

        Assert.Same(first, TempManager.Instance);
        Assert.Equal(1, TempManager.Inits);
        // Only the warning from the first lookup; the second one returns the cached instance
        // without logging.
        Assert.Single(Logged);
    }

    [Fact]
    public void AnInstanceOnAnInactiveObjectIsNotFound()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        // On an inactive object the component does not wake, so it cannot register itself, and the
        // lookup does not search inactive objects either.
        var onHidden = hidden.AddComponent<HiddenManager>();

        var found = HiddenManager.Instance;
        Assert.NotSame(onHidden, found);
        Assert.StartsWith("Temp Instance of ", found.gameObject.name);
    }

    [Fact]
    public void ASecondInstanceDestroysItsComponentAtOnce()
    {
        var first = new GameObject("first").AddComponent<DuplicatedManager>();
        var secondObject = new GameObject("second");
        var second = secondObject.AddComponent<DuplicatedManager>();

        // No frame has run since the component was added, so it was destroyed immediately and not
        // at the end of the frame. Its object stays alive.
        Assert.True(second == null);
        Assert.True(secondObject != null);
        Assert.True(secondObject.GetComponent<DuplicatedManager>() == null);
        Assert.Same(first, DuplicatedManager.Instance);
        Assert.Equal(1, DuplicatedManager.Inits);
        Assert.Equal(new[] { "Another instance of Game.Tests.Foundation.DuplicatedManager is already exist! Destroying self..." },
            LinesOf(LogType.Error));
    }

    [Fact]
    public void ADestroyedInstanceIsReplacedWithoutASecondInit()
    {
        var first = new GameObject("first").AddComponent<ReplacedManager>();
        Assert.Same(first, ReplacedManager.Instance);
        Object.Destroy(first.gameObject);
        Host.RunFrame();

        var second = new GameObject("second").AddComponent<ReplacedManager>();
        Assert.Same(second, ReplacedManager.Instance);
        // Init belongs to the type, not the instance: the second manager takes over without it.
        // Setup that each instance needs would be missed if placed there.
        Assert.Equal(1, ReplacedManager.Inits);
        Assert.Empty(LinesOf(LogType.Error));
    }

    [Fact]
    public void TheQuitStepMakesTheNextLookupSearchAgain()
    {
        var manager = new GameObject("manager").AddComponent<QuitManager>();
        Assert.Same(manager, QuitManager.Instance);

        // Calls the quit handler by name without ending the run. It clears the cached instance,
        // and switching the object off next keeps the new search from finding it again.
        manager.gameObject.SendMessage("OnApplicationQuit");
        manager.gameObject.SetActive(false);

        // Without the quit step the cached, still-live component would come back.
        Assert.NotSame(manager, QuitManager.Instance);
        // The single warning shows that the lookup fell back to a temporary instance.
        Assert.Single(LinesOf(LogType.Warning));
    }

    [Fact]
    public void KitSingletonFindsInactiveObjectsKeepsTheFirstAndForgetsItWhenDestroyed()
    {
        Assert.Null(KitSingleton.Instance);
        Assert.False(KitSingleton.HasInstance);

        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        child.SetActive(false);
        var first = child.AddComponent<KitSingleton>();

        // The child has been inactive since before the component was added, so it is found by
        // searching and not by waking up.
        Assert.Same(first, KitSingleton.Instance);
        Assert.True(KitSingleton.HasInstance);

        var second = new GameObject("other").AddComponent<KitSingleton>();
        // The newer component is active, yet the first stays the instance and no error is logged.
        Assert.Same(first, KitSingleton.Instance);

        Object.Destroy(root);
        Host.RunFrame();
        Assert.False(KitSingleton.HasInstance);
        // Destroying the root took the child with it. The other component was never removed, so
        // the next lookup finds it.
        Assert.Same(second, KitSingleton.Instance);
        Assert.Empty(Logged);
    }
}
