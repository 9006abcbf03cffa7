/// <summary>The end state of the game-state machine.</summary>
public class GM_EndState : IState<GameManager>
{
    static GM_EndState? m_Instance;

    public GM_EndState()
    {
        // Assigns only while the field is null, so constructing a second instance does not replace
        // the one that Instance returns.
        m_Instance ??= this;
    }

    public static GM_EndState Instance => m_Instance ?? new GM_EndState();

    public void Enter(GameManager owner) => owner.OnEndEnter();

    public void Execute(GameManager owner) => owner.OnEndExecute();

    public void Exit(GameManager owner) => owner.OnEndExit();
}
