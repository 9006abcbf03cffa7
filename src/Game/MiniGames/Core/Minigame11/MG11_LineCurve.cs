/// <summary>A line through a chain of points, kept on them every physics step.</summary>
public class MG11_LineCurve : MonoBehaviour
{
    public LineRenderer? lineRenderer;
    public Transform[] points = Array.Empty<Transform>();

    void Awake()
    {
        lineRenderer = GetComponent<LineRenderer>();
        lineRenderer.positionCount = points.Length;
        SetPoints();
    }

    void FixedUpdate() => SetPoints();

    private void SetPoints()
    {
        for (int i = 0; i < points.Length; i++) lineRenderer!.SetPosition(i, points[i].position);
    }
}
