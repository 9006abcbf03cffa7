/// <summary>A food item of one kind.</summary>
public class XepHopDoAn2_DragObject : MonoBehaviour
{
    public int type;
    public SpriteRenderer? _spriteRenderer;

    void Awake() => _spriteRenderer = GetComponent<SpriteRenderer>();

    public void ChangeOrder(int n) => _spriteRenderer!.sortingOrder = n;
}
