/// <summary>Marks a ball of the bouncing level; it has no behaviour.</summary>
public class TangBong : MonoBehaviour
{
}
