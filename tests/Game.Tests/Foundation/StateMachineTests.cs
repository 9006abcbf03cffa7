/*
 * Checks the order in which a state machine calls Enter, Execute and Exit, and what it leaves in
 * curState and prevState. Each test builds its own Owner and machine. The states append their name
 * and the call to the owner's Log, so one list shows which calls ran and in what order.
 */
namespace Game.Tests.Foundation;

public class StateMachineTests
{
    private sealed class Owner
    {
        public readonly List<string> Log = new();
    }

    private sealed class State : IState<Owner>
    {
        private readonly string _name;

        public State(string name) => _name = name;

        public void Enter(Owner owner) => owner.Log.Add(_name + ".Enter");

        public void Execute(Owner owner) => owner.Log.Add(_name + ".Execute");

        public void Exit(Owner owner) => owner.Log.Add(_name + ".Exit");
    }

    [Fact]
    public void FirstChangeOnlyEntersAndChangeToTheCurrentStateDoesNothing()
    {
        var owner = new Owner();
        var machine = new StateMachine<Owner>(owner);
        var a = new State("A");
        // No state is set yet, so this update must neither throw nor add to the log.
        machine.ExecuteStateUpdate();
        machine.ChangeState(a);
        machine.ChangeState(a);
        machine.ExecuteStateUpdate();
        Assert.Equal(new[] { "A.Enter", "A.Execute" }, owner.Log);
        Assert.Same(a, machine.curState);
        Assert.Null(machine.prevState);
    }

    [Fact]
    public void SwitchingBackLeavesBothFieldsOnThePreviousState()
    {
        var owner = new Owner();
        var machine = new StateMachine<Owner>(owner);
        var a = new State("A");
        var b = new State("B");
        machine.ChangeState(a);
        owner.Log.Clear();

        machine.ChangeState(b);
        machine.SwitchToPrevState();
        Assert.Equal(new[] { "A.Exit", "B.Enter", "B.Exit", "A.Enter" }, owner.Log);
        Assert.Same(a, machine.curState);
        // After the change to B, prevState is A. Going back enters A but does not record B, so
        // both fields hold A.
        Assert.Same(a, machine.prevState);

        owner.Log.Clear();
        // With both fields on A, the switch exits and re-enters A, whereas ChangeState with the
        // current state does nothing.
        machine.SwitchToPrevState();
        Assert.Equal(new[] { "A.Exit", "A.Enter" }, owner.Log);
    }

    [Fact]
    public void InitEntersWithoutExitingTheCurrentState()
    {
        var owner = new Owner();
        var machine = new StateMachine<Owner>(owner);
        var a = new State("A");
        var b = new State("B");
        machine.ChangeState(a);
        machine.Init(b);
        Assert.Equal(new[] { "A.Enter", "B.Enter" }, owner.Log);
        Assert.Same(b, machine.curState);
        Assert.Null(machine.prevState);
    }
}
