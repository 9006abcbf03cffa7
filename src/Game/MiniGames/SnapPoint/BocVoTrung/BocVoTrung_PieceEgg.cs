using Brevanollo.Engine.Tweening;

/// <summary>A piece of the shell (or a flake of it): a tap cracks it; once every piece is cracked a tap makes it
/// fall away, shedding one to three flakes when it has a flake template.</summary>
public class BocVoTrung_PieceEgg : MonoBehaviour
{
    public BocVoTrung_PieceEgg? pieceOverPrefab;
    public bool IsLeave;
    public bool IsCracked;
    public int NumberToCrack;
    public int NumberToLeave;
    public int NumberInitToLeave;
    public SpriteRenderer? _spriteRenderer;
    public Collider2D? _collider;
    public Rigidbody2D? _rb;
    public int orderLayerFront = 35;

    private void Awake()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _collider = GetComponent<Collider2D>();
        _rb = GetComponent<Rigidbody2D>();
    }

    private void Start()
    {
        NumberToCrack = 1;
        NumberToLeave = Random.Range(2, 4);
        NumberInitToLeave = Random.Range(2, 4);
    }

    private void OnMouseDown()
    {
        var m = BocVoTrung_Manager.Ins;
        if (!IsCracked)
        {
            NumberToCrack -= 1;
            if (NumberToCrack <= 0)
            {
                SoundManager.Instance.PlayContinue(m.egg, 1f);
                IsCracked = true;
                transform.DOShakePosition(0.2f, 0.07f, 10, 90f, false, true, ShakeRandomnessMode.Full);
                _spriteRenderer!.sortingOrder = orderLayerFront;
                m.CheckAllCracked();
            }
        }
        if (!m.IsWinFace1 || IsLeave) return;
        transform.DOKill();
        _rb!.bodyType = RigidbodyType2D.Dynamic;
        _collider!.isTrigger = true;
        IsLeave = true;
        if (pieceOverPrefab != null)
        {
            int count = Random.Range(1, 4);
            for (int i = 0; i < count; i++)
                m.pieceEggs.Add(Instantiate(pieceOverPrefab, RandomPos(), Quaternion.Euler(0f, 0f, Random.Range(0, 360))));
        }
        m.IsRemoveAll();
    }

    /// <summary>A point up to 0.5 from the piece on each axis.</summary>
    public Vector3 RandomPos()
    {
        Vector3 p = transform.position;
        return new Vector3(Random.Range(p.x - 0.5f, p.x + 0.5f), Random.Range(p.y - 0.5f, p.y + 0.5f), p.z);
    }

    public Quaternion RandomRotate() => Quaternion.Euler(0f, 0f, Random.Range(0, 360));
}
