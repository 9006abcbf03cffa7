/// <summary>A component of the scene whose steps do nothing.</summary>
public class LamPhangLine : MonoBehaviour
{
    void Start()
    {
    }

    void Update()
    {
    }
}
