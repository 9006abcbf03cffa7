/// <summary>A piece of food riding its place on a belt.</summary>
public class XienQue_Food : MonoBehaviour
{
    public const int SkeweredOrder = 30;

    public XienQue_PosFood? posFood;
    public SpriteRenderer? spriteRenderer;
    public int defaultSort;

    private Collider2D? m_collider;

    private void Awake()
    {
        posFood = GetComponentInParent<XienQue_PosFood>();
        spriteRenderer = GetComponent<SpriteRenderer>();
        // Read once here, before StickInSkewer overwrites the order, so that StickInPosFood can
        // restore it.
        defaultSort = spriteRenderer.sortingOrder;
        m_collider = GetComponent<Collider2D>();
    }

    public void StickInSkewer(Transform skewer)
    {
        // Keeps the world position, because the skewer has already moved the piece to its place on
        // the stick.
        transform.SetParent(skewer, true);
        m_collider!.enabled = false;
        spriteRenderer!.sortingOrder = SkeweredOrder;
    }

    public void StickInPosFood()
    {
        // Parent first, then zero the local position: the piece lands on its place wherever the
        // belt has carried that meanwhile.
        transform.SetParent(posFood!.transform, false);
        transform.localPosition = Vector3.zero;
        m_collider!.enabled = true;
        spriteRenderer!.sortingOrder = defaultSort;
    }

    public void SetPosFood(XienQue_PosFood value) => posFood = value;

    public XienQue_PosFood? GetPosFood() => posFood;
}
