/// <summary>Marks the matchbox's striking side.</summary>
public class NuongGa_HopDiem : MonoBehaviour
{
}
