using Brevanollo.Engine.UI;

/// <summary>A silhouette: where the item of the same <see cref="Type"/> goes; taken once an item snapped into it.</summary>
public class MG07_DropZone : MonoBehaviour
{
    public int Type = 1;
    public bool isDone;

    /// <summary>Editor command: the UI size is 100 x the sprite's bounds.</summary>
    public void Resize() => ResizeToSprite(this);

    /// <summary>Editor command: the box collider takes the silhouette's size.</summary>
    public void ResetCollider() => Brevanollo.Levels.SceneKit.FitBoxToSize(this);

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
}
