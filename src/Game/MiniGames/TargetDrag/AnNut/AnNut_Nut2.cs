/// <summary>A button of the yellow group.</summary>
public class AnNut_Nut2 : AnNut_NutBase
{
    public AnNut_Nut2[] yellow = Array.Empty<AnNut_Nut2>();

    public override AnNut_Group Group => AnNut_Group.Yellow;
    public override IReadOnlyList<AnNut_NutBase> GroupList => yellow;
}
