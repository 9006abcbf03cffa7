using Brevanollo.Engine.UI;

/// <summary>The shelf's holder: it knows the scroll view; adding an object does nothing.</summary>
public class MG12_ObjectHolder : MonoBehaviour
{
    public ScrollRect? scroll;

    public void AddObject(GameObject obj)
    {
    }
}
