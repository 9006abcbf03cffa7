/// <summary>A compartment of the toy box, expecting one toy by value.</summary>
public class XepHopDoChoi_PointSnap : SnapPoint
{
    /// <summary>The value of the toy this compartment expects.</summary>
    public string ValueStringCorrect = "";

    /// <summary>The compartment holds its expected toy.</summary>
    public bool IsCorrectPos;
}
