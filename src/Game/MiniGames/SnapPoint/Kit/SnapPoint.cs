/// <summary>
/// A marked spot that holds at most one drag object; its position (and, where a game says so, its rotation) is
/// where a landing object goes. Every game's snap point derives from it under its own name.
/// </summary>
public class SnapPoint : MonoBehaviour
{
    /// <summary>The object lying on the spot; none means free.</summary>
    public GameObject? currentObjHold;

    public void SetCurrentObjHold(GameObject? obj) => currentObjHold = obj;

    public GameObject? GetCurrentObjHold() => currentObjHold;

    /// <summary>True while no object lies on the spot.</summary>
    public bool IsFree => currentObjHold == null;

    /// <summary>z = <paramref name="order"/> * -0.001, x and y kept.</summary>
    public void SetZBaseOneOrderLayer(int order)
    {
        Vector3 p = transform.position;
        transform.position = new Vector3(p.x, p.y, order * -0.001f);
    }
}
