/// <summary>
/// A block of a picture: a food piece that, once in its place, is fixed (its collider goes off), drawn at sorting
/// order 1 and switches its sprite mask on, so the whole picture shows through it.
/// </summary>
public class BlockTranh : DoAnDrag
{
    public override void EventSnaped()
    {
        Debug.Log("Snap");
        var col = GetComponent<Collider2D>();
        if (col != null) col.enabled = false;
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.sortingOrder = 1;
        var mask = GetComponentInChildren<SpriteMask>(true);
        if (mask != null) mask.enabled = true;
        base.EventSnaped();
    }
}
