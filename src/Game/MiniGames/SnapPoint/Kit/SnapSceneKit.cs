namespace Brevanollo.Levels;

/// <summary>
/// Scene building for snap-point games: points, drag objects with their pictures and colliders, bodies, the
/// manager with its clips, and the level-authoring steps (points found by name, poses recorded, layers set) run
/// on the objects a scene keeps.
/// </summary>
public static class SnapSceneKit
{
    /// <summary>The collider a drag object gets.</summary>
    public enum Shape
    {
        Box,
        Circle,

        /// <summary>A bar along the picture's diagonal from top left to bottom right (the way the emoji set draws
        /// tools); <c>fit</c> is its width as a fraction of the picture's side.</summary>
        DiagonalBar,

        /// <summary>A bar along the other diagonal, from bottom left to top right (pens, rulers, crayons).</summary>
        RisingBar,
    }

    /// <summary>A snap point at <paramref name="position"/>, turned to <paramref name="angle"/> degrees.</summary>
    public static T Point<T>(string name, Vector3 position, float angle = 0f, Transform? parent = null) where T : SnapPoint
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        go.transform.eulerAngles = new Vector3(0f, 0f, angle);
        return go.AddComponent<T>();
    }

    /// <summary>
    /// A drag object: a picture whose longer side is <paramref name="size"/> units at sorting order
    /// <paramref name="order"/>, a collider fitted to it (scaled by <paramref name="fit"/>) and the component.
    /// </summary>
    public static T Piece<T>(string name, string art, Vector3 position, float size, int order, Shape shape = Shape.Box,
        float fit = 0.9f, Transform? parent = null) where T : Component
    {
        var go = SceneKit.SpriteObject(name, art, position, size, order, parent);
        switch (shape)
        {
            case Shape.Circle: SceneKit.FitCircle(go, fit); break;
            case Shape.DiagonalBar: DiagonalBar(go, 1.25f, fit); break;
            case Shape.RisingBar: DiagonalBar(go, 1.25f, fit, rising: true); break;
            default: SceneKit.FitBox(go, fit); break;
        }
        return go.AddComponent<T>();
    }

    /// <summary>A polygon bar along the picture's diagonal from top left to bottom right (from bottom left to top
    /// right when <paramref name="rising"/>): <paramref name="length"/> and <paramref name="width"/> are fractions
    /// of the picture's side.</summary>
    public static PolygonCollider2D DiagonalBar(GameObject go, float length, float width, bool rising = false)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        float side = sr != null && sr.sprite != null ? MathF.Min(sr.sprite.bounds.size.x, sr.sprite.bounds.size.y) : 1f;
        Vector2 along = new Vector2(1f, rising ? 1f : -1f).normalized * (0.5f * length * side);
        Vector2 across = new Vector2(rising ? -1f : 1f, 1f).normalized * (0.5f * width * side);
        var polygon = go.AddComponent<PolygonCollider2D>();
        polygon.SetPath(0, new[] { -along - across, along - across, along + across, -along + across });
        return polygon;
    }

    /// <summary>A 2D body on <paramref name="go"/>.</summary>
    public static Rigidbody2D Body(GameObject go, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1f,
        float drag = 0f, float angularDrag = 0.05f)
    {
        var body = go.AddComponent<Rigidbody2D>();
        body.bodyType = type;
        body.gravityScale = gravityScale;
        body.drag = drag;
        body.angularDrag = angularDrag;
        return body;
    }

    /// <summary>A kinematic body without gravity, so that every motion of the piece goes the body way, whose collider
    /// only takes the finger (a trigger): a held piece passes the others.</summary>
    public static Rigidbody2D FingerOnlyBody(GameObject go)
    {
        var body = Body(go, RigidbodyType2D.Kinematic, 0f, drag: 6f, angularDrag: 6f);
        foreach (var collider in go.GetComponents<Collider2D>()) collider.isTrigger = true;
        return body;
    }

    /// <summary>The layer of pieces that pass each other: it meets no collider of its own layer.</summary>
    public const int PassingLayer = 9;

    /// <summary>Puts <paramref name="go"/> on <see cref="PassingLayer"/> and sets that layer to meet nothing of its own,
    /// so a held piece whose collider stays on is not blocked by the pieces lying in its way.</summary>
    public static void PassEachOther(GameObject go)
    {
        Physics2D.IgnoreLayerCollision(PassingLayer, PassingLayer);
        go.layer = PassingLayer;
    }

    /// <summary>A floor whose top is at <paramref name="floorTop"/> and a wall just outside each side of the view: static
    /// colliders that keep falling pieces on the screen.</summary>
    public static void FloorAndWalls(float floorTop)
    {
        Vector2 half = SceneKit.HalfView();
        StaticBox("Floor", new Vector3(0f, floorTop - 0.5f, 0f), new Vector2(2f * half.x + 2f, 1f));
        StaticBox("WallLeft", new Vector3(-half.x - 0.5f, 0f, 0f), new Vector2(1f, 2f * half.y + 2f));
        StaticBox("WallRight", new Vector3(half.x + 0.5f, 0f, 0f), new Vector2(1f, 2f * half.y + 2f));
    }

    /// <summary>A static box collider of <paramref name="size"/> at <paramref name="position"/>.</summary>
    public static BoxCollider2D StaticBox(string name, Vector3 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return box;
    }

    /// <summary>The manager on an object of its own, with the pick and drop clips.</summary>
    public static T Manager<T>(string name) where T : SnapManagerBase
    {
        var manager = new GameObject(name).AddComponent<T>();
        manager.clipPick = SceneKit.Clip("pick");
        manager.clipDown = SceneKit.Clip("drop");
        return manager;
    }
}
