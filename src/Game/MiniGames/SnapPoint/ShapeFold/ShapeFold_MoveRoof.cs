/*
 * Moves a piece between fixed stops instead of letting it follow the finger freely. Each drag
 * event picks the stop nearest the pointer, corrected by the grab offset, and glides there; the
 * last stop marks the piece correct, and the manager's win test waits for release.
 */
using Brevanollo.Engine.Tweening;

/// <summary>A sliding piece: dragged, it goes to the stop of its path nearest the finger; at the last stop it is placed.</summary>
public class ShapeFold_MoveRoof : ShapeFold_ObjectBase
{
    public Vector3 offset;
    public DOTweenPath? path;
    public Vector3[] wayPoints = Array.Empty<Vector3>();
    public Transform? FinalPoint;

    void Awake() => wayPoints = path!.wps.ToArray();

    /// <summary>The pointer's world point (x, y).</summary>
    public Vector2 GetMousePos()
    {
        Vector3 p = Camera.main.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(p.x, p.y);
    }

    void OnMouseDown()
    {
        offset = transform.position - Camera.main.ScreenToWorldPoint(Input.mousePosition);
        SoundManager.Instance.PlayContinue(ShapeFold_Manager.Ins!.pick, 1f);
    }

    void OnMouseDrag()
    {
        Vector2 g = GetMousePos() + new Vector2(offset.x, offset.y);
        int nearest = 0;
        float best = float.MaxValue;
        for (int i = 0; i < wayPoints.Length; i++)
        {
            float d = Vector2.Distance(g, new Vector2(wayPoints[i].x, wayPoints[i].y));
            // Strictly less, so on a tie the earlier stop wins.
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        // The last stop only triggers placement; the piece goes on to FinalPoint, for the bow y
        // 0.15 instead of 0.9.
        if (nearest == wayPoints.Length - 1)
        {
            transform.DOMove(FinalPoint!.position, 0.2f);
            isCorrect = true;
        }
        else
        {
            transform.DOMove(wayPoints[nearest], 0.2f);
            // Dragging back to an earlier stop undoes the placement.
            isCorrect = false;
        }
    }

    void OnMouseUp()
    {
        SoundManager.Instance.PlayContinue(ShapeFold_Manager.Ins!.down, 1f);
        if (isCorrect) ShapeFold_Manager.Ins.CheckWinGame();
    }
}
