using Brevanollo.Engine.Tweening;

/// <summary>
/// A bare sprout: once the spray has touched it, it takes water on every physics step for every collider in
/// contact while the spray is held; with enough, its plant grows over 3 s.
/// </summary>
public class TuoiCay_La : SprayDrain<TuoiCay_BinhXit>
{
    public Collider2D? _collider;
    public bool IsBloom;
    public int health;
    public TuoiCay_BinhXit? binhXit;
    public Vector3 initScale;
    public Transform? wrapAnh;

    protected override TuoiCay_BinhXit? Sprayer { get => binhXit; set => binhXit = value; }
    protected override bool IsDone => IsBloom;
    protected override bool Counts(TuoiCay_BinhXit sprayer) => sprayer.isSpray;

    void Awake()
    {
        _collider = GetComponent<Collider2D>();
    }

    void Start()
    {
        if (wrapAnh != null)
        {
            initScale = wrapAnh.lossyScale;
            wrapAnh.localScale = Vector3.zero;
        }
        health = Random.Range(50, 100);
    }

    protected override void Drain()
    {
        health--;
        if (health != 0) return;
        Bloom();
        TuoiCay_Manager.Ins!.CheckWinGame();
    }

    public void Bloom()
    {
        if (_collider != null) _collider.enabled = false;
        IsBloom = true;
        if (wrapAnh != null) wrapAnh.DOScale(initScale, 3f);
        transform.localScale = Vector3.one;
    }
}
