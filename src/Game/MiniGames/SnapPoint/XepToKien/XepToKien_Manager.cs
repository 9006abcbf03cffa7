/// <summary>
/// The ant nest: when every piece of the tunnel is in, every ant walks the tunnel to the food, and the first to
/// reach it wins the level.
/// </summary>
public class XepToKien_Manager : SnapDragManager<XepToKien_DragObject, XepToKien_PointSnap, XepToKien_Manager>
{
    public XepToKien_Ant[] antArray = Array.Empty<XepToKien_Ant>();

    /// <summary>Read and written by nothing.</summary>
    public int NumberObjectCorrect;

    public AudioClip? sand;
    public AudioClip? ant;

    /// <summary>The level is won; later ants call nothing further.</summary>
    public bool IsWin;

    /// <summary>False at the first piece not in place; when all are in, the ants go for the food (the win comes from
    /// them).</summary>
    public override bool IsWinGame()
    {
        foreach (var drag in dragObjectArray)
            if (drag == null || drag.currentPointSnap == null) return false;
        MakeAntFollowFood();
        return true;
    }

    public void MakeAntFollowFood()
    {
        foreach (var a in antArray)
            if (a != null) a.StartFollowFood();
    }

    /// <summary>The first ant at the food: every pooled sound stops and the level is won.</summary>
    public void RunWinGame()
    {
        if (IsWin) return;
        SoundManager.Instance.StopAll();
        IsWin = true;
        OnWin02();
    }
}
