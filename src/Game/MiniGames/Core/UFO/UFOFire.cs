/// <summary>Marks a thruster flame of the rocket; it has no behaviour.</summary>
public class UFOFire : MonoBehaviour
{
}
