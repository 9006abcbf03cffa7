/// <summary>
/// The basket: a drag object of its own that lands on its spot like a tool; landed, its inner walls and floor come
/// on and its own collider becomes the catch area in which balls count as correct.
/// </summary>
public class XepTuDoDungCu_Ro : XepTuDoDungCu_DragObject
{
    /// <summary>The inner walls and floor, off until the basket has landed.</summary>
    public Collider2D[] _colliderUnder = Array.Empty<Collider2D>();

    /// <summary>The basket's own collider, the catch area once it has landed.</summary>
    public Collider2D? _mainCollider;

    protected override void OnLanded(XepTuDoDungCu_PointSnap point)
    {
        foreach (var wall in _colliderUnder)
            if (wall != null) wall.enabled = true;
        if (_mainCollider != null) _mainCollider.isTrigger = true;
    }

    private void OnTriggerEnter2D(Collider2D other) => Ball(other)?.SetInBasket(true);

    private void OnTriggerExit2D(Collider2D other) => Ball(other)?.SetInBasket(false);

    private static XepTuDoDungCu_DragObject? Ball(Collider2D other)
    {
        var drag = other.GetComponent<XepTuDoDungCu_DragObject>();
        return drag != null && drag.IsBall ? drag : null;
    }
}
