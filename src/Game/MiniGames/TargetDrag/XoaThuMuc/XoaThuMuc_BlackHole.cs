/// <summary>Marks the black hole that swallows files.</summary>
public class XoaThuMuc_BlackHole : MonoBehaviour
{
    void Start()
    {
    }

    void Update()
    {
    }
}
