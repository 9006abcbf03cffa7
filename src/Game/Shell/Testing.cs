using Brevanollo.Engine.Tweening;

/// <summary>A test component: dragging it moves it to the nearest of its waypoints.</summary>
public class Testing : MonoBehaviour
{
    public Vector3[] waypoints =
    {
        new(1.575172f, 0.7104123f, 0f),
        new(1.568925f, 0.1919276f, 0f),
        new(1.34404f, -0.2828297f, 0f),
        new(1.087921f, -0.5077145f, 0f),
        new(0.6881254f, -0.7825738f, 0f),
        new(0.09467918f, -0.876276f, 0f),
        new(-0.06149122f, -0.8325484f, 0f),
    };

    public float duration = 0.1f;

    void OnMouseDrag()
    {
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        p.z = 0f;
        MoveToNearestPathPoint(p);
    }

    public void MoveToNearestPathPoint(Vector3 p)
    {
        Vector3 target = GetNearestPathPoint(p);
        transform.DOKill();
        transform.DOMove(target, duration);
    }

    /// <summary>The waypoint nearest to <paramref name="p"/> (the earlier one on a tie); +infinity when there is none.</summary>
    public Vector3 GetNearestPathPoint(Vector3 p)
    {
        Vector3 best = new(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);
        float bestDistance = float.PositiveInfinity;
        foreach (var w in waypoints)
        {
            float d = Vector3.Distance(w, p);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = w;
            }
        }
        return best;
    }
}
