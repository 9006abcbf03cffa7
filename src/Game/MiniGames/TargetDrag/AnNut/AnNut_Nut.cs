/// <summary>A button of the red group.</summary>
public class AnNut_Nut : AnNut_NutBase
{
    public AnNut_Nut[] red = Array.Empty<AnNut_Nut>();

    public override AnNut_Group Group => AnNut_Group.Red;
    public override IReadOnlyList<AnNut_NutBase> GroupList => red;
}
