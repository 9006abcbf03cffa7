/// <summary>
/// The shelf pull-out: at any release with every piece near its own outline the level is won and all pieces glide
/// onto their outlines. The colliders stay on after the win.
/// </summary>
public class Minigame12 : BaseMinigame
{
    public MG12_DragableObject[] drags = Array.Empty<MG12_DragableObject>();
    public MG12_Dropzone[] drops = Array.Empty<MG12_Dropzone>();

    void Awake()
    {
        drags = FindObjectsOfType<MG12_DragableObject>();
        drops = FindObjectsOfType<MG12_Dropzone>();
    }

    public override void CheckWin()
    {
        foreach (var piece in drags)
        {
            bool near = piece.IsDone;
            if (piece.dropzone != null) piece.dropzone.IsDone = near;
            if (!near) return;
        }
        OnWin();
    }

    public override void OnWin()
    {
        foreach (var piece in drags)
        {
            piece.Done();
            piece.DisablePhysics();
        }
        base.OnWin();
    }

    /// <summary>Colliders stay on after the win.</summary>
    public override void DisableCollider()
    {
    }

    /// <summary>Editor command: shuffles the pieces in the shelf (each to a random place but the last).</summary>
    public void Confus()
    {
        int n = drags.Length;
        foreach (var piece in FindObjectsOfType<MG12_DragableObject>()) piece.transform.SetSiblingIndex(Random.Range(0, n - 1));
    }
}
