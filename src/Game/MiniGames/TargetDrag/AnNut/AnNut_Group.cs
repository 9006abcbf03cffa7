/// <summary>The colour group of a pad button.</summary>
public enum AnNut_Group
{
    Red,
    Blue,
    Yellow,
}
