using Brevanollo.Engine.Tweening;

/// <summary>
/// The tea bag: dragged up and down on its string; let go it glides home, dipped into the filled cup it stays
/// and steeps for 4 s, and the tea is made.
/// </summary>
public class PhaTra_TuiTra : MonoBehaviour
{
    public const float LowestY = 0.2f;

    public Vector3 offset;
    public Vector3 initPos;
    public bool isHaveWater;
    public bool isAnim;
    public Color endColor = new(0.55f, 0.33f, 0.16f, 1f);
    public SpriteRenderer? spriteRenderer;

    private void Awake()
    {
        initPos = transform.position;
        spriteRenderer = GetComponent<SpriteRenderer>();
    }

    private void OnMouseDown()
    {
        if (isAnim || isHaveWater) return;
        offset = transform.position - Mouse.WorldPosition;
    }

    private void OnMouseDrag()
    {
        if (isAnim || isHaveWater) return;
        SoundManager.Instance.PlayContinue(PhaTra_Manager.Ins.pick1, 1f);
        Vector3 p = transform.position;
        p.y = Mathf.Clamp(Mouse.WorldPosition.y + offset.y, LowestY, initPos.y);
        transform.position = p;
    }

    private void OnMouseUp()
    {
        if (isAnim || isHaveWater) return;
        isAnim = true;
        transform.DOMove(initPos, 1f).SetEase(Ease.InExpo).OnComplete(() => isAnim = false);
    }

    private void OnTriggerEnter2D(Collider2D other)
    {
        var cup = other.GetComponent<PhaTra_BatTra>();
        if (cup == null || !cup.isHaveWater) return;
        var m = PhaTra_Manager.Ins;
        var sound = SoundManager.Instance;
        sound.PlayContinue(m.water, 1f);
        isHaveWater = true;
        sound.VorPlayLoop(m.time, 1f);
        spriteRenderer!.DOColor(endColor, 4f).OnComplete(() =>
        {
            sound.VorStop();
            PhaTra_Manager.Ins.OnWin02();
        });
    }
}
