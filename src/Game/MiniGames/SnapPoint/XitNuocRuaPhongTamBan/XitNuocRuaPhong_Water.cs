/// <summary>Marks the gun's jet: the stains remember the first jet that enters them.</summary>
public class XitNuocRuaPhong_Water : MonoBehaviour
{
}
