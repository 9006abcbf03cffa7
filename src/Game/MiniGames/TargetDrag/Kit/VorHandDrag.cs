/// <summary>
/// The pointer drag that target-drag pieces write in their own press, drag and release handlers: a grab
/// offset taken at press, the held object set to the pointer's world point plus that offset while dragged, and
/// the loop that sounds while it moves (the third pooled source). World points are the pointer's screen
/// position converted by the main camera at a depth in front of it: the press point is taken at depth 0 (the
/// camera's plane) and the drag point, as a rule, at depth 10, so a held object's z is its z at press plus 10;
/// a drag at depth 0 keeps its z. On an axis that a rule zeroes the screen coordinate is 0 at press and drag
/// alike, so that world coordinate stays where it was at press.
/// </summary>
public static class VorHandDrag
{
    /// <summary>Screen depth of the drag point in most games.</summary>
    public const float DragDepth = 10f;

    /// <summary>The axis rule of a kit piece's <c>typeDrag</c>: 0 free, 1 horizontal, any other value vertical.</summary>
    public static VorDragAxis AxisOf(int typeDrag) => typeDrag switch
    {
        0 => VorDragAxis.Free,
        1 => VorDragAxis.Horizontal,
        _ => VorDragAxis.Vertical,
    };

    /// <summary>The pointer's screen point under <paramref name="axis"/> (the other coordinate 0) at <paramref name="depth"/>.</summary>
    public static Vector3 ScreenPoint(VorDragAxis axis = VorDragAxis.Free, float depth = 0f)
    {
        Vector3 p = Input.mousePosition;
        return axis switch
        {
            VorDragAxis.Horizontal => new Vector3(p.x, 0f, depth),
            VorDragAxis.Vertical => new Vector3(0f, p.y, depth),
            _ => new Vector3(p.x, p.y, depth),
        };
    }

    /// <summary>The world point of <see cref="ScreenPoint"/> under the main camera.</summary>
    public static Vector3 WorldPoint(VorDragAxis axis = VorDragAxis.Free, float depth = 0f)
        => Camera.main.ScreenToWorldPoint(ScreenPoint(axis, depth));

    /// <summary>The pointer's place for an object that follows it without an offset (a cursor, a spawn point).</summary>
    public static Vector3 Cursor(float depth = DragDepth) => WorldPoint(VorDragAxis.Free, depth);

    /// <summary>The grab offset: the object's world position minus the pointer's world point.</summary>
    public static Vector3 GrabOffset(Transform held, VorDragAxis axis = VorDragAxis.Free, float depth = 0f)
        => held.position - WorldPoint(axis, depth);

    /// <summary>Puts the held object at the pointer's world point plus <paramref name="offset"/>.</summary>
    public static void Follow(Transform held, Vector3 offset, VorDragAxis axis = VorDragAxis.Free, float depth = DragDepth)
        => held.position = WorldPoint(axis, depth) + offset;

    /// <summary>A press that starts the <paramref name="move"/> loop (volume 1) and returns the grab offset.</summary>
    public static Vector3 Press(Transform held, AudioClip? move, VorDragAxis axis = VorDragAxis.Free, float depth = 0f)
    {
        StartMoveLoop(move);
        return GrabOffset(held, axis, depth);
    }

    /// <summary>A release that ends the move loop.</summary>
    public static void Release() => StopMoveLoop();

    /// <summary>Loops <paramref name="move"/> on the third pooled source, replacing what it plays.</summary>
    public static void StartMoveLoop(AudioClip? move, float volume = 1f) => SoundManager.Instance.VorPlayLoop(move, volume);

    /// <summary>Stops the third pooled source.</summary>
    public static void StopMoveLoop() => SoundManager.Instance.VorStop();
}
