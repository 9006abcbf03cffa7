/// <summary>A tube of the sorting game: a box collider over its inside that finds the balls lying in it.</summary>
public class Pipe : MonoBehaviour
{
    /// <summary>Balls of one colour that make a tube complete.</summary>
    public const int FullCount = 5;

    public List<Ball> balls = new();
    public int capacity = 5;
    public BoxCollider2D? col;

    private Collider2D[] m_room = Array.Empty<Collider2D>();

    /// <summary>Lowest first: 1 when the first ball is higher, -1 when it is lower, 0 when level.</summary>
    public static readonly Comparison<Ball> Comparer = (a, b)
        => a.transform.position.y > b.transform.position.y ? 1 : a.transform.position.y < b.transform.position.y ? -1 : 0;

    private void Start()
    {
        balls = new List<Ball>();
        LoadAllBall();
        ResetStatus();
    }

    /// <summary>Re-reads the balls inside: at most <see cref="capacity"/> colliders are found, sorted lowest first.</summary>
    public void LoadAllBall()
    {
        if (m_room.Length != capacity) m_room = new Collider2D[Math.Max(0, capacity)];
        int found = col != null ? OverlapRoom.Count(col, m_room) : 0;
        balls.Clear();
        for (int i = 0; i < found; i++)
        {
            var ball = m_room[i].GetComponent<Ball>();
            if (ball != null) balls.Add(ball);
        }
        balls.Sort(Comparer);
    }

    /// <summary>Only the top ball may move, with its rotation frozen.</summary>
    public void ResetStatus()
    {
        foreach (var ball in balls) ball.canMove = false;
        if (balls.Count == 0) return;
        var top = balls[^1];
        top.canMove = true;
        if (top.rb != null) top.rb.constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>Complete: exactly five balls found, all of the first one's colour.</summary>
    public bool CheckDone()
    {
        if (balls.Count == 0) return false;
        string first = balls[0].ballName;
        foreach (var ball in balls)
            if (ball.ballName != first) return false;
        Debug.Log(balls.Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return balls.Count == FullCount;
    }
}
