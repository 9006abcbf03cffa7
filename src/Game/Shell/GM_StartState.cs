/// <summary>The start state of the game-state machine.</summary>
public class GM_StartState : IState<GameManager>
{
    static GM_StartState? m_Instance;

    public GM_StartState()
    {
        m_Instance ??= this;
    }

    public static GM_StartState Instance => m_Instance ?? new GM_StartState();

    /// <summary>
    /// The state keeps no data about its owner and only forwards to the one passed in, so one
    /// shared instance is enough.
    /// </summary>
    public void Enter(GameManager owner) => owner.OnStartEnter();

    public void Execute(GameManager owner) => owner.OnStartExecute();

    public void Exit(GameManager owner) => owner.OnStartExit();
}
