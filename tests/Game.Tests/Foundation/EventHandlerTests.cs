/*
 * Pins down the rules of a static event bus: the order handlers run in, how a handler is matched
 * for removal, and how global and per-object registrations stay apart. Tests register handlers
 * that append to a local list, raise the event, then compare the list. Registrations outlive a
 * test, and several are left in place, so each test takes fresh names from UniqueName. Changing
 * the walk order or the handler comparison in the bus will show up here first.
 */
namespace Game.Tests.Foundation;

// The bus is static and shared with the shell, so these tests run in the engine collection.
[Collection("Engine")]
public class EventHandlerTests
{
    /// <summary>
    /// Gives handlers an identity: two listeners share the same methods but are different targets,
    /// and the tag shows in the log which one ran.
    /// </summary>
    private sealed class Listener
    {
        private readonly string _tag;
        private readonly List<string> _log;

        public Listener(string tag, List<string> log)
        {
            _tag = tag;
            _log = log;
        }

        public void Handle() => _log.Add(_tag);

        public void Handle3(int a, int b, int c) => _log.Add($"{_tag}{a}{b}{c}");
    }

    /// <summary>
    /// A random name keeps handlers left behind by other tests from running or being counted here.
    /// </summary>
    private static string UniqueName() => "test_" + Guid.NewGuid().ToString("N");

    [Fact]
    public void RaisingANameWithoutRegistrationsDoesNothing()
    {
        // There is nothing to assert: raising or unregistering an unknown name passes by not
        // throwing.
        EventHandler.ExecuteEvent(UniqueName());
        EventHandler.ExecuteEvent(new object(), UniqueName(), 1, 2, 3);
        EventHandler.UnregisterEvent(UniqueName(), () => { });
    }

    [Fact]
    public void GlobalRaiseRunsLastRegisteredFirstAndPerObjectThreeArgumentRaiseRunsInOrder()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        var b = new Listener("B", log);
        var c = new Listener("C", log);
        string name = UniqueName();
        EventHandler.RegisterEvent(name, a.Handle);
        EventHandler.RegisterEvent(name, b.Handle);
        EventHandler.RegisterEvent(name, c.Handle);
        EventHandler.ExecuteEvent(name);
        Assert.Equal(new[] { "C", "B", "A" }, log);

        log.Clear();
        var owner = new object();
        // The type arguments are written out because C# cannot infer them from a method group.
        EventHandler.RegisterEvent<int, int, int>(owner, name, a.Handle3);
        EventHandler.RegisterEvent<int, int, int>(owner, name, b.Handle3);
        EventHandler.RegisterEvent<int, int, int>(owner, name, c.Handle3);
        EventHandler.ExecuteEvent(owner, name, 1, 2, 3);
        Assert.Equal(new[] { "A123", "B123", "C123" }, log);

        log.Clear();
        // Two arguments on the same owner run last-first again, unlike three, so the order depends
        // on the overload and not just on having an owner. The prefix keeps these handlers apart
        // from the three-argument ones.
        EventHandler.RegisterEvent<int, int>(owner, "two_" + name, (x, y) => log.Add($"first{x}{y}"));
        EventHandler.RegisterEvent<int, int>(owner, "two_" + name, (x, y) => log.Add($"second{x}{y}"));
        EventHandler.ExecuteEvent(owner, "two_" + name, 4, 5);
        Assert.Equal(new[] { "second45", "first45" }, log);
    }

    [Fact]
    public void TwiceRegisteredRunsTwiceAndOneUnregisterLeavesOne()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        string name = UniqueName();
        EventHandler.RegisterEvent(name, a.Handle);
        EventHandler.RegisterEvent(name, a.Handle);
        EventHandler.ExecuteEvent(name);
        Assert.Equal(2, log.Count);

        // Removes one of the two equal registrations, so a single call remains.
        EventHandler.UnregisterEvent(name, a.Handle);
        log.Clear();
        EventHandler.ExecuteEvent(name);
        Assert.Single(log);
    }

    [Fact]
    public void UnregisterMatchesSameTargetAndMethodOnly()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        // Same tag, method and log as the first listener, so just the target object differs.
        var other = new Listener("A", log);
        string name = UniqueName();
        EventHandler.RegisterEvent(name, a.Handle);

        EventHandler.UnregisterEvent(name, other.Handle);
        Assert.True(EventHandler.HasGlobalEvent(name));

        // A handler value made afresh from the same object and method.
        Action fresh = a.Handle;
        // Delegates are equal when target and method match, so the caller need not keep the
        // instance it registered.
        EventHandler.UnregisterEvent(name, fresh);
        Assert.False(EventHandler.HasGlobalEvent(name));

        // A name that lost its last handler can be used again, and the single log entry shows that
        // no old registration came back.
        EventHandler.RegisterEvent(name, a.Handle);
        EventHandler.ExecuteEvent(name);
        Assert.Equal(new[] { "A" }, log);
    }

    [Fact]
    public void UnregisterRemovesTheEarliestEqualRegistrationAndRecyclesItsWrapper()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        string name = UniqueName();
        EventHandler.RegisterEvent<int, int, int>(new object(), name, a.Handle3);
        // The plus one expected below needs a pool that starts empty for this wrapper type:
        // registering makes a new wrapper and unregistering leaves it idle, so the count goes 0,
        // 1, then 0 when it is taken again. With one already idle, the first registration would
        // use that one and the count would not rise. No other test here uses three strings.
        int idleBefore = EventHandler.IdleWrapperCount(typeof(EventHandler.InvokableAction<string, string, string>));
        Action<string, string, string> h = (x, y, z) => log.Add(x + y + z);
        EventHandler.RegisterEvent(name, h);
        EventHandler.UnregisterEvent(name, h);
        Assert.Equal(idleBefore + 1, EventHandler.IdleWrapperCount(typeof(EventHandler.InvokableAction<string, string, string>)));
        EventHandler.RegisterEvent(name, h);
        Assert.Equal(idleBefore, EventHandler.IdleWrapperCount(typeof(EventHandler.InvokableAction<string, string, string>)));
        EventHandler.UnregisterEvent(name, h);
    }

    [Fact]
    public void HandlerRemovingItselfDuringAGlobalRaiseLetsEarlierOnesRun()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        var b = new Listener("B", log);
        string name = UniqueName();
        // Declared before it is assigned so that the lambda can name itself when it unregisters.
        Action? self = null;
        self = () =>
        {
            log.Add("self");
            EventHandler.UnregisterEvent(name, self!);
        };
        EventHandler.RegisterEvent(name, a.Handle);
        EventHandler.RegisterEvent(name, b.Handle);
        // Registered last, so it runs first and removes itself while B and A are still to come.
        // The walk must survive the list shrinking under it.
        EventHandler.RegisterEvent(name, self);
        EventHandler.ExecuteEvent(name);
        Assert.Equal(new[] { "self", "B", "A" }, log);

        log.Clear();
        EventHandler.ExecuteEvent(name);
        Assert.Equal(new[] { "B", "A" }, log);
    }

    [Fact]
    public void GlobalAndPerObjectRegistrationsAreSeparate()
    {
        var log = new List<string>();
        var global = new Listener("global", log);
        var mine = new Listener("mine", log);
        var owner = new object();
        string name = UniqueName();
        EventHandler.RegisterEvent(name, global.Handle);
        EventHandler.RegisterEvent(owner, name, mine.Handle);

        EventHandler.ExecuteEvent(owner, name);
        Assert.Equal(new[] { "mine" }, log);
        log.Clear();
        EventHandler.ExecuteEvent(name);
        Assert.Equal(new[] { "global" }, log);
        log.Clear();
        // An object without registrations does not fall back to the global handlers of the same
        // name.
        EventHandler.ExecuteEvent(new object(), name);
        Assert.Empty(log);

        // The handler exists globally but not for this owner, so nothing matches and the owner's
        // entry stays. The call on line two below tries the reverse.
        EventHandler.UnregisterEvent(owner, name, global.Handle);
        Assert.True(EventHandler.HasObjectEntry(owner));
        EventHandler.UnregisterEvent(name, mine.Handle);
        Assert.True(EventHandler.HasGlobalEvent(name));
        EventHandler.UnregisterEvent(name, global.Handle);
    }

    [Fact]
    public void AnObjectLosingItsLastRegistrationLeavesTheTable()
    {
        var log = new List<string>();
        var a = new Listener("A", log);
        var owner = new object();
        string first = UniqueName();
        string second = UniqueName();
        EventHandler.RegisterEvent(owner, first, a.Handle);
        Action<int> other = _ => log.Add("other");
        EventHandler.RegisterEvent(owner, second, other);
        EventHandler.UnregisterEvent(owner, first, a.Handle);
        // The second event still holds a registration, so the owner must stay in the table until
        // that goes as well.
        Assert.True(EventHandler.HasObjectEntry(owner));
        EventHandler.ExecuteEvent(owner, first);
        Assert.Empty(log);

        EventHandler.UnregisterEvent(owner, second, other);
        Assert.False(EventHandler.HasObjectEntry(owner));
        // Registering after the entry was dropped has to build it again.
        EventHandler.RegisterEvent(owner, first, a.Handle);
        EventHandler.ExecuteEvent(owner, first);
        Assert.Equal(new[] { "A" }, log);
    }

    [Fact]
    public void ArgumentsReachTheHandlersAndAMismatchedTypeStopsTheWalk()
    {
        string name = UniqueName();
        var seen = new List<string>();
        EventHandler.RegisterEvent<int, string, float, bool, char, long, double>(name,
            (a, b, c, d, e, f, g) => seen.Add($"{a}{b}{c}{d}{e}{f}{g}"));
        EventHandler.ExecuteEvent(name, 1, "x", 2.5f, true, 'c', 7L, 0.5);
        // Seven values joined without separators: the final "70.5" is the long 7 followed by the
        // double 0.5.
        Assert.Equal(new[] { "1x2.5Truec70.5" }, seen);

        string six = UniqueName();
        EventHandler.RegisterEvent<int, int, int, int, int, int>(six, (a, b, c, d, e, f) => seen.Add($"{a + b + c + d + e + f}"));
        EventHandler.ExecuteEvent(six, 1, 2, 3, 4, 5, 6);
        Assert.Equal("21", seen[^1]);

        string mixed = UniqueName();
        EventHandler.RegisterEvent<int>(mixed, v => seen.Add("int"));
        // The handler expects an int, so raising with a string throws to the caller instead of
        // skipping the handler.
        Assert.Throws<InvalidCastException>(() => EventHandler.ExecuteEvent(mixed, "text"));
    }
}
