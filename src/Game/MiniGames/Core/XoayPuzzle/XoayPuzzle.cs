using Brevanollo.Engine.Tweening;

/// <summary>
/// The rotating puzzle: at every release the pieces' angles are compared with the first piece's (as they come,
/// from -180 to 180); within 3 degrees all, they settle on that angle and the level is won. Colliders stay on.
/// </summary>
public class XoayPuzzle : BaseMinigame
{
    public const float Tolerance = 3f;

    public XoayObject[] rots = Array.Empty<XoayObject>();

    public override void CheckWin()
    {
        if (rots.Length == 0) return;
        float a0 = rots[0].Angle;
        foreach (var piece in rots)
        {
            if (Mathf.Abs(a0 - piece.Angle) <= Tolerance) continue;
            Debug.Log("Loss");
            return;
        }
        foreach (var piece in rots) piece.transform.DORotate(new Vector3(0f, 0f, a0), 0.5f);
        OnWin();
    }

    public override void DisableCollider()
    {
    }
}
