/// <summary>The dog-feeding props' scene object; it only sets <see cref="instance"/>, which nothing reads.</summary>
public class ChoChoAn_Manager : MonoBehaviour
{
    public static ChoChoAn_Manager? instance;

    void Start() => instance = this;
}
