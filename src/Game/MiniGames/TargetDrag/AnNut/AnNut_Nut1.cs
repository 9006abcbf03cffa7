/// <summary>A button of the blue group.</summary>
public class AnNut_Nut1 : AnNut_NutBase
{
    public AnNut_Nut1[] blue = Array.Empty<AnNut_Nut1>();

    public override AnNut_Group Group => AnNut_Group.Blue;
    public override IReadOnlyList<AnNut_NutBase> GroupList => blue;
}
