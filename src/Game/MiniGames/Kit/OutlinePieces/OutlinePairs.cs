using Brevanollo.Engine.UI;

/// <summary>The editor generators of the outline games: an outline and a piece copied from their templates for a picture.</summary>
public static class OutlinePairs
{
    /// <summary>
    /// Copies of <paramref name="zone"/> and <paramref name="piece"/> under their templates' parents, showing
    /// <paramref name="sprite"/> at its native size, shown and named <paramref name="name"/>.
    /// </summary>
    public static (TZone Zone, TPiece Piece) Make<TZone, TPiece>(TZone zone, TPiece piece, Sprite sprite, string name)
        where TZone : OutlineZone where TPiece : OutlinePiece
    {
        return (Copy(zone, sprite, name), Copy(piece, sprite, name));
    }

    private static T Copy<T>(T template, Sprite sprite, string name) where T : Component
    {
        var copy = Object.Instantiate(template, template.transform.parent);
        var image = copy.GetComponent<Image>();
        if (image != null)
        {
            image.sprite = sprite;
            image.SetNativeSize();
        }
        copy.gameObject.SetActive(true);
        copy.name = name;
        return copy;
    }
}
