/// <summary>The home screen's group buttons.</summary>
public class MenuZone : MonoBehaviour
{
    public HungBongDen? HungBongDen;
}
