using Brevanollo.Engine.UI;

/// <summary>
/// A press event of a world object (a play control, a switch drawn in the scene): a press on its own collider
/// raises <see cref="onPress"/>, the way a scene binds such a control to a method of its manager. Colliders
/// nearer the eye take the press first, so what lies over the control covers it.
/// </summary>
public class VorPressEvent : MonoBehaviour
{
    public UIEvent onPress = new();

    void OnMouseDown() => onPress.Invoke();
}
