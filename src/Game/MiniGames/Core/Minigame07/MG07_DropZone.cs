using Brevanollo.Engine.UI;

/// <summary>A silhouette: where the item of the same <see cref="Type"/> goes; taken once an item snapped into it.</summary>
public class MG07_DropZone : MonoBehaviour
{
    public int Type = 1;
    public bool isDone;

    /// <summary>Editor command: the UI size is 100 x the sprite's bounds.</summary>
    public void Resize() => ResizeToSprite(this);

    /// <summary>Editor command: the box collider takes the silhouette's size.</summary>
    public void ResetCollider() => FitCollider(this);

    /// <summary>Editor command: the picture turns fully transparent.</summary>
    public void Fade()
    {
        var graphic = GetComponent<IHasColor>();
        if (graphic != null) Utils.SetAlpha(graphic, 0f);
    }

    internal static void ResizeToSprite(Component c)
    {
        if (c.transform is not RectTransform rect) return;
        var image = c.GetComponent<Image>();
        if (image == null || image.sprite == null) return;
        Bounds b = image.sprite.bounds;
        rect.sizeDelta = new Vector2(100f * b.size.x, 100f * b.size.y);
    }

    /// <summary>The box collider takes the UI rectangle's size, or the sprite's for a world sprite.</summary>
    internal static void FitCollider(Component c)
    {
        var box = c.GetComponent<BoxCollider2D>();
        if (box == null) return;
        if (c.transform is RectTransform rect) box.size = rect.rect.size;
        else if (c.GetComponent<SpriteRenderer>() is { sprite: { } sprite }) box.size = new Vector2(sprite.bounds.size.x, sprite.bounds.size.y);
    }
}
