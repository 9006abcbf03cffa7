/// <summary>
/// A rope drawn as a quadratic curve from <see cref="point1"/> to <see cref="point3"/> bent by the control point
/// <see cref="point2"/>, sampled every 1/<see cref="emission"/> of the curve and redrawn every frame.
/// </summary>
public class MG10_CurveLine : MonoBehaviour
{
    public Transform? point1;
    public Transform? point2;
    public Transform? point3;
    public float emission;
    public Sprite? spr;
    public List<Vector3> listLerpPoint = new();
    public LineRenderer? lineRenderer;

    void Awake()
    {
        listLerpPoint = new List<Vector3>();
        lineRenderer = GetComponent<LineRenderer>();
    }

    void Update()
    {
        UpdateCurveLine();
    }

    public void UpdateCurveLine()
    {
        listLerpPoint.Clear();
        Vector2 p1 = point1!.position, p2 = point2!.position, p3 = point3!.position;
        float step = 1f / emission;
        for (float t = 0f; t <= 1f; t += step)
        {
            Vector2 b = Lerp(Lerp(p1, p2, t), Lerp(p2, p3, t), t);
            listLerpPoint.Add(new Vector3(b.x, b.y, 0f));
        }
        lineRenderer!.positionCount = listLerpPoint.Count;
        lineRenderer.SetPositions(listLerpPoint.ToArray());
    }

    /// <summary>Pulls the rope into a hanging curve: the control point five units below the ends' midpoint.</summary>
    public void SetPerfectShape()
    {
        Vector3 p1 = point1!.position, p3 = point3!.position;
        point2!.position = new Vector3((p1.x + p3.x) / 2f, (p1.y + p3.y) / 2f - 5f, 0f);
        UpdateCurveLine();
    }

    /// <summary>The point a fraction <paramref name="t"/> of the way from p1 to p2 (not clamped).</summary>
    public Vector2 Lerp(Vector2 point1, Vector2 point2, float t) => point1 + (point2 - point1) * t;
}
