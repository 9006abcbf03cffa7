using Brevanollo.Engine.Tweening;

/// <summary>A long toenail: after 150 to 299 frames under the blade it is trimmed and its long part drops away.</summary>
public class CatMongChan_Nail : MonoBehaviour
{
    public bool IsCorrect;
    public int amount;
    public GameObject? nailFinishTF;
    public SpriteRenderer? spriteRenderer;
    public Collider2D? _collider;
    public Transform? nailRemoveTF;

    private void Awake()
    {
        amount = Random.Range(150, 300);
        spriteRenderer = GetComponent<SpriteRenderer>();
        _collider = GetComponent<Collider2D>();
    }

    /// <summary>One frame of wear.</summary>
    public void Reduce()
    {
        amount -= 1;
        if (amount > 0) return;
        _collider!.enabled = false;
        IsCorrect = true;
        spriteRenderer!.enabled = false;
        nailFinishTF!.GetComponent<SpriteRenderer>().enabled = true;
        nailRemoveTF!.GetComponent<SpriteRenderer>().enabled = true;
        nailRemoveTF.DOMoveY(nailRemoveTF.position.y - Random.Range(1.5f, 2f), 0.8f);
        CatMongChan_Manager.Ins.IsWinGame();
    }
}
