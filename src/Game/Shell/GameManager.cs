/// <summary>
/// The long-lived game-state singleton that holds the level loader. Its state machine is made with the
/// manager and is switched only through <see cref="GAME_STATE"/>; its states do nothing.
/// </summary>
public class GameManager : MonoSingleton<GameManager>
{
    /// <summary>
    /// Starts as DEFAULT without a ChangeState call. Writing this field directly leaves the machine
    /// where it was; the property updates both.
    /// </summary>
    public GAME_STATE m_game_state = GAME_STATE.DEFAULT;
    public StateMachine<GameManager> m_StateMachine = null!;
    public LevelManager LevelManager = null!;

    protected override void Awake()
    {
        // Created before the base call, so the machine already exists for anything that runs from
        // there.
        m_StateMachine = new StateMachine<GameManager>(this);
        base.Awake();
    }

    public GAME_STATE GAME_STATE
    {
        get => m_game_state;
        set
        {
            m_game_state = value;
            // REVIVE, PAUSE and INREVIEW have no case, so they change only the stored value: after
            // RUNNING then PAUSE, the getter returns PAUSE while the machine was last given
            // GM_RunningState.
            switch (value)
            {
                case GAME_STATE.DEFAULT: m_StateMachine.ChangeState(GM_DefaultState.Instance); break;
                case GAME_STATE.START: m_StateMachine.ChangeState(GM_StartState.Instance); break;
                case GAME_STATE.RUNNING: m_StateMachine.ChangeState(GM_RunningState.Instance); break;
                case GAME_STATE.END: m_StateMachine.ChangeState(GM_EndState.Instance); break;
            }
        }
    }

    /// <summary>
    /// The shared state objects call these hooks on their owner, so a subclass can add behaviour by
    /// overriding them.
    /// </summary>
    public virtual void OnDefaultEnter() { }
    public virtual void OnDefaultExecute() { }
    public virtual void OnDefaultExit() { }
    public virtual void OnStartEnter() { }
    public virtual void OnStartExecute() { }
    public virtual void OnStartExit() { }
    public virtual void OnRunningEnter() { }
    public virtual void OnRunningExecute() { }
    public virtual void OnRunningExit() { }
    public virtual void OnEndEnter() { }
    public virtual void OnEndExecute() { }
    public virtual void OnEndExit() { }
}
