/// <summary>
/// A caterpillar: once the bottle or its cloud has touched it, it loses one from its health on every physics
/// step for every collider in contact with it, for good; at 0 it drops off.
/// </summary>
public class NhoLa_Sau : SprayDrain<NhoLa_BinhXit>
{
    public Rigidbody2D? _rb;
    public Collider2D? _collider;
    public int health;
    public NhoLa_BinhXit? binhXit;

    public bool IsLeave { get; private set; }

    protected override NhoLa_BinhXit? Sprayer { get => binhXit; set => binhXit = value; }
    protected override bool IsDone => IsLeave;

    void Awake()
    {
        _rb = GetComponent<Rigidbody2D>();
        _collider = GetComponent<Collider2D>();
    }

    void Start()
    {
        health = Random.Range(50, 150);
    }

    protected override void Drain()
    {
        health--;
        if (health != 0) return;
        IsDie();
        NhoLa_Manager.Ins!.CheckWinGame();
    }

    public void IsDie()
    {
        SoundManager.Instance.PlayContinue(NhoLa_Manager.Ins!.ahh, 1f);
        if (_collider != null) _collider.enabled = false;
        IsLeave = true;
        if (_rb == null) return;
        _rb.bodyType = RigidbodyType2D.Dynamic;
        _rb.AddForce(new Vector2(0f, -1f), ForceMode2D.Impulse);
    }
}
