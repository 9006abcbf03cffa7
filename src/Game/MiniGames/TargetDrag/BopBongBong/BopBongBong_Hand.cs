/// <summary>Marks the press point: the bubble under it pops.</summary>
public class BopBongBong_Hand : MonoBehaviour
{
}
