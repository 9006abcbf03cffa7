using System.Collections;

/// <summary>
/// A coloured ball of the tube-sorting game. Only the top ball of a tube may be dragged (as a physics body);
/// every release lets it fall from where it was let go, tests the tubes and re-reads them, and tests them once
/// more when the ball has come to rest.
/// </summary>
public class Ball : MonoBehaviour
{
    /// <summary>Speed below which the released ball counts as still, in units a second.</summary>
    public const float RestSpeed = 0.05f;

    /// <summary>Physics steps in a row below <see cref="RestSpeed"/> that make the ball rest.</summary>
    public const int RestSteps = 10;

    /// <summary>The longest wait for the rest before the tubes are tested anyway, in seconds.</summary>
    public const float RestTimeout = 5f;

    public string ballName = "";
    public bool canMove;
    public Rigidbody2D? rb;
    public Pipe[] pipes = Array.Empty<Pipe>();
    public BaseMinigame? minigame;
    public Vector3 offset;
    public AudioClip? pick;

    private bool m_held;
    private Coroutine? m_rest;

    /// <summary>Editor hook: the colour from the sprite's name, the ball's body and the scene's manager.</summary>
    protected void OnValidate()
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null && sr.sprite != null) ballName = sr.sprite.name;
        rb = GetComponent<Rigidbody2D>();
        minigame = FindFirstObjectByType<BaseMinigame>();
    }

    /// <summary>True when every tube of <see cref="pipes"/> holds five balls of one colour, as last re-read.</summary>
    public bool CheckWin()
    {
        foreach (var pipe in pipes)
            if (!pipe.CheckDone()) return false;
        return true;
    }

    private void OnMouseDown()
    {
        if (!canMove) return;
        m_held = true;
        SoundManager.Instance.PlayContinue(pick, 1f);
        offset = transform.position - Mouse.WorldPosition2D;
    }

    private void OnMouseDrag()
    {
        if (!canMove || rb == null) return;
        Vector3 pointer = Mouse.WorldPosition2D;
        rb.MovePosition(new Vector2(pointer.x + offset.x, pointer.y + offset.y));
    }

    private void OnMouseUp()
    {
        m_held = false;
        SoundManager.Instance.PlayContinue(pick, 1f);
        if (rb != null)
        {
            rb.simulated = true;
            rb.velocity = Vector2.zero;
        }
        if (CheckWin())
        {
            if (minigame != null) minigame.CheckWin();
        }
        else
        {
            ReadPipes();
        }
        // The ball is still falling now: its own tube is tested again once it lies still.
        if (m_rest != null) StopCoroutine(m_rest);
        m_rest = StartCoroutine(TestWhenResting());
    }

    private void ReadPipes()
    {
        foreach (var pipe in pipes)
        {
            pipe.LoadAllBall();
            pipe.ResetStatus();
        }
    }

    /// <summary>Waits until the ball lies still (or <see cref="RestTimeout"/>), re-reads the tubes and tests them.</summary>
    private IEnumerator TestWhenResting()
    {
        var step = new WaitForFixedUpdate();
        int still = 0;
        float waited = 0f;
        while (waited < RestTimeout && (m_held || still < RestSteps))
        {
            yield return step;
            waited += Time.fixedDeltaTime;
            bool slow = rb == null || rb.velocity.magnitude < RestSpeed;
            still = slow && !m_held ? still + 1 : 0;
        }
        m_rest = null;
        if (m_held) yield break;
        ReadPipes();
        if (CheckWin() && minigame != null) minigame.CheckWin();
    }
}
