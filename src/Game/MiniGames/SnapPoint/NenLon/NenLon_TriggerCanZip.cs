/// <summary>Marks a can's crush trigger, a child collider of the can.</summary>
public class NenLon_TriggerCanZip : MonoBehaviour
{
}
