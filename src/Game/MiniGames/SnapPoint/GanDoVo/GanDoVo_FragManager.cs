using Brevanollo.Engine.Tweening;

/// <summary>The band's repair: when every shard is in its gap the band's picture brightens to white and the level is won.</summary>
public class GanDoVo_FragManager : SnapDragManager<GanDoVo_Frag, GanDoVo_PointSnap, GanDoVo_FragManager>
{
    /// <summary>Every shard (the pattern's object list under this game's name).</summary>
    public GanDoVo_Frag[] fragArray
    {
        get => dragObjectArray;
        set => dragObjectArray = value;
    }

    /// <summary>The band's picture, tweened to white at the win.</summary>
    public SpriteRenderer? ShapeSprite;

    public AudioClip? pick;
    public AudioClip? right;

    /// <summary>False at the first shard not yet in its gap; otherwise the picture brightens, <c>OnWin02</c>, true.</summary>
    public override bool IsWinGame()
    {
        foreach (var frag in fragArray)
            if (frag == null || !frag.IsSnapPosOk) return false;
        if (ShapeSprite != null) ShapeSprite.DOColor(new Color(1f, 1f, 1f, 1f), 1.5f);
        OnWin02();
        return true;
    }
}
