/// <summary>A spot of the tool cabinet; it takes an object only once each of its under points holds one.</summary>
public class XepTuDoDungCu_PointSnap : SnapPoint
{
    /// <summary>The spots that must each hold an object before this one accepts one.</summary>
    public List<XepTuDoDungCu_PointSnap> UnderPointSnapList = new();
}
