/// <summary>Marks the ground's trigger: litter that falls onto it stops there.</summary>
public class NhatRac_Ground : MonoBehaviour
{
}
