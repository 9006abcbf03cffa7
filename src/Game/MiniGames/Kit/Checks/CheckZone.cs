/// <summary>
/// The boxes that win checks look into: trigger colliders on the "Ignore Raycast" layer, so that a press on a
/// piece lying in one reaches the piece (the pointer's pick takes the collider nearest the camera, triggers
/// included, and leaves that layer out). A box's own layer does not change what its overlap query finds.
/// </summary>
public static class CheckZone
{
    public const string LayerName = "Ignore Raycast";

    /// <summary>A new check box of <paramref name="size"/> at <paramref name="at"/>.</summary>
    public static BoxCollider2D Box(string name, Vector3 at, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        return Make(box);
    }

    /// <summary>Makes <paramref name="box"/> a check box: a trigger that presses go through.</summary>
    public static T Make<T>(T box) where T : Collider2D
    {
        box.isTrigger = true;
        box.gameObject.layer = LayerMask.NameToLayer(LayerName);
        return box;
    }
}
