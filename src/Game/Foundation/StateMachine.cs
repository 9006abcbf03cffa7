/// <summary>Holds the current and the previous state of an owner and calls the states with it.</summary>
public class StateMachine<T>
{
    private readonly T m_Owner;

    public StateMachine(T owner)
    {
        m_Owner = owner;
    }

    public IState<T>? curState { get; private set; }

    public IState<T>? prevState { get; private set; }

    /// <summary>Enters <paramref name="state"/> without leaving the current one.</summary>
    public void Init(IState<T> state)
    {
        curState = state;
        state.Enter(m_Owner);
    }

    public void ChangeState(IState<T> newState)
    {
        if (ReferenceEquals(newState, curState))
        {
            return;
        }
        curState?.Exit(m_Owner);
        prevState = curState;
        curState = newState;
        newState.Enter(m_Owner);
    }

    public void ExecuteStateUpdate()
    {
        curState?.Execute(m_Owner);
    }

    /// <summary>Goes back to the previous state; afterwards both fields name that state.</summary>
    public void SwitchToPrevState()
    {
        curState!.Exit(m_Owner);
        curState = prevState;
        curState!.Enter(m_Owner);
    }
}
