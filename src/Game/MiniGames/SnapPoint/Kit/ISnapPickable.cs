/// <summary>A drag object a central picker can drive: the press steps, the release steps, and a move to a point.</summary>
public interface ISnapPickable
{
    void StartMouse();

    void EndMouse();

    /// <summary>Puts an unlocked object at <paramref name="position"/>.</summary>
    void Dragging(Vector3 position);
}
