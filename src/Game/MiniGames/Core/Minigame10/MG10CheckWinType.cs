/// <summary>The two win tests of the rope pairing game; the manager picks one with its order flag.</summary>
public enum MG10CheckWinType
{
    COLOR_ORDER = 0,
    PARALLEL = 1,
}
