/// <summary>Reusable wait objects for routines.</summary>
public static class WaitForSecondCache
{
    /// <summary>
    /// One wait object can be yielded again and again, so routines using these fixed lengths
    /// allocate nothing per wait. These fields are separate from the table behind GetWFSCache:
    /// asking it for 1f makes its own object, not WAIT_TIME_ONE.
    /// </summary>
    public static readonly WaitForSeconds WAIT_TIME_MIN = new(0.05f);
    public static readonly WaitForSeconds WAIT_TIME_ZERO_POINT_ONE = new(0.1f);
    public static readonly WaitForSeconds WAIT_TIME_QUARTER = new(0.25f);
    public static readonly WaitForSeconds WAIT_TIME_ZERO_POINT_THIRTY_FIVE = new(0.35f);
    public static readonly WaitForSeconds WAIT_TIME_HAFT = new(0.5f);
    public static readonly WaitForSeconds WAIT_TIME_ONE = new(1f);
    public static readonly WaitForSeconds WAIT_TIME_ONE_POINT_FIVE = new(1.5f);
    public static readonly WaitForSeconds WAIT_TIME_TWO = new(2f);
    public static readonly WaitForSeconds WAIT_TIME_THREE = new(3f);
    public static readonly WaitForSeconds WAIT_TIME_FOUR = new(4f);
    public static readonly WaitForSeconds WAIT_TIME_FIVE = new(5f);
    public static readonly WaitForSeconds WAIT_TIME_EIGHT = new(8f);
    /// <summary>
    /// Realtime waits ignore the time scale, so they still run out while the game is paused with a
    /// time scale of 0.
    /// </summary>
    public static readonly WaitForSecondsRealtime WAIT_REAL_ZERO_POINT_ONE = new(0.1f);
    public static readonly WaitForSecondsRealtime WAIT_REAL_ONE = new(1f);
    public static readonly WaitForSecondsRealtime WAIT_REAL_TWO = new(2f);
    public static readonly WaitForSecondsRealtime WAIT_REAL_THREE = new(3f);

    /// <summary>
    /// Keys match by exact float value, and entries stay for the life of the program, so lengths
    /// computed afresh each time each add an entry.
    /// </summary>
    private static readonly Dictionary<float, WaitForSeconds> _dictionaryWPS = new();

    /// <summary>The scaled-time wait of <paramref name="key"/> seconds, made on the first request for that length.</summary>
    public static WaitForSeconds GetWFSCache(float key)
    {
        if (!_dictionaryWPS.TryGetValue(key, out var wait))
        {
            wait = new WaitForSeconds(key);
            _dictionaryWPS.Add(key, wait);
        }
        return wait;
    }
}
