using System.Collections;

/// <summary>
/// The house-building game: each brick's release tests three boxes; when the first two find a brick tagged
/// "target01" and the third one tagged "target02", every brick glides to its place frozen and the level is won.
/// </summary>
public class XepGachXayNha : BaseMinigame
{
    public const string WallTag = "target01";
    public const string RoofTag = "target02";

    public Gach[] gachs = Array.Empty<Gach>();
    public BoxCollider2D? BoxCheck01;
    public BoxCollider2D? BoxCheck02;
    public BoxCollider2D? BoxCheck03;
    public LayerMask LayerToCheck;

    private readonly Collider2D[] m_one = new Collider2D[1];

    /// <summary>Each box finds one collider only (room 1), which must carry the box's tag.</summary>
    public bool IsWin()
        => Holds(BoxCheck01, WallTag) && Holds(BoxCheck02, WallTag) && Holds(BoxCheck03, RoofTag);

    private bool Holds(BoxCollider2D? box, string tag) => box != null && OverlapRoom.FirstHasTag(box, LayerToCheck, tag, m_one);

    public override void CheckWin()
    {
        if (!IsWin()) return;
        StopAllCoroutines();
        foreach (var gach in gachs) gach.IsDone = true;
        OnWin();
    }

    /// <summary>Every brick glides to its place, then the base's win (which freezes the bricks).</summary>
    public override void OnWin()
    {
        foreach (var gach in gachs) gach.DoSnap();
        base.OnWin();
    }

    /// <summary>Instead of switching colliders off, the bricks' bodies stop simulating.</summary>
    public override void DisableCollider()
    {
        foreach (var gach in gachs)
            if (gach.rb != null) gach.rb.simulated = false;
    }

    /// <summary>A check every 6 s; only the editor starts it, so in play the checks come from releases alone.</summary>
    public IEnumerator DelayCheckWin() => PeriodicCheck.Every(6f, CheckWin);
}
