/// <summary>An empty component some scenes carry.</summary>
public class TestNewScene : MonoBehaviour
{
}
