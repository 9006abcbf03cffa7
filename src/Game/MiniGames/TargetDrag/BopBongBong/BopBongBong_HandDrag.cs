/// <summary>Marks the rubbing point that follows the finger.</summary>
public class BopBongBong_HandDrag : MonoBehaviour
{
}
