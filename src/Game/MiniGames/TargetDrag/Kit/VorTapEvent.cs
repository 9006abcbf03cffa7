using Brevanollo.Engine.UI;

/// <summary>
/// A tap event of a world-canvas rectangle that takes no press of its own: it watches the pointer, and a press
/// and its release both inside the rectangle (as the canvas shows it) raise <see cref="onTap"/>. The press still
/// goes to the world object under it (a feed that is dragged, a piece), as a scene's tap event on a picture did;
/// a press that the UI claims is no tap.
/// </summary>
public class VorTapEvent : MonoBehaviour
{
    public UIEvent onTap = new();

    private bool m_pressedHere;

    void Update()
    {
        if (Input.GetMouseButtonDown(0)) m_pressedHere = !PointerRouting.UiClaimed && Inside();
        if (!Input.GetMouseButtonUp(0)) return;
        bool tapped = m_pressedHere && Inside();
        m_pressedHere = false;
        if (tapped) onTap.Invoke();
    }

    private bool Inside() => RectTransformUtility.RectangleContainsScreenPoint((RectTransform)transform, Input.mousePosition);
}
