/// <summary>States of the game-state machine of <see cref="GameManager"/>.</summary>
public enum GAME_STATE
{
    DEFAULT = 0,
    START = 1,
    RUNNING = 2,
    END = 3,
    REVIVE = 4,
    PAUSE = 5,
    INREVIEW = 6,
}
