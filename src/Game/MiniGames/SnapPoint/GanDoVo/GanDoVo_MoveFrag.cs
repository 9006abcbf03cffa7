/// <summary>The band: two tiles 4.64 apart that take turns as it scrolls; a tile jumps once its x is 1.16 past the
/// screen's edge on the side it moves to.</summary>
public class GanDoVo_MoveFrag : TwoTileBand
{
    public GanDoVo_MoveFrag()
    {
        size = 1.16f;
        distanceBetweenBG = 4.64f;
    }

    private void Start() => TakeEdges();
}
