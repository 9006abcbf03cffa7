/// <summary>Marks the hammer's collider.</summary>
public class PhaVoBucTuong_Hammer : MonoBehaviour
{
}
