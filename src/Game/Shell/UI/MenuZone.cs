/// <summary>The home screen's group buttons, reachable by other parts.</summary>
public class MenuZone : MonoBehaviour
{
    public LevelGroupItem? Main;
    public LevelGroupItem_HungBongDen? HungBongDen;
}
