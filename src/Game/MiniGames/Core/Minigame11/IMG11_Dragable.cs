/// <summary>What a touchable task object of the tidy-up answers: its press, release and drag, and whether it still takes them.</summary>
/// <typeparam name="T">The implementing component.</typeparam>
public interface IMG11_Dragable<T> where T : MonoBehaviour
{
    void OnMouseDown();
    void OnMouseUp();
    void OnMouseDrag();
    bool CanDrag();
}
