using Brevanollo.Engine.Tweening;

/// <summary>
/// The bubble-popping cat: bubbles are spawned at a steady rate; at every touch the paw reaches to the touched
/// point in 0.2 s and swings back, and a bubble within reach of that point pops. The tenth pop clears every
/// bubble, stops the spawning and wins.
/// </summary>
public class NoBongBong : BaseMinigame
{
    /// <summary>Reach of the paw around the touched point.</summary>
    public const float Reach = 4f;

    public Transform? spawnPoint;
    public Transform? hand;
    public float xRandom;
    public float time;
    public float rate;
    public GameObject? bubble;
    public BoxCollider2D? box;
    public ParticleSystem? vfx;
    public AudioClip? bubbleSound;
    public AudioClip? meow;
    public int count;
    public float x;
    public List<GameObject> listBubbles = new();

    void Awake()
    {
        listBubbles = new List<GameObject>();
        if (hand != null) x = hand.position.x;
        InvokeRepeating(nameof(Spawn), time, rate);
    }

    /// <summary>A new bubble at a random x along the spawn height.</summary>
    public void Spawn()
    {
        if (bubble == null || spawnPoint == null) return;
        var copy = Instantiate(bubble, bubble.transform.parent);
        copy.SetActive(true);
        copy.transform.position = new Vector3(Random.Range(-xRandom, xRandom), spawnPoint.position.y, 0f);
        listBubbles.Add(copy);
    }

    void Update()
    {
        if (!Input.GetMouseButtonDown(0) || hand == null) return;
        Vector3 world = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        var p = new Vector2(world.x, world.y);
        hand.DOMove(new Vector3(p.x, p.y, 0f), 0.2f).OnComplete(() => Reached(p));
    }

    /// <summary>The paw arrived at a touched point: it swings back and pops what lies within reach of the point.</summary>
    void Reached(Vector2 p)
    {
        if (hand != null) hand.DOMoveX(x, 0.4f);
        var found = Physics2D.OverlapCircle(p, Reach, Physics2D.AllLayers);
        if (found == null) return;
        if (vfx != null)
        {
            vfx.transform.position = new Vector3(p.x, p.y, 0f);
            vfx.gameObject.SetActive(true);
            vfx.Play();
        }
        found.gameObject.SetActive(false);
        count++;
        SoundManager.Instance.PlayContinue(bubbleSound, 1f);
        VibrationManager.Instance.PlayVibrationByType(VIBRATION_TYPE.LIGHT);
        if (count < 10) return;
        foreach (var b in listBubbles) b.SetActive(false);
        CancelInvoke();
        SoundManager.Instance.PlayContinue(meow, 1f);
        OnWin();
    }
}
