/// <summary>The pad: its animations end by calling <see cref="Normal"/>.</summary>
public class AnNut_Casio : MonoBehaviour
{
    /// <summary>Animation event: the pad back to its normal state.</summary>
    public void Normal() => AnNut_Manager.instance!.animator!.Play("CasioNormal");
}
