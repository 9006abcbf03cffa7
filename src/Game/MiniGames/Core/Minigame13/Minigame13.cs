using Brevanollo.Engine.Tweening;

/// <summary>
/// Outlines and hooks: the pieces fly in from far outside to their places when the level starts; won when every
/// piece is done. Colliders stay on after the win.
/// </summary>
public class Minigame13 : BaseMinigame
{
    /// <summary>How far out along its direction from the origin a piece starts its flight.</summary>
    public const float FlyInDistance = 300f;

    public MG13_DragObject[] drag = Array.Empty<MG13_DragObject>();

    void Awake()
    {
        drag = FindObjectsOfType<MG13_DragObject>();
        foreach (var piece in drag)
        {
            Vector3 p = piece.transform.position;
            Vector3 d = p.magnitude > 1e-5f ? p.normalized : Vector3.zero;
            piece.transform.position = new Vector3(FlyInDistance * d.x, FlyInDistance * d.y, 0f);
            piece.transform.DOMove(new Vector3(p.x, p.y, 0f), 2.5f);
        }
    }

    public override void CheckWin()
    {
        foreach (var piece in drag)
        {
            if (piece.IsDone) continue;
            Debug.Log(piece);
            return;
        }
        OnWin();
    }

    public override void OnWin() => base.OnWin();

    /// <summary>Colliders stay on after the win.</summary>
    public override void DisableCollider()
    {
    }
}
