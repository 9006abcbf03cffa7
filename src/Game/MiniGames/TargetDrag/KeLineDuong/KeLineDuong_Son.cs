/// <summary>Marks the paint roller's collider.</summary>
public class KeLineDuong_Son : MonoBehaviour
{
}
