/// <summary>
/// A cable drawn every frame on a line renderer from <see cref="point1"/> to <see cref="point3"/>: straight when
/// <see cref="IsStraightLine"/>, otherwise the quadratic curve bent by <see cref="point2"/>; sampled at t = 0, then
/// t + 1/<see cref="emission"/> (added up) while t &lt;= 1, at z = 0. A game's cable derives from it under its own
/// name; scenes use it as it is for cords that only follow their plug.
/// </summary>
public class SnapLineCurve : MonoBehaviour
{
    public Transform? point1;
    public Transform? point2;
    public Transform? point3;

    /// <summary>The number of steps along the cable.</summary>
    public float emission = 20f;

    public Sprite? spr;
    public List<Vector3> listLerpPoint = new();
    public LineRenderer? lineRenderer;
    public bool IsStraightLine;

    protected virtual void Update() => UpdateLine();

    /// <summary>Samples the cable anew and gives the line renderer its points.</summary>
    public void UpdateLine()
    {
        if (point1 == null || point2 == null || point3 == null || lineRenderer == null || emission <= 0f) return;
        listLerpPoint.Clear();
        Vector2 p1 = point1.position, p2 = point2.position, p3 = point3.position;
        float step = 1f / emission;
        for (float t = 0f; t <= 1f; t += step)
        {
            Vector2 b = IsStraightLine ? Lerp(p1, p3, t) : Lerp(Lerp(p1, p2, t), Lerp(p2, p3, t), t);
            listLerpPoint.Add(new Vector3(b.x, b.y, 0f));
        }
        lineRenderer.positionCount = listLerpPoint.Count;
        for (int i = 0; i < listLerpPoint.Count; i++) lineRenderer.SetPosition(i, listLerpPoint[i]);
    }

    /// <summary>No points, the list emptied.</summary>
    public void ClearLine()
    {
        listLerpPoint.Clear();
        if (lineRenderer != null) lineRenderer.positionCount = 0;
    }

    public void SetStraightLine(bool value) => IsStraightLine = value;

    /// <summary>The point a fraction <paramref name="t"/> of the way from a to b.</summary>
    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
}
