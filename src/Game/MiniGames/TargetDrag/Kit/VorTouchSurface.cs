namespace Brevanollo.Levels;

/// <summary>
/// The touch surface of the games whose manager takes every tap (a swatter, a stone, a hammer at the finger): a
/// trigger box over the play area on the manager's object, moved a unit toward the camera so that it is picked
/// before anything else in the scene.
/// </summary>
public static class VorTouchSurface
{
    public static BoxCollider2D Add(Component manager)
    {
        manager.transform.position = new Vector3(0f, 0f, -1f);
        var touch = manager.gameObject.AddComponent<BoxCollider2D>();
        touch.size = new Vector2(5.625f, 8f);
        touch.offset = new Vector2(0f, -0.2f);
        touch.isTrigger = true;
        return touch;
    }
}
