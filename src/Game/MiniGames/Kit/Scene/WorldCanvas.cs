using Brevanollo.Engine.UI;

namespace Brevanollo.Levels;

/// <summary>
/// A world-space canvas laid out in world units: <see cref="UnitsPerWorld"/> UI units a world unit, so UI
/// pictures on it stand in the world like sprites (at its depth, sorted among the sprites by its order) and the
/// pointer's world position works on them.
/// </summary>
public static class WorldCanvas
{
    public const float UnitsPerWorld = 100f;

    /// <summary>A canvas of <paramref name="worldSize"/> centred on <paramref name="centre"/>, drawn at <paramref name="sortingOrder"/>.</summary>
    public static RectTransform Create(string name, Vector2 worldSize, Vector3 centre, int sortingOrder = 0, Transform? parent = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        if (parent is not null) go.transform.SetParent(parent, false);
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = sortingOrder;
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = worldSize * UnitsPerWorld;
        rect.localScale = new Vector3(1f / UnitsPerWorld, 1f / UnitsPerWorld, 1f);
        rect.position = centre;
        return rect;
    }

    /// <summary>A child rectangle of <paramref name="worldSize"/> whose centre lies <paramref name="local"/> world units from the canvas's centre.</summary>
    public static RectTransform Rect(RectTransform canvas, string name, Vector2 local, Vector2 worldSize)
        => ShellUi.Box(canvas, name, local * UnitsPerWorld, worldSize * UnitsPerWorld);
}
