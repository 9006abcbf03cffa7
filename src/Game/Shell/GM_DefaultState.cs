/// <summary>The default state of the game-state machine.</summary>
public class GM_DefaultState : IState<GameManager>
{
    static GM_DefaultState? m_Instance;

    public GM_DefaultState()
    {
        m_Instance ??= this;
    }

    /// <summary>
    /// The first read finds no instance and constructs one; the constructor stores it in
    /// m_Instance, so later reads return that same object.
    /// </summary>
    public static GM_DefaultState Instance => m_Instance ?? new GM_DefaultState();

    public void Enter(GameManager owner) => owner.OnDefaultEnter();

    public void Execute(GameManager owner) => owner.OnDefaultExecute();

    public void Exit(GameManager owner) => owner.OnDefaultExit();
}
