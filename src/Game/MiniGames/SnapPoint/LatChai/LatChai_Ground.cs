/// <summary>Marks the ground the bottle lands on (its object carries the tag "target01"); it has no behaviour.</summary>
public class LatChai_Ground : MonoBehaviour
{
}
