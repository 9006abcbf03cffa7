/// <summary>The running state of the game-state machine.</summary>
public class GM_RunningState : IState<GameManager>
{
    static GM_RunningState? m_Instance;

    public GM_RunningState()
    {
        m_Instance ??= this;
    }

    /// <summary>
    /// The getter assigns nothing itself: it relies on the constructor to store the new object,
    /// without which every read would build another state.
    /// </summary>
    public static GM_RunningState Instance => m_Instance ?? new GM_RunningState();

    public void Enter(GameManager owner) => owner.OnRunningEnter();

    public void Execute(GameManager owner) => owner.OnRunningExecute();

    public void Exit(GameManager owner) => owner.OnRunningExit();
}
